using Tenfold.Content;
using Tenfold.Content.Modes;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.Survival.Avalanche;

namespace Tenfold.Tests.MiniGames.TheAvalanche;

/// <summary>The real launch with the avalanche alone, driven through the input snapshot and a clock that the test advances.</summary>
internal sealed class AvalancheRun : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>The start count-down and a little more.</summary>
    public const float StartSeconds = 6.5f;

    public AvalancheRun()
    {
        Simulation = new Simulation(
            new SimulationOptions { LogSink = (level, message) => Messages.Add((level, message)) }
        );
        TenfoldGame.Start(Simulation, [new TheAvalancheEntry()]);
        Until(() => GameManager.Instance is { IsStuck: false }, 2f);
        Hub.ModeOf(GameType.TheAvalanche);
    }

    public Simulation Simulation { get; }
    public List<(LogLevel Level, string Message)> Messages { get; } = [];
    public InputSnapshot Input { get; } = new();
    public static GameController Hub => GameController.Instance;
    public static UIMainManager Ui => UIMainManager.Instance;
    public static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;
    public static TheAvalancheMapController Map => TheAvalancheMapController.Instance;
    public static PlayerController Player => Hub._playerController!;

    /// <summary>Opens a level (from 0) as its tile does, and waits until the map is in.</summary>
    public AvalancheRun Open(int level = 1)
    {
        Profile.UnlockMode[(int)GameType.TheAvalanche] = 1;
        Profile.SetThemeLevel(GameType.TheAvalanche, level);
        Hub.LoadLevel(GameType.TheAvalanche);
        Until(() => Hub.GetGameState == GameState.InGame && !Hub.IsChangingMap);
        return this;
    }

    /// <summary>Past the start count-down, with the clock running.</summary>
    public AvalancheRun Started()
    {
        Play(StartSeconds);
        Assert.NotNull(Map.crtCoutDown);
        return this;
    }

    /// <summary>Nothing more rolls down, and what rolls is put away: for a look at the racers alone.</summary>
    public AvalancheRun WithoutObstacles()
    {
        Map.crtSpawnObstacle?.Stop();
        foreach (var obstacle in Map.Obstacles.ToList())
            obstacle.Destroy();
        return this;
    }

    public AvalancheRun Until(Func<bool> condition, float seconds = 10f)
    {
        Simulation.StepUntil(condition, seconds, Input);
        return this;
    }

    public void Play(float seconds) => Simulation.StepFor(seconds, Input);

    /// <summary>Tilts the stick so as to run this way across the world, whatever way the camera looks.</summary>
    public void Steer(Vector3 direction)
    {
        var yaw = Camera.Main?.Transform.Angles.Y ?? 0f;
        var local = Rotations.FromYaw(-yaw).Rotate(direction.Flat().Normalized());
        Input.LeftStick = new Vector2(local.X, local.Z);
    }

    public void Dispose() => Simulation.Dispose();
}
