using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Playtest.Modes;

/// <summary>
/// What the two colour pilots share: reading the round clock, planning once a turn, and walking a route of blocks,
/// centre to centre.
/// </summary>
public abstract class ColorPilot<TMap> : Autopilot
    where TMap : ColorMapController<TMap>
{
    /// <summary>Below the walking speed, for turns and the start of each step.</summary>
    protected const float PlanningSpeed = 5.2f;

    private const float CentreReach = 0.6f;

    /// <summary>A share of the walking speed that turns and bumps leave; a longer walk than that takes the dash.</summary>
    private const float HurrySpeedShare = 0.85f;

    /// <summary>How close ahead a bot must be to be walked round.</summary>
    private const float BotClearance = 1.2f;
    private const float AheadCosine = 0.3f;

    private readonly List<Vector3> waypoints = [];
    private int plannedFor = -1;

    public override float TimeLimit => 240f;

    protected PlayerController? Player => Driver.Hub._playerController;

    protected abstract ColorRoundPanel Panel { get; }

    /// <summary>Whether a round's clock is running; between rounds the blocks fall and come back.</summary>
    protected bool IsRoundRunning =>
        Panel.gameTimeCountDown.State == Tarnwick.Core.Runtime.Process.ProcessState.STARTED
        && Panel.gameTimeCountDown.Current > 0
        && Driver.Hub.GetGameState == GameState.InGame;

    protected float SecondsLeft => Panel.gameTimeCountDown.Current;

    protected static TMap Map => Singleton<TMap>.Instance;

    protected override void Play()
    {
        if (Player is not { } player || !Map.Exists() || Map.blockList.Count == 0)
            return;
        Survey();
        if (!IsRoundRunning)
        {
            Stand();
            plannedFor = -1;
            return;
        }
        if (plannedFor != Map.turn)
        {
            plannedFor = Map.turn;
            Plan(player.Transform.Position);
        }
        Hurry(player);
        if (Walk())
            Stand();
    }

    /// <summary>Takes the free dash when the rest of the route is longer than the round has time for.</summary>
    private void Hurry(PlayerController player)
    {
        if (!Panel.btRunFlash.IsActive || Panel.videoIcon.IsActive || waypoints.Count == 0)
            return;
        var length = 0f;
        var from = player.Transform.Position;
        foreach (var point in waypoints)
        {
            length += (point - from).Flat().Length();
            from = point;
        }
        if (length > player.speed * HurrySpeedShare * SecondsLeft)
            Tap(Key.Digit1);
    }

    /// <summary>Each frame that the grid is there, before the round is looked at.</summary>
    protected virtual void Survey() { }

    /// <summary>Picks this turn's route from where the player stands, and follows it.</summary>
    protected abstract void Plan(Vector3 at);

    protected void Follow(IEnumerable<Vector3> points)
    {
        waypoints.Clear();
        waypoints.AddRange(points);
    }

    /// <summary>Steps towards the next waypoint; true once the last has been reached.</summary>
    protected bool Walk()
    {
        if (Player is not { } player)
            return true;
        var at = player.Transform.Position;
        while (waypoints.Count > 1 && (waypoints[0] - at).Flat().Length() < CentreReach)
            waypoints.RemoveAt(0);
        if (waypoints.Count == 0)
        {
            Steer(Vector3.Zero);
            return true;
        }
        var reach = waypoints.Count == 1 ? 0.4f : CentreReach;
        if ((waypoints[0] - at).Flat().Length() > reach && BotInTheWay(at, waypoints[0]) is { } bot)
        {
            Steer(Around(at, waypoints[0], bot));
            return false;
        }
        return GoTo(at, waypoints[0], reach) && waypoints.Count == 1;
    }

    /// <summary>A live bot close ahead, which the player cannot walk through.</summary>
    private static BotColorBlock? BotInTheWay(Vector3 at, Vector3 to)
    {
        var heading = (to - at).Flat().Normalized();
        foreach (var bot in Map.bots)
        {
            var offset = (bot.Transform.Position - at).Flat();
            if (
                !bot.isDie
                && bot.SceneObject.IsActive
                && offset.Length() < BotClearance
                && Vector3.Dot(offset.Normalized(), heading) > AheadCosine
            )
                return bot;
        }
        return null;
    }

    /// <summary>Half ahead and half aside, on the side away from the bot.</summary>
    private static Vector3 Around(Vector3 at, Vector3 to, BotColorBlock bot)
    {
        var heading = (to - at).Flat().Normalized();
        var side = new Vector3(heading.Z, 0f, -heading.X);
        if (Vector3.Dot(side, (bot.Transform.Position - at).Flat()) > 0f)
            side = -side;
        return heading + side;
    }

    protected void Stand() => Steer(Vector3.Zero);
}
