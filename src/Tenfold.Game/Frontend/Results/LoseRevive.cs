namespace Tenfold.Game.Frontend.Results;

/// <summary>Which revive the lose screen offers.</summary>
public enum LoseRevive : byte
{
    None,

    /// <summary>The common revive-by-video button.</summary>
    Video,

    /// <summary>The mode's own revive button, which the mode's map answers.</summary>
    ModeOwn,
}
