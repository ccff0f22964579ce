using Tenfold.Game.Actors.Markers;
using Tenfold.Game.MiniGames.Survival.Lava;

namespace Playtest.Modes;

/// <summary>
/// What both lava pilots share: it walks a route of the map point by point, jumps where the route jumps, and pushes
/// the stick towards the ladder's top while it climbs.
/// </summary>
public abstract class LavaPilot : Autopilot
{
    private const float Reach = 0.45f;
    private const float LevelReach = 1.4f;

    /// <summary>On a ladder, the stick leans this much forward whatever the way to the top, so that it climbs.</summary>
    private const float ClimbLean = 0.85f;

    private List<ItemPath> route = [];
    private int next;

    protected abstract LavaPlayer? Player { get; }

    /// <summary>Whether the route has been walked to its end.</summary>
    protected bool IsAtEnd => next >= route.Count;

    protected void Follow(List<ItemPath> path) => (route, next) = (path, 0);

    /// <summary>Walks on along the route; once at its end, heads for <paramref name="beyond"/> if there is one.</summary>
    protected void Walk(Vector3? beyond = null)
    {
        if (Player is not { } player || !player.SceneObject.IsActiveInHierarchy || player.IsDie())
            return;
        if (Driver.Hub.GetGameState != GameState.InGame)
        {
            Steer(Vector3.Zero);
            return;
        }

        var at = player.Transform.Position;
        // A point counts once stood on: steering on in mid-air would carry the player past the pad it is landing on.
        while (next < route.Count && !player.IsJump && IsReached(at, route[next].Transform.Position))
            next++;
        // From the take-off, and again after a landing short of the pad.
        if (next > 0 && next < route.Count && route[next].itemPathType == ItemPathType.Jump && !player.IsJump)
            Tap(Key.Space);

        var target = next < route.Count ? route[next].Transform.Position : beyond;
        if (target is not { } goal)
        {
            Steer(Vector3.Zero);
            return;
        }

        Steer(goal - at);
        if (player.isClimbing)
            Lean();
    }

    private static bool IsReached(Vector3 at, Vector3 point) =>
        (point - at).Flat().Length() <= Reach && MathF.Abs(point.Y - at.Y) <= LevelReach;

    /// <summary>Keeps the stick's forward push, which climbs, and its sideways part, which heads off at the top.</summary>
    private void Lean()
    {
        var stick = Input.LeftStick;
        Input.LeftStick = Vector2.Normalize(new Vector2(stick.X * (1f - ClimbLean), ClimbLean));
    }
}
