namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>Sits on a ladder, so that a climber knows how high it goes.</summary>
public sealed class LadderPoint : Component
{
    [Wired]
    public Transform end = null!;

    public Vector3 GetEnd() => end.Position;
}
