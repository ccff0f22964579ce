/*
 * Runs the HUD of a climb from SetInfo, which stores the level row and shows the panel, to
 * EndPlay, which closes it on a win or on the player's death. SetInfo has to run before GameTime
 * is read, because levelData is null until then. The warning is switched from outside through
 * SetActiveWarning, while the siren's mute is set here. The three listeners last as long as the
 * panel is enabled, and that includes the time it spends hidden.
 */
using Tarnwick.Engine.Audio;
using Tenfold.Game.Frontend.Pause;
using Tenfold.Game.Frontend.Settings;
using Tenfold.Game.MiniGames.Survival.Lava;

namespace Tenfold.Game.MiniGames.Survival.TheLava;

/// <summary>The Lava's HUD: besides the shared buttons, the lava warning with its siren and a line for each fallen bot.</summary>
public sealed class InGameLavaPanel : LavaPanelBase
{
    public RawLevelTheLava levelData = null!;

    [Wired]
    public SceneObject warning = null!;

    [Wired]
    public Transform botParent = null!;

    [Wired]
    public AudioSource warningSource = null!;

    public int GameTime => levelData.GameTime;

    protected override GameType ModeType => GameType.TheLava;
    protected override LavaPlayer? Player => GameController.Instance.lavaGameController.lavaPlayerController;

    /// <summary>
    /// The flag is saved on the profile apart from The Lava 2's, so spending the free wing here
    /// leaves the other mode's untouched.
    /// </summary>
    protected override bool IsFreeWingSpent
    {
        get => Profile.IsFreeWingLava;
        set => Profile.IsFreeWingLava = value;
    }

    protected override bool IsFreeRunFlashSpent
    {
        get => Profile.IsFreeRunFlashLava;
        set => Profile.IsFreeRunFlashLava = value;
    }

    protected override string WingPlacement => "wing_active_lava1";
    protected override string RunFlashPlacement => "run_flash_lava1";

    public void SetInfo(RawLevelTheLava row)
    {
        ShowButtons();
        Ui.bonusItemPanel.SetInfo();
        ShowLevel();
        // Takes back the mute that EndPlay or OnHome left behind; without it the siren would stay
        // silent in the next climb.
        warningSource.Mute = false;
        warning.SetActive(false);
        levelData = row;
        Show();
    }

    /// <summary>
    /// Lava calls this through LavaGameController on each frame of play while the player exists,
    /// whether or not the value has changed.
    /// </summary>
    public void SetActiveWarning(bool isActive) => warning.SetActive(isActive);

    public override void OnPause()
    {
        base.OnPause();
        AdManager.Instance.ShowInterstitialAds(PausePanel.Placement);
    }

    public void Setting()
    {
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        Ui.settingPanel.SetInfor();
        AdManager.Instance.ShowInterstitialAds(SettingPanel.Placement);
    }

    /// <summary>The UI root hides the panel on the way home; the siren must not go on behind the menu.</summary>
    public void OnHome() => warningSource.Mute = true;

    public override void OnOutAnimationStart()
    {
        base.OnOutAnimationStart();
        Ui.bonusItemPanel.SetInfo();
    }

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<GameWinEvent>(OnGameWin);
        EventManager.Instance.AddListener<PlayerDieEvent>(OnPlayerDie);
        EventManager.Instance.AddListener<BotDieEvent>(OnBotDie);
    }

    protected override void OnDisable()
    {
        // The same three listeners that OnEnable adds, so that a disabled panel does not react and
        // enabling it again does not add them twice.
        EventManager.Instance.RemoveListener<GameWinEvent>(OnGameWin);
        EventManager.Instance.RemoveListener<PlayerDieEvent>(OnPlayerDie);
        EventManager.Instance.RemoveListener<BotDieEvent>(OnBotDie);
    }

    protected override void OnStart() => warning.SetActive(false);

    private void OnGameWin(GameWinEvent e) => EndPlay();

    private void OnPlayerDie(PlayerDieEvent e) => EndPlay();

    private void EndPlay()
    {
        // Hiding leaves the object switched on, so the siren has to be muted separately.
        warningSource.Mute = true;
        Hide();
    }

    /// <summary>The panel stays switched on while hidden, so a bot that falls behind the lose screen is let go here.</summary>
    private void OnBotDie(BotDieEvent e)
    {
        if (!IsVisible())
            return;
        var label = GameManager.Instance.objectPool.InstantiatePlayerName(botParent.Position);
        label.Transform.SetParent(botParent);
        // Lava bots fill only the name of the event, and the label needs nothing else.
        label.SetInfo(e.Name);
    }
}
