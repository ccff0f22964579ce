namespace Tenfold.Game.Actors.Markers;

/// <summary>The points of one lane.</summary>
public sealed class Land : Component
{
    public List<Transform> points = [];
}
