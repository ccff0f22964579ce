using Tenfold.Content;
using Tenfold.Content.Modes;
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Pause;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Tests.Shell;

/// <summary>The shell from its launch on, with a bare mode of three maps in place of the mini-games.</summary>
internal sealed class ShellRun : IDisposable
{
    public const GameType ModeType = GameType.TheLava;

    private const float Frame = 1f / 60f;

    /// <param name="calendar">A wall clock that the test sets; the system's by default.</param>
    /// <param name="services">How the local services behave; without it, as with no settings file.</param>
    public ShellRun(string? dataFolder = null, TimeProvider? calendar = null, ServiceSettings? services = null)
    {
        Simulation = new Simulation(
            new SimulationOptions { DataFolder = dataFolder, Calendar = calendar ?? TimeProvider.System }
        );
        if (services is not null)
            Simulation.Provide(services);
        TenfoldGame.Start(Simulation, [new BareEntry(this)]);
    }

    /// <summary>Settings under which interstitials have something to draw, and so load.</summary>
    public static ServiceSettings WithInterstitials => new() { Placeholders = [AdsType.Interstitial] };

    /// <summary>The lose screen that the bare mode asks for; a test may change it between losses.</summary>
    public LoseScreen Lose { get; set; } = LoseScreen.Default;

    /// <summary>How many times the bare mode was revived.</summary>
    public int Revives { get; private set; }

    public Simulation Simulation { get; }

    /// <summary>What the devices hold; every step reads it.</summary>
    public InputSnapshot Input { get; } = new();
    public IEnumerable<string> Maps => Simulation.Scenes.Loaded.Skip(1).Select(scene => scene.Name);

    public ShellRun ToMenu() => Until(() => GameManager.Instance is { IsStuck: false }, seconds: 1.5f);

    public ShellRun ToLevel() => Until(() => GameController.Instance.GetGameState == GameState.InGame);

    public ShellRun Until(Func<bool> condition, float seconds = 5f)
    {
        Simulation.StepUntil(condition, seconds, Input);
        return this;
    }

    public void Play(float seconds) => Simulation.StepFor(seconds, Input);

    public void Press(Key key) => Simulation.Press(Input, key);

    /// <summary>A press and release of the pointer, somewhere that no button is.</summary>
    public void Tap()
    {
        var devices = new InputSnapshot { Pointer = Vector2.One };
        devices.Set(Key.Mouse, true);
        Simulation.Step(Frame, devices);
        devices.Set(Key.Mouse, false);
        Simulation.Step(Frame, devices);
    }

    public void Dispose() => Simulation.Dispose();

    private sealed class BareEntry(ShellRun run) : ModeEntry
    {
        public override GameType Type => ModeType;
        public override Sprite TilePicture { get; } = new BitmapSprite(1, 1, () => [0]);

        public override MiniGameParent Install(ModeSetup setup)
        {
            setup.Maps("Bare_", () => { }, () => { }, () => { });
            var hud = Window.Overlay(setup.Ui.SceneObject, "Bare HUD", 100);
            PauseScreen.AddButton(hud.Root);
            return new BareMode(run) { hud = hud.Root.Get<UIPanel>() };
        }
    }

    /// <summary>A mode with an in-play screen that holds only the pause button.</summary>
    private sealed class BareMode(ShellRun run) : MiniGameParent
    {
        public UIPanel hud = null!;

        public override LoseScreen LoseScreen => run.Lose;
        protected override int LevelCount => 3;
        protected override string MapName => $"Bare_{lv + 1}";

        public override bool OnRevived(LosePanel losePanel)
        {
            run.Revives++;
            return true;
        }

        public override void OnMapLoaded(SceneOperation? obj)
        {
            base.OnMapLoaded(obj);
            hud.Show(false);
            StartSequence(gameController.IeHideLoadingBg());
        }

        protected override void ClosePanels() => hud.Hide(false);
    }
}
