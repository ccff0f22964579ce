/*
 * Runs the buttons of a lava level's HUD and the two boosters behind them. ShowButtons puts the
 * buttons in their starting state; WingActive and RunFlash then either spend the saved free use or
 * show a video offer, and both routes end in the same reward method. Derived panels supply the
 * player, the saved flags and the placements. The wing is announced by a raised event, while the
 * run flash is a direct call on the player.
 */
using System.Globalization;
using System.Text;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>
/// What both lava HUDs share: the level, the jump button, the wing and run-flash boosters (free the first time, then
/// for a video), the up and down buttons that the wing brings, and pause.
/// </summary>
public abstract class LavaPanelBase : BaseUI
{
    private static readonly CompositeFormat LevelFormat = CompositeFormat.Parse("Level: {0}");

    [Wired]
    public Text levelTxt = null!;

    [Wired]
    public SceneObject jumpBtn = null!;

    [Wired]
    public SceneObject btRunFlash = null!;

    [Wired]
    public SceneObject videoIcon = null!;

    [Wired]
    public SceneObject btWingActive = null!;

    [Wired]
    public SceneObject wingVideoIcon = null!;

    [Wired]
    public SceneObject upBtn = null!;

    [Wired]
    public SceneObject downBtn = null!;

    /// <summary>
    /// One offer per booster, kept for the panel's life, so that ShowButtons can withdraw what an
    /// earlier press showed.
    /// </summary>
    private readonly VideoOffer wingVideo = new();
    private readonly VideoOffer runFlashVideo = new();
    private WingActiveEvent? wingActiveEvent;

    protected abstract GameType ModeType { get; }
    protected abstract LavaPlayer? Player { get; }

    /// <summary>The first wing of the profile in this mode has been spent.</summary>
    protected abstract bool IsFreeWingSpent { get; set; }
    protected abstract bool IsFreeRunFlashSpent { get; set; }
    protected abstract string WingPlacement { get; }
    protected abstract string RunFlashPlacement { get; }

    protected static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;
    protected static UIMainManager Ui => UIMainManager.Instance;
    protected string ModeName => ModeType.ToString();

    public void OnJump() => Player?.Jump();

    public void WingActive()
    {
        if (IsFreeWingSpent)
        {
            wingVideo.Show(WingPlacement, OnRewardWing);
            return;
        }
        // The free use is marked and saved before the reward is given, so the next press goes to
        // the video.
        IsFreeWingSpent = true;
        Profile.Save();
        OnRewardWing();
    }

    public virtual void OnRewardWing()
    {
        upBtn.SetActive(true);
        downBtn.SetActive(true);
        jumpBtn.SetActive(false);
        btWingActive.SetActive(false);
        // The run flash goes as well: once the wing is on, neither booster can be pressed until
        // ShowButtons brings the buttons back.
        btRunFlash.SetActive(false);
        videoIcon.SetActive(false);
        EventManager.Instance.Raise(wingActiveEvent ??= new WingActiveEvent());
    }

    public void RunFlash()
    {
        if (IsFreeRunFlashSpent)
        {
            OnRunFlashVideo();
            runFlashVideo.Show(RunFlashPlacement, OnRewardRunFlashComplete);
            return;
        }
        IsFreeRunFlashSpent = true;
        Profile.Save();
        OnRewardRunFlashComplete();
    }

    /// <summary>
    /// Reached by the free use and the video alike, so reward_complete is tracked for both. Without
    /// a player the button still goes and the event is still sent.
    /// </summary>
    public void OnRewardRunFlashComplete()
    {
        btRunFlash.SetActive(false);
        Player?.RunFlash();
        TrackingManager.TrackEvent("reward_complete", "game_mode", ModeName);
    }

    public virtual void OnPause()
    {
        Ui.pausePanel.SetInfo();
        TrackingManager.TrackEvent("pause_click");
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
    }

    /// <summary>A level starts on foot, with both boosters on offer.</summary>
    protected void ShowButtons()
    {
        upBtn.SetActive(false);
        downBtn.SetActive(false);
        jumpBtn.SetActive(true);
        btWingActive.SetActive(true);
        btRunFlash.SetActive(true);
        // A video icon shows only once that booster's free use is gone.
        videoIcon.SetActive(IsFreeRunFlashSpent);
        wingVideoIcon.SetActive(IsFreeWingSpent);
        wingVideo.Withdraw();
        runFlashVideo.Withdraw();
    }

    /// <summary>
    /// The stored level counts from 0, so a stored 0 reads "Level: 1".
    /// </summary>
    protected void ShowLevel() =>
        levelTxt.Value = string.Format(CultureInfo.InvariantCulture, LevelFormat, Profile.GetGameLevel(ModeType) + 1);

    /// <summary>Just before the run flash's video is asked for.</summary>
    protected virtual void OnRunFlashVideo() { }
}
