/*
 * Parses a TrueType font held in memory, whose numbers are big-endian. The constructor records
 * where each table starts, and the other methods read from those offsets on demand. IndexOf turns
 * a character into a glyph number, which AdvanceOf and ContoursOf take. ContoursOf follows one of
 * two paths: ReadContours decodes a simple outline and flattens its curves, while ReadParts
 * gathers the outlines of other glyphs by calling ContoursOf again. Nothing is cached, and the
 * fields do not change after construction.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tarnwick.Engine.Canvas;

/// <summary>Reads advances and outlines, in shares of the font size, so that text can be measured without a window.</summary>
internal sealed class TrueTypeFile
{
    private const int CurveSteps = 4;

    private const int OnCurve = 1;
    private const int ShortX = 2;
    private const int ShortY = 4;
    private const int Repeats = 8;
    private const int SameX = 16;
    private const int SameY = 32;

    private const int WordOffsets = 1;
    private const int HasScale = 8;
    private const int MoreParts = 32;
    private const int HasTwoScales = 64;
    private const int HasMatrix = 128;

    private readonly byte[] data;
    private readonly Dictionary<string, int> tables = [];
    private readonly float unitsPerEm;

    public TrueTypeFile(byte[] data)
    {
        this.data = data;
        // Table records are 16 bytes each after a 12-byte header: a four-letter tag, a checksum,
        // then the offset that is read at 12 + 8 = 20.
        for (var i = 0; i < Word(4); i++)
            tables[Encoding.ASCII.GetString(data, 12 + i * 16, 4)] = Long(20 + i * 16);
        unitsPerEm = Word(tables["head"] + 18);
    }

    /// <summary>The character's glyph, or 0 where the font has none.</summary>
    public int IndexOf(char character)
    {
        var map = SegmentMap();
        var stride = Word(map + 6);
        // Four arrays of stride bytes follow one another: segment ends, starts, deltas and range
        // offsets. Two spare bytes after the ends account for the + 2 below.
        for (var end = map + 14; end < map + 14 + stride; end += 2)
        {
            var start = end + stride + 2;
            if (character > Word(end) || character < Word(start))
                continue;

            var (delta, range) = (Word(start + stride), start + stride * 2);
            // A range offset of zero means that the character itself is the base; otherwise the
            // offset counts from the position of its own word. The sum wraps at 65536: character
            // 65 with delta 65507 gives glyph 36.
            var index = Word(range) == 0 ? character : Word(range + Word(range) + (character - Word(start)) * 2);
            return index == 0 ? 0 : (ushort)(index + delta);
        }
        return 0;
    }

    /// <summary>
    /// Glyphs past the last full entry share its advance: with 3 entries, glyph 7 uses entry 2.
    /// </summary>
    public float AdvanceOf(int glyph) =>
        Word(tables["hmtx"] + Math.Min(glyph, Word(tables["hhea"] + 34) - 1) * 4) / unitsPerEm;

    public List<Vector2[]> ContoursOf(int glyph)
    {
        // Equal offsets mean an empty glyph, such as a space. Reading on would take the next
        // glyph's data for this one's.
        if (OffsetOf(glyph) == OffsetOf(glyph + 1))
            return [];

        var at = tables["glyf"] + OffsetOf(glyph);
        var count = (short)Word(at);
        // A negative count marks a glyph made of parts. Either way the data starts after a 10-byte
        // header.
        return count < 0 ? ReadParts(at + 10) : ReadContours(at + 10, count);
    }

    /// <summary>
    /// Turns a closed contour of quadratic curves into straight pieces. Two off-curve points in a
    /// row imply an on-curve point halfway between them, and the modulo joins the last point to the
    /// first.
    /// </summary>
    private static Vector2[] Flatten(ReadOnlySpan<Vector2> points, ReadOnlySpan<byte> flags)
    {
        List<Vector2> line = [];
        for (var i = 0; i < points.Length; i++)
        {
            if ((flags[i] & OnCurve) != 0)
            {
                line.Add(points[i]);
                continue;
            }

            var (before, after) = ((i + points.Length - 1) % points.Length, (i + 1) % points.Length);
            var from = (flags[before] & OnCurve) != 0 ? points[before] : (points[before] + points[i]) / 2f;
            var to = (flags[after] & OnCurve) != 0 ? points[after] : (points[after] + points[i]) / 2f;
            // Starts at t = 0.25, since the curve's starting point is already supplied by the
            // point before it.
            for (var step = 1f; step <= CurveSteps; step++)
            {
                var t = step / CurveSteps;
                line.Add(Vector2.Lerp(Vector2.Lerp(from, points[i], t), Vector2.Lerp(points[i], to, t), t));
            }
        }
        return [.. line];
    }

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));

    /// <summary>
    /// The short form stores half the offset in 16 bits, hence the doubling; the long form stores
    /// it whole in 32.
    /// </summary>
    private int OffsetOf(int glyph) =>
        Word(tables["head"] + 50) == 0 ? Word(tables["loca"] + glyph * 2) * 2 : Long(tables["loca"] + glyph * 4);

    private int SegmentMap()
    {
        var maps = tables["cmap"];
        return Enumerable
            .Range(0, Word(maps + 2))
            .Select(i => maps + Long(maps + 8 + i * 8))
            .First(map => Word(map) == 4);
    }

    private List<Vector2[]> ReadContours(int ends, int count)
    {
        // The last contour's end is the index of the final point, so one more is the number of
        // points.
        var flags = new byte[Word(ends + count * 2 - 2) + 1];
        // Skips the hinting instructions, whose length is the word after the contour ends.
        var at = ends + count * 2 + 2 + Word(ends + count * 2);
        for (var i = 0; i < flags.Length; )
        {
            var flag = data[at++];
            // A repeated flag is followed by the number of extra copies: 3 there covers 4 points.
            var run = (flag & Repeats) != 0 ? data[at++] + 1 : 1;
            flags.AsSpan(i, run).Fill(flag);
            i += run;
        }

        // All the X values are stored before the Y values, and at is carried through both calls,
        // so X must be read first.
        var xs = ReadCoordinates(flags, ShortX, SameX, ref at);
        var points = xs.Zip(ReadCoordinates(flags, ShortY, SameY, ref at), (x, y) => new Vector2(x, y)).ToArray();
        List<Vector2[]> contours = [];
        for (var i = 0; i < count; i++)
        {
            // Ends are inclusive: ends of 3 and 7 give the ranges 0..4 and 4..8.
            var range = (i == 0 ? 0 : Word(ends + i * 2 - 2) + 1)..(Word(ends + i * 2) + 1);
            contours.Add(Flatten(points.AsSpan(range), flags.AsSpan(range)));
        }
        return contours;
    }

    private float[] ReadCoordinates(byte[] flags, int isShort, int isSame, ref int at)
    {
        var values = new float[flags.Length];
        var value = 0;
        for (var i = 0; i < flags.Length; i++)
        {
            // Each coordinate is a step from the one before. For a one-byte step the isSame bit
            // gives the sign; otherwise that bit means no change and no bytes are stored.
            if ((flags[i] & isShort) != 0)
                value += (flags[i] & isSame) != 0 ? data[at++] : -data[at++];
            else if ((flags[i] & isSame) == 0)
                (value, at) = (value + (short)Word(at), at + 2);
            values[i] = value / unitsPerEm;
        }
        return values;
    }

    /// <summary>An accented letter is made of other glyphs. Their offsets are applied; scales are rare and skipped.</summary>
    private List<Vector2[]> ReadParts(int at)
    {
        List<Vector2[]> contours = [];
        // Seeded with MoreParts so that the first part is read; after that each part's own flags
        // say whether another follows.
        for (var flags = MoreParts; (flags & MoreParts) != 0; )
        {
            flags = Word(at);
            var isWide = (flags & WordOffsets) != 0;
            var offset = isWide
                ? new Vector2((short)Word(at + 4), (short)Word(at + 6))
                : new Vector2((sbyte)data[at + 4], (sbyte)data[at + 5]);
            foreach (var contour in ContoursOf(Word(at + 2)))
                contours.Add(Array.ConvertAll(contour, point => point + offset / unitsPerEm));
            // Steps over flags, glyph number, offsets and any scale to reach the next part: wide
            // offsets with one scale take 8 + 2 = 10 bytes.
            at +=
                (isWide ? 8 : 6)
                + (flags & (HasScale | HasTwoScales | HasMatrix)) switch
                {
                    HasScale => 2,
                    HasTwoScales => 4,
                    HasMatrix => 8,
                    _ => 0,
                };
        }
        return contours;
    }
}
