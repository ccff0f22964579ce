namespace Tenfold.Game.Actors.Player;

/// <summary>The follow points round the player, and the word to their camera-men that the player has moved on.</summary>
public sealed class CameramanPoints : Component
{
    public List<Point> points = [];

    /// <summary>The first free point; with none free, the point with fewest camera-men, which they then share.</summary>
    public Point GetPoint()
    {
        if (points.Count == 0)
            throw new ContentException($"{SceneObject}: the player has no follow points.");
        var best = points[0];
        foreach (var point in points)
        {
            if (point.cameramen.Count < best.cameramen.Count)
                best = point;
        }
        return best;
    }

    public void PlayerMove()
    {
        foreach (var point in points)
        {
            foreach (var cameraman in point.cameramen)
                cameraman.ActionControl.isOnDestination = false;
        }
    }

    /// <summary>A new level: no camera-man follows yet.</summary>
    public void Clear()
    {
        foreach (var point in points)
            point.cameramen.Clear();
    }
}
