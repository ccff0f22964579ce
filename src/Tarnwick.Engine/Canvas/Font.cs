/*
 * Looks up glyphs by character, building each from the font file on first request and keeping it.
 * Threads may ask at once: two could build the same glyph, but only one is stored and returned to
 * both.
 */
using System.Collections.Concurrent;

namespace Tarnwick.Engine.Canvas;

/// <summary>A typeface whose glyphs are read when they are first used.</summary>
internal sealed class Font(TrueTypeFile file)
{
    private readonly ConcurrentDictionary<char, Glyph> glyphs = [];

    public static Font Display { get; } = Load("LilitaOne.ttf");

    public Glyph this[char character] => glyphs.GetOrAdd(character, Read, file);

    private static Glyph Read(char character, TrueTypeFile file)
    {
        // Tabs, line breaks and other whitespace share the space's glyph. Index 0 means the font
        // lacks the character, so a question mark stands in.
        var index = file.IndexOf(char.IsWhiteSpace(character) ? ' ' : character);
        if (index == 0)
            index = file.IndexOf('?');
        return new Glyph(character, file.AdvanceOf(index), file.ContoursOf(index));
    }

    private static Font Load(string resource)
    {
        using var stream =
            typeof(Font).Assembly.GetManifestResourceStream(resource)
            ?? throw new ContentException($"The font '{resource}' is missing.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new Font(new TrueTypeFile(bytes));
    }
}
