namespace Tenfold.Content.Screens.Kit;

/// <summary>
/// The gamepad button of each kind of button, the same in every mode: the input map's three actions where it binds
/// them, and for the rest the face buttons left over and the left shoulder.
/// </summary>
public static class PadKeys
{
    public const Key Jump = Key.PadSouth;
    public const Key Attack = Key.PadRightTrigger;
    public const Key Ride = Key.PadRightShoulder;

    /// <summary>The run flash, in every mode that has one.</summary>
    public const Key Dash = Key.PadWest;

    /// <summary>A mode's own power: the wing, the shield, the giant, the disguise or the box.</summary>
    public const Key Power = Key.PadNorth;

    /// <summary>A third booster, or a turn that is held.</summary>
    public const Key Extra = Key.PadLeftShoulder;

    /// <summary>The wing's climb takes the wing's own button, which it stands in for while flying.</summary>
    public const Key Rise = Key.PadNorth;
    public const Key Sink = Key.PadEast;

    public const Key Confirm = Key.PadSouth;
    public const Key Decline = Key.PadEast;

    /// <summary>The extra that a video pays for, beside a card's plain way on.</summary>
    public const Key Video = Key.PadNorth;

    public const Key Pause = Key.PadStart;
}
