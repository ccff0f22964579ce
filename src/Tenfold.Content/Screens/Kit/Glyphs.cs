/*
 * Draws pictograms in code: a public method describes a shape as a signed distance, negative
 * inside and positive outside, and passes it to Paint, or in FaceButton straight to Raster. The
 * sprite gets that work as a callback, and Raster measures the shape at each pixel to choose fill,
 * ink or nothing. The helpers at the end measure simple forms; Union joins them, and subtracting a
 * number from a distance grows the form and rounds its corners. Each call makes a new sprite, so a
 * caller should hold on to it, as PadNames does.
 */
namespace Tenfold.Content.Screens.Kit;

/// <summary>
/// Flat pictograms in the theme's look: a filled shape with an ink outline, painted from a distance function. Each
/// is painted once, when first drawn. Shapes are laid out on a square from -1 to 1, with Y up.
/// </summary>
public static class Glyphs
{
    private const int Pixels = 128;
    /// <summary>
    /// Width of the ink band in shape units, which comes to about 5 of the 128 pixels.
    /// </summary>
    private const float Outline = 0.09f;
    private const float Shade = 0.18f;

    /// <summary>
    /// Distance of each dot from the middle. Neighbouring centres are then about 0.79 apart, while
    /// the radii 0.36 and 0.2 with two outlines take 0.74, so a thin clear gap remains.
    /// </summary>
    private const float FaceSpread = 0.56f;

    /// <summary>
    /// A unit vector 36 degrees below the X axis. The reflections in StarShape hold only while its
    /// length is 1.
    /// </summary>
    private static readonly Vector2 StarArm = new(0.809017f, -0.587785f);
    private static readonly Vector2[] FacePlaces = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>
    /// Taking off 0.04 rounds the points and lifts the top tip from 0.86 to 0.9, or 0.99 with the
    /// outline.
    /// </summary>
    public static Sprite Star(Color fill) => Paint(p => StarShape(p, 0.86f, 0.42f) - 0.04f, fill);

    /// <summary>Background music: a quaver.</summary>
    public static Sprite Note(Color fill) =>
        Paint(
            p =>
                Union(
                    Circle(p - new Vector2(-0.28f, -0.42f), 0.27f),
                    Box(p - new Vector2(-0.06f, 0.1f), new Vector2(0.07f, 0.56f)),
                    Polygon(p, [new(-0.06f, 0.66f), new(0.52f, 0.42f), new(0.52f, 0.16f), new(-0.06f, 0.36f)])
                ),
            fill
        );

    /// <summary>Sound effects: a loudspeaker with its waves.</summary>
    public static Sprite Speaker(Color fill) =>
        Paint(
            p =>
                Union(
                    Polygon(
                        p,
                        [
                            new(-0.78f, -0.24f),
                            new(-0.4f, -0.24f),
                            new(0.02f, -0.6f),
                            new(0.02f, 0.6f),
                            new(-0.4f, 0.24f),
                            new(-0.78f, 0.24f),
                        ]
                    ),
                    Wave(p, new Vector2(0.02f, 0f), 0.36f),
                    Wave(p, new Vector2(0.02f, 0f), 0.66f)
                ),
            fill
        );

    /// <summary>Vibration: a phone that shakes.</summary>
    public static Sprite Buzz(Color fill) =>
        Paint(
            p =>
                Union(
                    Box(p, new Vector2(0.3f, 0.58f)) - 0.06f,
                    Segment(p, new Vector2(-0.58f, -0.3f), new Vector2(-0.58f, 0.3f)) - 0.07f,
                    Segment(p, new Vector2(0.58f, -0.3f), new Vector2(0.58f, 0.3f)) - 0.07f,
                    Segment(p, new Vector2(-0.8f, -0.16f), new Vector2(-0.8f, 0.16f)) - 0.06f,
                    Segment(p, new Vector2(0.8f, -0.16f), new Vector2(0.8f, 0.16f)) - 0.06f
                ),
            fill
        );

    /// <summary>No connection: the signal's arcs over a dot.</summary>
    public static Sprite Signal(Color fill) =>
        Paint(
            p =>
                Union(
                    Circle(p - new Vector2(0f, -0.58f), 0.14f),
                    Arc(p, new Vector2(0f, -0.58f), 0.46f),
                    Arc(p, new Vector2(0f, -0.58f), 0.86f),
                    Arc(p, new Vector2(0f, -0.58f), 1.26f)
                ),
            fill
        );

