namespace Tenfold.Game.Actors.Markers;

/// <summary>A place that monsters roam to.</summary>
public sealed class PositionMonsterInMap : Component
{
    public Vector3 GetPosition => Transform.Position;
}
