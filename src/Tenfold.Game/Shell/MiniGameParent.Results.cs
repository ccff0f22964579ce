using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.Shell;

/// <summary>What the shell's win and lose panels ask of the running mode.</summary>
public abstract partial class MiniGameParent
{
    /// <summary>How the common lose screen looks in this mode.</summary>
    public virtual LoseScreen LoseScreen => LoseScreen.Default;

    /// <summary>Whether a player's death opens the common lose screen; a mode with its own lose entry says no.</summary>
    public virtual bool LosesOnDeath => true;

    /// <summary>Whether <see cref="LosePanelShowEvent"/> opens the lose screen, for a mode whose map raises it on a time-out.</summary>
    public virtual bool LosesOnShowEvent => false;

    /// <summary>A win was accepted; the panel follows after the level's own win animation.</summary>
    public virtual void OnWinAccepted() { }

    /// <summary>The revive video was watched: raise the mode's revive record. Returns whether the joystick comes back.</summary>
    public virtual bool OnRevived(LosePanel losePanel) => false;
}
