using System.Text.Json.Nodes;
using Tarnwick.Engine.Navigation;
using Tenfold.Game.Actors.Markers;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.Survival.Avalanche;

namespace Playtest.Modes;

/// <summary>
/// Runs down the slope for the finish line, steering round mud and out of the way of what rolls at it. As a newcomer it
/// holds straight down the hill and notes how often an obstacle knocks it down.
/// </summary>
public sealed class TheAvalancheAutopilot : Autopilot
{
    private const float LookAheadSeconds = 1.4f;
    private const float DangerMargin = 1.6f;
    private const float MudLookAhead = 14f;
    private const float MudMargin = 2.5f;
    private const float DodgeWeight = 1.6f;

    /// <summary>A fence this near on the side to dodge to leaves no room there.</summary>
    private const float WallReach = 3f;

    private const string GotIt = "Got it";
    private const float PathRefreshSeconds = 0.3f;
    private const float CornerReach = 1.5f;

    /// <summary>A knock-down with an obstacle this near is that obstacle's; any other is a rocket's.</summary>
    private const float HitReach = 6f;

    private readonly List<Obstacle> obstacles = [];
    private readonly List<Vector3> corners = [];
    private float searchedAt = float.MinValue;
    private readonly List<SceneObject> muds = [];
    private Vector3 finish;
    private bool wasDown;
    private int obstacleHits;
    private int otherHits;

    public override GameType Mode => GameType.TheAvalanche;
    public override float TimeLimit => 120f;
    public override float ShotSeconds => 17f;

    private PlayerController? Player => Driver.Hub._playerController;

    protected override bool HasNewcomerStyle => true;

    protected override void Note(JsonObject notes)
    {
        notes["obstacleHits"] = obstacleHits;
        notes["otherHits"] = otherHits;
    }

    protected override void Begin()
    {
        var map = TheAvalancheMapController.Instance;
        finish = map.endTransform.Position;
        muds.AddRange(map.SceneObject.FindAllInChildren<Mud>().ConvertAll(mud => mud.SceneObject));
        // The first level opens with its tutorial, which even an idle player closes.
        if (Driver.TryWaitUntil(() => Driver.Buttons.Exists(target => target.Name == GotIt), 2f))
            Driver.Click(GotIt);
    }

    protected override void Play()
    {
        if (Player is not { } player || Driver.Hub.GetGameState != GameState.InGame)
        {
            Steer(Vector3.Zero);
            return;
        }

        var from = player.Transform.Position;
        CountKnockDowns(player, from);
        if (IsNewcomer)
        {
            Steer(Vector3.UnitZ);
            return;
        }
        var goal = AroundMud(from, finish with { X = Math.Clamp(from.X, -8f, 8f) });
        // Mostly straight down: every swerve off the fall line costs time that the clock does not give back.
        var heading = Vector3.Normalize(Vector3.Normalize((NextCorner(from, goal) - from).Flat()) + 2f * Vector3.UnitZ);
        var dodge = Dodge(player, from);
        if (dodge != Vector3.Zero && IsWalled(from, dodge))
            dodge = -dodge;
        Steer(dodge == Vector3.Zero ? heading : Vector3.Normalize(heading + dodge * DodgeWeight));
    }

    private void CountKnockDowns(PlayerController player, Vector3 from)
    {
        if (player.IsFall && !wasDown)
        {
            if (NearestObstacle(from) <= HitReach)
                obstacleHits++;
            else
                otherHits++;
        }
        wasDown = player.IsFall;
    }

    private float NearestObstacle(Vector3 from)
    {
        obstacles.Clear();
        TheAvalancheMapController.Instance.SceneObject.FindAllInChildren(results: obstacles);
        var nearest = float.MaxValue;
        foreach (var obstacle in obstacles)
            if (obstacle.IsOnSlope && obstacle.SceneObject.IsActiveInHierarchy)
                nearest = MathF.Min(nearest, Vector3.Distance(obstacle.Transform.Position, from));
        return nearest;
    }

    /// <summary>The next bend of the way to the goal, found again a few times a second.</summary>
    private Vector3 NextCorner(Vector3 from, Vector3 goal)
    {
        if (Seconds - searchedAt >= PathRefreshSeconds)
        {
            searchedAt = Seconds;
            corners.Clear();
            NavWorld.Current.Grid?.FindPath(from, goal, corners);
        }
        while (corners.Count > 0 && (corners[0] - from).Flat().Length() < CornerReach)
            corners.RemoveAt(0);
        return corners.Count > 0 ? corners[0] : goal;
    }

    /// <summary>Sideways away from whatever will pass closest soon, or zero when nothing will.</summary>
    private Vector3 Dodge(PlayerController player, Vector3 from)
    {
        obstacles.Clear();
        TheAvalancheMapController.Instance.SceneObject.FindAllInChildren(results: obstacles);
        var (soonest, away) = (float.MaxValue, Vector3.Zero);
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.IsOnSlope || !obstacle.SceneObject.IsActiveInHierarchy)
                continue;

            var offset = (obstacle.Transform.Position - from).Flat();
            var closing = (obstacle.rigidbody.Velocity - player.rigidbody.Velocity).Flat();
            var speed = closing.LengthSquared();
            if (speed < 0.01f)
                continue;

            var time = -Vector3.Dot(offset, closing) / speed;
            var miss = offset + closing * Math.Clamp(time, 0f, LookAheadSeconds);
            var reach = obstacle.playerHeight * 0.6f + DangerMargin;
            if (time < -0.2f || time > LookAheadSeconds || miss.Length() > reach || time >= soonest)
                continue;

            soonest = time;
            var side = Vector3.Cross(Vector3.UnitY, closing).Normalized();
            away = Vector3.Dot(-miss, side) >= 0f ? side : -side;
        }
        return away;
    }

    /// <summary>Whether a fence or a wall stands close that way, where a dodge would pin the runner for what comes.</summary>
    private static bool IsWalled(Vector3 from, Vector3 way)
    {
        if (!PhysicsWorld.Raycast(from + Vector3.UnitY, way, out var hit, WallReach))
            return false;
        var tag = hit.Transform.SceneObject.Tag;
        return tag != BuildConstants.Tags.Obstacle && tag != BuildConstants.Tags.Bot && tag != BuildConstants.Tags.Ally;
    }

    /// <summary>The goal, moved across when a mud patch lies on the way.</summary>
    private Vector3 AroundMud(Vector3 from, Vector3 goal)
    {
        foreach (var mud in muds)
        {
            var collider = mud.Get<BoxCollider>();
            var (center, half) = (mud.Transform.Position, collider.Size.X / 2f + MudMargin);
            var ahead = center.Z - from.Z;
            if (ahead < -collider.Size.Z / 2f || ahead > MudLookAhead || MathF.Abs(center.X - from.X) > half)
                continue;

            var side = from.X >= center.X ? 1f : -1f;
            return new Vector3(center.X + side * (half + 1f), goal.Y, center.Z + collider.Size.Z);
        }
        return goal;
    }
}
