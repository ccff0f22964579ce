namespace Tenfold.Content.Screens.Kit;

/// <summary>How a gamepad button is drawn on the cap beneath the button that it presses: a picture, and a side letter.</summary>
public static class PadNames
{
    private static readonly Color Fill = Style.Royal;

    private static readonly Dictionary<Key, Sprite> Pictures = new()
    {
        [Key.PadSouth] = Glyphs.FaceButton(-Vector2.UnitY, Fill),
        [Key.PadEast] = Glyphs.FaceButton(Vector2.UnitX, Fill),
        [Key.PadWest] = Glyphs.FaceButton(-Vector2.UnitX, Fill),
        [Key.PadNorth] = Glyphs.FaceButton(Vector2.UnitY, Fill),
        [Key.PadLeftShoulder] = Glyphs.Shoulder(Fill),
        [Key.PadRightShoulder] = Glyphs.Shoulder(Fill),
        [Key.PadRightTrigger] = Glyphs.Trigger(Fill),
        [Key.PadStart] = Glyphs.Menu(Fill),
    };

    public static Sprite? PictureOf(Key key) => Pictures.GetValueOrDefault(key);

    /// <summary>Which side of the pad, for the buttons that come in pairs; empty for the rest.</summary>
    public static string SideOf(Key key) =>
        key switch
        {
            Key.PadLeftShoulder => "L",
            Key.PadRightShoulder or Key.PadRightTrigger => "R",
            _ => "",
        };
}
