namespace Tenfold.Game.Shell;

/// <summary>The hub of the game scene: it starts a mini-game, moves through its levels and returns to the menu.</summary>
public sealed partial class GameController : SerializedSingleton<GameController>
{
    private const float OverlayLingerSeconds = 0.5f;

    /// <summary>The running mode, or the last one.</summary>
    public GameType _gameType;
    public GameState _gameState;

    [Wired]
    public Sunlight light = null!;

    /// <summary>For each mini-game, what adds its controller to the hub and builds all that it needs.</summary>
    public Dictionary<GameType, Func<MiniGameParent>> installers = [];

    private readonly Dictionary<GameType, MiniGameParent> modes = [];

    public GameType GetGameType => _gameType;
    public GameState GetGameState => _gameState;

    /// <summary>The controller of the running mode, or of the last one. There is none before the first level.</summary>
    public MiniGameParent Mode { get; private set; } = null!;

    /// <summary>True from a level being asked for until the way home is taken.</summary>
    public bool IsInMode { get; private set; }

    /// <summary>True while a map is on its way in or out. Requests for a level are ignored meanwhile.</summary>
    public bool IsChangingMap => Mode is { IsChangingMap: true };

    private static UIMainManager Ui => UIMainManager.Instance;
    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    public override void Init() { }

    public void SetGameState(GameState gameState) => _gameState = gameState;

    public bool IsInstalled(GameType type) => installers.ContainsKey(type);

    /// <summary>A mini-game's controller. The first request builds it, with its panels, tables and templates.</summary>
    public MiniGameParent ModeOf(GameType type)
    {
        if (!modes.ContainsKey(type))
        {
            Simulation.Current.Scenes.Build(() =>
            {
                modes[type] = installers[type]();
                modes[type].Init(this);
            });
        }
        return modes[type];
    }

    public void LoadLevel() => LoadLevel(_gameType);

    public void LoadLevel(GameType type)
    {
        if (IsChangingMap || !IsInstalled(type))
            return;

        _camController.cameraMovement.ResetCam();
        Mode = ModeOf(type);
        _gameType = type;
        IsInMode = true;
        Ui.HideMenu();
        Ui.BarPanel.Hide();
        light.CastsShadows = Mode.UsesWideView;
        SwitchInput(Mode.UsesWideView);
        Mode.OnReset();
        Mode.LoadLevel();
        SetLens(Mode.UsesWideView);
    }

    public void NextLevel()
    {
        if (!IsInMode || IsChangingMap)
            return;

        Profile.AddGameLevel(_gameType);
        LoadLevel();
    }

    public void PreviousLevel()
    {
        if (!IsInMode || IsChangingMap)
            return;

        Profile.DecreaseThemeLevel(_gameType);
        LoadLevel();
    }

    public void OnHome()
    {
        if (!IsInMode)
            return;

        IsInMode = false;
        _gameState = GameState.PreGame;
        Ui.loadingBgPanel.Show();
        Mode.OnHome();
        Ui.countDownStartPanel.Hide();
    }

    /// <summary>Lifts the loading overlay in a moment. Start it once the map and the player are ready.</summary>
    public IEnumerator<Wait> IeHideLoadingBg()
    {
        yield return Wait.UnscaledSeconds(OverlayLingerSeconds);
        Ui.loadingBgPanel.Hide();
    }

    protected override void OnStart()
    {
        TrackingManager.TrackEvent("First_Open_Detail");
        GameManager.Instance.IsStuck = false;
    }
}
