using System.Globalization;

namespace Tenfold.Game.Shell;

/// <summary>
/// The base of the mode controllers. It loads a level's map, and unloads it for the next level, a retry or the way
/// home; a mini-game says which map and what happens once it is in.
/// </summary>
public abstract partial class MiniGameParent : Component
{
    private const float OverlayFadeSeconds = 0.3f;

    public GameController gameController = null!;

    /// <summary>The map scene that is loaded or loading; empty when there is none.</summary>
    public string currentMap = "";

    /// <summary>The row of the level table that is being played.</summary>
    public int lv;

    private Sequence? loader;
    private bool isLoading;
    private bool isLeaving;

    /// <summary>The level number, counted from 0. It goes on counting when the table starts over.</summary>
    public int CurrentLevel { get; set; }
    public int RowCount => LevelCount;
    public bool IsChangingMap => isLoading || isLeaving;

    /// <summary>Whether the mode plays with shadows, the move-and-look input and the wide lens.</summary>
    public virtual bool UsesWideView => false;

    protected static UIMainManager Ui => UIMainManager.Instance;
    protected static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    /// <summary>The number of rows in the level table.</summary>
    protected abstract int LevelCount { get; }

    /// <summary>The map scene of row <see cref="lv"/>.</summary>
    protected abstract string MapName { get; }

    public void Init(GameController gc) => gameController = gc;

    /// <summary>Starts the loader, unless a map is already on its way.</summary>
    public void LoadLevel()
    {
        if (IsChangingMap)
            return;

        // A desktop window can stay in front for a whole evening, so a level's gains are kept before the next one.
        Profile.Save();
        Ui.ReleaseTime();
        isLoading = true;
        gameController.SetGameState(GameState.PreGame);
        loader = StartSequence(LoadLevelMap());
    }

    /// <summary>The lose panel's retry.</summary>
    public virtual void Retry() => LoadLevel();

    /// <summary>The lose panel's decline; the map is still there to be stopped.</summary>
    public virtual void OnDeclined() { }

    public virtual IEnumerator<Wait> LoadLevelMap()
    {
        CurrentLevel = ChooseLevel();
        lv = CurrentLevel % LevelCount;
        Ui.loadingBgPanel.Show();
        // The overlay fades on unscaled time, and a load must arrive whatever the clock of play is doing.
        yield return Wait.UnscaledSeconds(OverlayFadeSeconds);

        if (currentMap.Length == 0)
        {
            Log.Info("currentMap is empty!");
            OnMapUnloaded(null);
        }
        else
        {
            Simulation.Current.Scenes.Unload(currentMap, WhileLoading(OnMapUnloaded));
        }
    }

    public virtual void OnMapUnloaded(SceneOperation? obj)
    {
        currentMap = MapName;
        Simulation.Current.Scenes.LoadAdditive(
            currentMap,
            WhileLoading(operation =>
            {
                isLoading = false;
                OnMapLoaded(operation);
            })
        );
    }

    /// <summary>The map has woken and not yet started. An override calls this first, then sets its level up.</summary>
    public virtual void OnMapLoaded(SceneOperation? obj)
    {
        GameManager.Instance.objectPool.StockEffects();
        Ui.AdsBreakPanel.Stop();
        gameController.SetGameState(GameState.InGame);
        Ui.JoyStick(true);
    }

    /// <summary>Clears what a level leaves behind. It may be called before any map was loaded.</summary>
    public virtual void OnReset() { }

    /// <summary>The camera and the player back at the start of a level, with no result card over them.</summary>
    protected void ResetStage()
    {
        gameController._camController.OnReset();
        FaceStartView();
        gameController._playerController?.OnReset();
        Ui.winPanel.Hide();
        Ui.losePanel.Hide();
    }

    public virtual void OnHome()
    {
        loader?.Stop();
        Profile.Save();
        isLoading = false;
        isLeaving = true;
        // Whatever stopped the level's time, or was about to, must not stay over the menu.
        Ui.ReleaseTime();
        ClosePanels();
        Ui.OnModeToHome(gameController.GetGameType);
        OnReset();
        Simulation.Current.Scenes.Unload(currentMap, UnloadMapToHome);
    }

    public virtual void UnloadMapToHome(SceneOperation? obj)
    {
        isLeaving = false;
        currentMap = "";
        Ui.loadingBgPanel.Hide();
    }

    protected virtual int ChooseLevel() => Profile.GetGameLevel(gameController.GetGameType);

    /// <summary>Stops and hides the mode's own panels on the way home.</summary>
    protected abstract void ClosePanels();

    protected void TrackPlayLevel() =>
        TrackingManager.TrackEvent(
            TrackingEvent.PLAY_LEVEL,
            TrackingParamater.GAME,
            gameController.GetGameType.ToString(),
            TrackingParamater.LEVEL,
            CurrentLevel.ToString(CultureInfo.InvariantCulture)
        );

    /// <summary>A completion that lapses if the player has gone home since, so that no level starts behind the menu.</summary>
    private Action<SceneOperation> WhileLoading(Action<SceneOperation> completion) =>
        operation =>
        {
            if (isLoading)
                completion(operation);
        };
}
