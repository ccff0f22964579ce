/*
 * Holds the colours and sizes that Ui, Glyphs and PadNames read, so a change here reaches all of
 * them.
 */
namespace Tenfold.Content.Screens.Kit;

/// <summary>The interface's one theme: its inks, card colours and type sizes.</summary>
public static class Style
{
    public static readonly Color Ink = Color.Hex(0x2A1A5E);
    public static readonly Color Paper = Color.Hex(0xFFF6E3);
    public static readonly Color Shade = Color.Hex(0x150D33).WithAlpha(0.72f);

    public static readonly Color Go = Color.Hex(0x5BDB57);
    public static readonly Color Video = Color.Hex(0xFF8A3D);
    public static readonly Color Calm = Color.Hex(0x4FD2FF);
    public static readonly Color Stop = Color.Hex(0xFF5A5F);
    public static readonly Color Gold = Color.Hex(0xFFC22E);
    public static readonly Color Royal = Color.Hex(0xA070FF);

    public const float TitleSize = 64f;
    public const float HeadingSize = 44f;
    public const float BodySize = 30f;
    public const float SmallSize = 22f;

    public const float CardRadius = 36f;
    public const float CardOutline = 6f;
    /// <summary>
    /// An upper limit: Ui takes half the button's height where that is less, so a button 40 units
    /// tall gets a radius of 20.
    /// </summary>
    public const float ButtonRadius = 26f;
}
