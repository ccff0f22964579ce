namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>A flight button of a winged player: while a finger or its key holds it, it acts each physics step.</summary>
public abstract class MouseOverHold : Component
{
    public bool IsOver;

    /// <summary>The player it flies; The Lava 2's, unless a subclass says otherwise.</summary>
    protected virtual LavaPlayer? Player => GameController.Instance.lava2GameController.lavaPlayerController;

    public void OnPointerDown() => IsOver = true;

    public void OnPointerUp() => IsOver = false;

    /// <summary>The player itself refuses to fly once dead or out of play.</summary>
    protected override void OnPhysicsStep()
    {
        if (IsOver && Player is { } player)
            Fly(player);
    }

    protected abstract void Fly(LavaPlayer player);
}
