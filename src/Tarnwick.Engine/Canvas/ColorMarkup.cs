using System.Globalization;

namespace Tarnwick.Engine.Canvas;

/// <summary>Reads the colour tags of a text. Anything else between angle brackets is ordinary text.</summary>
internal static class ColorMarkup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>If the text starts with a tag, applies it to <paramref name="color"/> and moves past it.</summary>
    public static bool TryRead(ref ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith(Closing))
            color = null;
        else if (text.StartsWith(Opening) && text.Contains('>'))
            color = Parse(text[Opening.Length..text.IndexOf('>')].Trim('"'));
        else
            return false;

        text = text[(text.IndexOf('>') + 1)..];
        return true;
    }

    private static Color? Parse(ReadOnlySpan<char> name) =>
        name switch
        {
            "yellow" => Color.Hex(0xFFEB04),
            "red" => Color.Hex(0xFF4B4B),
            "green" => Color.Hex(0x62E64A),
            "blue" => Color.Hex(0x4AA8FF),
            "cyan" => Color.Hex(0x4AF0FF),
            "orange" => Color.Hex(0xFFA02B),
            "purple" => Color.Hex(0xB678FF),
            "white" => Color.White,
            "black" => Color.Black,
            ['#', _, _, _, _, _, _, ..]
                when uint.TryParse(name[1..7], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb) =>
                Color.Hex(rgb),
            _ => null,
        };
}
