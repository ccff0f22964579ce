namespace Tenfold.Game.Actors.Markers;

/// <summary>Carried by a ladder's collider, so that climbers know where its top is.</summary>
public sealed class LadderPoint : Component
{
    public Transform ladderPoint = null!;
    public Vector3 vtForward;

    public Vector3 GetEnd => ladderPoint.Position;
}
