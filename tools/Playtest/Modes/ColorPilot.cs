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
        if (Walk())
            Stand();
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
        return GoTo(at, waypoints[0], waypoints.Count == 1 ? 0.4f : CentreReach) && waypoints.Count == 1;
    }

    protected void Stand() => Steer(Vector3.Zero);
}