    /// <summary>
    /// Rounding widens each bar's half width from 0.14 to 0.22, leaving 0.16 between the bars. Two
    /// outlines of 0.09 fill that, so the strip between them is solid ink.
    /// </summary>
    public static Sprite Pause(Color fill) =>
        Paint(
            p =>
                Union(
                    Box(p - new Vector2(-0.3f, 0f), new Vector2(0.14f, 0.56f)) - 0.08f,
                    Box(p - new Vector2(0.3f, 0f), new Vector2(0.14f, 0.56f)) - 0.08f
                ),
            fill
        );

    /// <summary>
    /// A gamepad face button: the four buttons as a diamond of white dots, with the one meant larger and in colour.
    /// Read by where that one sits, so it holds for every pad's own lettering.
    /// </summary>
    public static Sprite FaceButton(Vector2 toward, Color fill) =>
        new BitmapSprite(
            Pixels,
            Pixels,
            () =>
                Raster(
                    p =>
                    {
                        var others = float.MaxValue;
                        foreach (var place in FacePlaces)
                        {
                            // The comparison is exact, so toward must equal one of FacePlaces;
                            // another vector would leave all four white dots in place.
                            if (place != toward)
                                others = MathF.Min(others, Circle(p - place * FaceSpread, 0.2f));
                        }
                        return others;
                    },
                    Color.White,
                    p => Circle(p - toward * FaceSpread, 0.36f),
                    fill
                )
        );

    /// <summary>A shoulder button: a flat, wide bumper.</summary>
    public static Sprite Shoulder(Color fill) =>
        Paint(p => Box(p - new Vector2(0f, 0.05f), new Vector2(0.66f, 0.2f)) - 0.2f, fill);

    /// <summary>A trigger: tall, rounded at the top and cut square below.</summary>
    public static Sprite Trigger(Color fill) =>
        Paint(
            p =>
                Union(
                    Circle(p - new Vector2(0f, 0.28f), 0.5f),
                    Box(p - new Vector2(0f, -0.26f), new Vector2(0.5f, 0.54f)) - 0.06f
                ),
            fill
        );

    /// <summary>The start button: three short bars, as on a menu.</summary>
    public static Sprite Menu(Color fill) =>
        Paint(
            p =>
                Union(
                    Box(p - new Vector2(0f, 0.44f), new Vector2(0.56f, 0.06f)) - 0.08f,
                    Box(p, new Vector2(0.56f, 0.06f)) - 0.08f,
                    Box(p - new Vector2(0f, -0.44f), new Vector2(0.56f, 0.06f)) - 0.08f
                ),
            fill
        );

    private static BitmapSprite Paint(Func<Vector2, float> shape, Color fill) =>
        new(Pixels, Pixels, () => Raster(shape, fill));

    /// <summary>Paints a shape and, in a colour of its own, an accent beside it with the same outline.</summary>
    private static uint[] Raster(
        Func<Vector2, float> shape,
        Color fill,
        Func<Vector2, float>? accent = null,
        Color accentFill = default
    )
    {
        var pixels = new uint[Pixels * Pixels];
        const float pixel = 2f / Pixels;
        var ink = Style.Ink;
        for (var y = 0; y < Pixels; y++)
        {
            for (var x = 0; x < Pixels; x++)
            {
                // Samples the pixel's centre and turns Y up: row 0 gives Y = 0.992 and row 127
                // gives -0.992.
                var point = new Vector2((x + 0.5f) * pixel - 1f, 1f - (y + 0.5f) * pixel);
                // Stretching the coordinates by 1.108 shrinks the picture, so a shape that reaches
                // 1 still has room for its outline inside the bitmap.
                var scaled = point * (1f + Outline * 1.2f);
                var distance = shape(scaled);
                var body = Fill(fill, point.Y);
                if (accent is not null)
                {
                    var accented = accent(scaled);
                    // The accent's colour wins where the two shapes overlap. Keeping the lesser
                    // distance afterwards runs one outline round both.
                    body = Color.Lerp(body, Fill(accentFill, point.Y), Scalar.Clamp01(0.5f - accented / pixel));
                    distance = MathF.Min(distance, accented);
                }
                // A ramp about one pixel wide smooths the border: distance 0 gives 0.5, half a
                // pixel inward gives 1 and half a pixel outward gives 0.
                var inside = Scalar.Clamp01(0.5f - distance / pixel);
                // The same ramp moved out by Outline. Between the two borders, inside is 0 and
                // edge is 1, which leaves solid ink.
                var edge = Scalar.Clamp01(0.5f - (distance - Outline) / pixel);
                var color = Color.Lerp(ink, body, inside);
                pixels[y * Pixels + x] = color.WithAlpha(edge).Packed;
            }
        }
        return pixels;
    }

