using Tenfold.Content.Models.Kit;

namespace Tenfold.Content.Models.Props;

/// <summary>The toy box's paints, which every prop shares so that any two look right side by side.</summary>
public static class Palette
{
    public static readonly Paint Red = 0xFF5252,
        Orange = 0xFF9A3C,
        Yellow = 0xFFD23F,
        Lime = 0x9BE04A,
        Green = 0x3FBF5F,
        Pine = 0x1F9A6B,
        Teal = 0x2ED3C6,
        Blue = 0x3D8BFF,
        Violet = 0x9B6BFF,
        Pink = 0xFF7FBF,
        Cream = 0xFFF1D0,
        White = 0xFAFCFF,
        Steel = 0xA9B6D0,
        Slate = 0x5E6A8C,
        Ink = 0x2B2850,
        Wood = 0xD99A55,
        Bark = 0x96593A,
        Sand = 0xF5D48A,
        Stone = 0xB4AEC8;

    public static readonly Paint Gold = Paint.Shiny(0xFFC531);
    public static readonly Paint Pane = Paint.Shiny(Paint.Glowing(0x9FE3FF, 0.4f));
    public static readonly Paint Lamp = Paint.Glowing(0xFFF0A8);

    private static readonly Paint[] Brights = [Red, Yellow, Blue, Green, Pink, Orange, Violet, Teal];

    /// <summary>Steps through the bright paints, so that neighbours never match.</summary>
    public static Paint Bright(int index) => Brights[Math.Abs(index % Brights.Length)];
}
