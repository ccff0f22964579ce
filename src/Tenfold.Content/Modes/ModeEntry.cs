namespace Tenfold.Content.Modes;

/// <summary>A mini-game's content. Each has one subclass, which <see cref="ModeTable"/> finds. It keeps no state.</summary>
public abstract class ModeEntry
{
    public abstract GameType Type { get; }

    /// <summary>The picture on the menu tile. It is all that the launch asks of a mode, so keep it cheap.</summary>
    public abstract Sprite TilePicture { get; }

    /// <summary>
    /// Runs when the mode is first played: reads its tables, sets its templates, registers its maps and builds its
    /// panels. Nothing wakes until it has returned.
    /// </summary>
    /// <returns>The mode's controller, which the hub puts on its own object.</returns>
    public abstract MiniGameParent Install(ModeSetup setup);
}
