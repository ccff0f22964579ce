using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Playtest.Modes;

/// <summary>What the two colour pilots share: reading the round clock and walking a route of blocks, centre to centre.</summary>
public abstract class ColorPilot : Autopilot
{
    /// <summary>Below the walking speed, for turns and the start of each step.</summary>
    protected const float PlanningSpeed = 5.2f;

    private const float CentreReach = 0.6f;

    private readonly List<Vector3> waypoints = [];

    public override float TimeLimit => 240f;

    protected PlayerController? Player => Driver.Hub._playerController;

    protected abstract ColorRoundPanel Panel { get; }

    /// <summary>Whether a round's clock is running; between rounds the blocks fall and come back.</summary>
    protected bool IsRoundRunning =>
        Panel.gameTimeCountDown.State == Tarnwick.Core.Runtime.Process.ProcessState.STARTED
        && Panel.gameTimeCountDown.Current > 0
        && Driver.Hub.GetGameState == GameState.InGame;

    protected float SecondsLeft => Panel.gameTimeCountDown.Current;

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
