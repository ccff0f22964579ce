/*
 * Carries a shape's colour, glow, gloss and pattern as one value; the helpers return changed
 * copies, and MeshBuilder.Corner clamps glow and gloss to 0..1 when it packs them.
 */
namespace Tenfold.Content.Models.Kit;

/// <summary>The surface of a shape. A colour or a 0xRRGGBB number is a plain matt paint.</summary>
public readonly record struct Paint(Color Color, float Glow = 0f, float Gloss = 0.15f, Pattern Pattern = Pattern.None)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(uint rgb) => new(Color.Hex(rgb));

    public static Paint Glowing(Paint paint, float glow = 1f) => paint with { Glow = glow };

    public static Paint Shiny(Paint paint, float gloss = 0.8f) => paint with { Gloss = gloss };

    /// <summary>
    /// Sets the gloss to 0, so Shiny has to come after this call to count. Plain does not bring the
    /// old gloss back.
    /// </summary>
    public static Paint Patterned(Paint paint, Pattern pattern) => paint with { Pattern = pattern, Gloss = 0f };

    public Paint Lighter(float amount) => this with { Color = Color.Lighter(amount) };

    public Paint Darker(float amount) => this with { Color = Color.Darker(amount) };

    public Paint WithAlpha(float alpha) => this with { Color = Color.WithAlpha(alpha) };

    public Paint Plain() => this with { Pattern = Pattern.None };
}
