using Tenfold.Content;
using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Tests.MiniGames.Lava;

/// <summary>The whole game, launched as a player launches it, with a lava mode opened from the menu and played by input.</summary>
internal sealed class LavaGame : IDisposable
{
    public LavaGame()
    {
        Simulation = new Simulation(new SimulationOptions());
        TenfoldGame.Start(Simulation);
        Until(() => GameManager.Instance is { IsStuck: false } && UIMainManager.Instance.mainMenuPanel.IsVisible());
    }

    public Simulation Simulation { get; }
    public InputSnapshot Input { get; } = new();
    public static GameController Hub => GameController.Instance;
    public static UIMainManager Ui => UIMainManager.Instance;
    public static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    public static LavaModeController Mode => (LavaModeController)Hub.Mode;
    public static LavaPlayer Player => Mode.lavaPlayerController!;

    /// <summary>Plays the level (from 0) of the mode, and waits until the count-down has let the player go.</summary>
    public LavaGame Open(GameType type, int level = 0, bool waitForStart = true)
    {
        Profile.UnlockMode[(int)type] = 1;
        Profile.SetThemeLevel(type, level);
        Hub.LoadLevel(type);
        Until(() => Hub.GetGameState == GameState.InGame && !Hub.IsChangingMap, 10f);
        if (waitForStart)
            Until(() => Player.SceneObject.IsActiveInHierarchy && !Ui.countDownStartPanel.IsVisible(), 10f);
        return this;
    }

    /// <summary>Puts the player down somewhere, as a test's starting point.</summary>
    public LavaGame Place(Vector3 position)
    {
        Player.Transform.Position = position;
        Player.rigidbody.Velocity = Vector3.Zero;
        Play(0.3f);
        return this;
    }

    /// <summary>Tilts the stick so as to walk this way in the world; zero lets go.</summary>
    public void Steer(Vector3 direction)
    {
        var flat = direction.Flat();
        if (flat.LengthSquared() < 1e-6f)
        {
            Input.LeftStick = Vector2.Zero;
            return;
        }
        var yaw = Camera.Main?.Transform.Angles.Y ?? 0f;
        var local = Rotations.FromYaw(-yaw).Rotate(flat.Normalized());
        Input.LeftStick = new Vector2(local.X, local.Z);
    }

    public LavaGame Until(Func<bool> condition, float seconds = 5f)
    {
        Simulation.StepUntil(condition, seconds, Input);
        return this;
    }

    public void Play(float seconds) => Simulation.StepFor(seconds, Input);

    public void Press(Key key) => Simulation.Press(Input, key);

    public void Dispose() => Simulation.Dispose();
}