    /// <summary>
    /// The gradient follows the height on the whole bitmap, not on the shape: the plain fill at 1,
    /// the darker tone at -1.
    /// </summary>
    private static Color Fill(Color fill, float height) => Color.Lerp(fill.Darker(Shade), fill, (height + 1f) / 2f);

    private static float Union(params ReadOnlySpan<float> distances)
    {
        var least = float.MaxValue;
        foreach (var distance in distances)
            least = MathF.Min(least, distance);
        return least;
    }

    private static float Circle(Vector2 p, float radius) => p.Length() - radius;

    private static float Box(Vector2 p, Vector2 half)
    {
        // Abs folds the box onto one corner. Outside, the positive parts give the distance;
        // inside, the nearest side gives a negative one. With half (0.3, 0.58), the centre yields
        // -0.3 and (0.5, 0) yields 0.2.
        var d = Vector2.Abs(p) - half;
        return Vector2.Max(d, Vector2.Zero).Length() + MathF.Min(MathF.Max(d.X, d.Y), 0f);
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var (pa, ba) = (p - a, b - a);
        // How far along the line the nearest point lies, held between the ends. The ends must
        // differ, or this divides zero by zero.
        var h = Scalar.Clamp01(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba));
        return (pa - ba * h).Length();
    }

    /// <summary>A thick ring, kept to the right of its centre.</summary>
    private static float Wave(Vector2 p, Vector2 centre, float radius) =>
        MathF.Max(MathF.Abs((p - centre).Length() - radius) - 0.07f, MathF.Abs(p.Y) - (p.X - centre.X) * 1.1f);

    /// <summary>A thick ring, kept to a cone above its centre.</summary>
    private static float Arc(Vector2 p, Vector2 centre, float radius)
    {
        var q = p - centre;
        // Max keeps what lies in both forms: a ring 0.2 thick, and a cone about 44 degrees to
        // either side of straight up.
        return MathF.Max(MathF.Abs(q.Length() - radius) - 0.1f, MathF.Abs(q.X) - q.Y * 0.95f);
    }

    /// <summary>
    /// The inner value is a share of radius: 0.86 and 0.42 put the notches 0.36 from the centre.
    /// </summary>
    private static float StarShape(Vector2 p, float radius, float inner)
    {
        var arm = StarArm;
        var mirrored = new Vector2(-arm.X, arm.Y);
        p.X = MathF.Abs(p.X);
        // Mirrors a point beyond the arm's line back across it. With the next two lines this folds
        // the whole star onto one edge beside the top tip.
        p -= 2f * MathF.Max(Vector2.Dot(arm, p), 0f) * arm;
        p -= 2f * MathF.Max(Vector2.Dot(mirrored, p), 0f) * mirrored;
        p.X = MathF.Abs(p.X);
        // Puts the tip at the origin, so that ba points from it towards the notch and h, limited
        // to radius, stops there.
        p.Y -= radius;
        var ba = inner * new Vector2(-arm.Y, arm.X) - new Vector2(0f, 1f);
        var h = Math.Clamp(Vector2.Dot(p, ba) / Vector2.Dot(ba, ba), 0f, radius);
        return (p - ba * h).Length() * MathF.Sign(p.Y * ba.X - p.X * ba.Y);
    }

    /// <summary>
    /// Corners may run either way round, but neighbours must differ, and an empty list fails at the
    /// first read.
    /// </summary>
    private static float Polygon(Vector2 p, ReadOnlySpan<Vector2> corners)
    {
        var d = Vector2.DistanceSquared(p, corners[0]);
        var sign = 1f;
        // Because j starts at the last corner, the first pass measures the edge that closes the
        // outline.
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i, i++)
        {
            var (e, w) = (corners[j] - corners[i], p - corners[i]);
            var b = w - e * Scalar.Clamp01(Vector2.Dot(w, e) / Vector2.Dot(e, e));
            d = MathF.Min(d, b.LengthSquared());
            // Each edge crossed to the right of the point flips the sign, so an odd count means
            // inside. Pairing >= with < counts a corner at the point's own height once. In
            // Speaker's cone, (-0.6, 0) crosses only the side at X = 0.02 and yields -0.18.
            var above = p.Y >= corners[i].Y;
            var below = p.Y < corners[j].Y;
            var left = e.X * w.Y > e.Y * w.X;
            if ((above && below && left) || (!above && !below && !left))
                sign = -sign;
        }
        return sign * MathF.Sqrt(d);
    }
}
