/*
 * Runs the avalanche HUD from a level's SetInfo until a win or the way home hides it. A booster
 * button goes through Offer, which calls a grant at once or hands it to a video; the grant turns
 * the effect on and, for the slow-down and the shaped block, refills the bar and raises an event.
 * OnFrame then drains each running bar by Time.Delta, and an empty one undoes its effect. The
 * profile's IsFree flags read the other way round from their names: true means that the free use
 * is spent.
 */
using System.Globalization;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>
/// The avalanche's heads-up panel: the level, the time left, jump, pause and settings, and three boosters whose first
/// use is free and every later one costs a video: the slow-down and the shaped block drain a bar, the run flash lasts
/// the level.
/// </summary>
public sealed class IngameTheAvalanchePanel : BaseUI
{
    /// <summary>
    /// Share of the bar lost in a second: from 1 down to BarEmpty takes 0.98 / 0.04 = 24.5 seconds.
    /// </summary>
    private const float SlowDownDrain = 0.04f;
    /// <summary>
    /// The faster drain: 0.98 / 0.07 = 14 seconds.
    /// </summary>
    private const float ShapedBlockDrain = 0.07f;
    /// <summary>
    /// A fill at or below this ends the booster, so a sliver of up to 2% may be left when the bar
    /// goes.
    /// </summary>
    private const float BarEmpty = 0.02f;
    private const string SlowDownPlacement = "slow_down_theAvalanche";
    private const string ShapedBlockPlacement = "shaped_block_theAvalanche";
    private const string RunFlashPlacement = "run_flash_theAvalanche";

    [Wired]
    public Text levelTxt = null!;

    [Wired]
    public Text timeInfoTxt = null!;

    /// <summary>What the time text stands on; it goes with the text, so no empty card shows before the start.</summary>
    [Wired]
    public SceneObject timeCard = null!;

    [Wired]
    public SceneObject jumpBtn = null!;

    [Wired]
    public SceneObject btRunFlash = null!;

    [Wired]
    public SceneObject shapedBlockBtn = null!;

    [Wired]
    public SceneObject slowDownBtn = null!;

    [Wired]
    public SceneObject runVideoIcon = null!;

    [Wired]
    public SceneObject shapedBlockVideoIcon = null!;

    [Wired]
    public SceneObject slowDownVideoIcon = null!;

    [Wired]
    public SceneObject slowDownBar = null!;

    [Wired]
    public SceneObject shapedBlockBar = null!;

    [Wired]
    public Image slowDownProgress = null!;

    [Wired]
    public Image shapeBlockProgress = null!;

    /// <summary>
    /// The row of the last SetInfo, null before the first; no method here reads it, it is kept for
    /// users of LevelData.
    /// </summary>
    public RawLeveTheAvalanche? levelData;

    private readonly VideoOffer slowDownVideo = new();
    private readonly VideoOffer shapedBlockVideo = new();
    private readonly VideoOffer runFlashVideo = new();
    private SlowdownObstacleEvent? slowdownObstacleEvent;
    private ShapedBlockEvent? shapedBlockEvent;

    public RawLeveTheAvalanche? LevelData => levelData;
    public bool IsSlowDown { get; private set; }
    public bool IsShapedBlock { get; private set; }

    /// <summary>The fill of the two bars, unclamped, as they drain.</summary>
    public float SlowDownFill { get; private set; } = 1f;
    public float ShapedBlockFill { get; private set; } = 1f;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;
    private static GameController Hub => GameController.Instance;

    /// <summary>
    /// Puts back what the last level may have changed in the panel: the run flash button that its
    /// grant hid, half-drained fills and open video offers.
    /// </summary>
    public void SetInfo(RawLeveTheAvalanche row)
    {
        (IsSlowDown, IsShapedBlock) = (false, false);
        SetSlowDownFill(1f);
        SetShapedBlockFill(1f);
        jumpBtn.SetActive(true);
        btRunFlash.SetActive(true);
        levelData = row;
        SetTextEmpty();
        slowDownBar.SetActive(false);
        shapedBlockBar.SetActive(false);
        // The stored level counts from 0, so a stored 4 shows as "Level: 5".
        var shown = Profile.GetGameLevel(GameType.TheAvalanche) + 1;
        levelTxt.Value = string.Format(CultureInfo.InvariantCulture, "Level: {0}", shown);
        runVideoIcon.SetActive(Profile.IsFreeRunFlashAvalanche);
        shapedBlockVideoIcon.SetActive(Profile.IsFreeShapedAvalanche);
        slowDownVideoIcon.SetActive(Profile.IsFreeSlowDownAvalanche);
        foreach (var offer in (VideoOffer[])[slowDownVideo, shapedBlockVideo, runFlashVideo])
            offer.Withdraw();
        UIMainManager.Instance.tutorialManager.SetInfor(GameType.TheAvalanche);
        Show();
    }

    public void SetText(int seconds)
    {
        timeInfoTxt.Value =
            "Reach finish line to win \n<color=green>" + seconds.ToString(CultureInfo.InvariantCulture) + "</color>";
        timeCard.SetActive(true);
    }

    public void SetTextEmpty()
    {
        timeInfoTxt.Value = "";
        timeCard.SetActive(false);
    }

    /// <summary>Hidden on the way home; a slow-down's star fog goes too, as it is the camera's, which outlives the level.</summary>
    public void OnHome()
    {
        // With the flag down OnFrame drains no further, so the clean-up at the end of
        // DrainSlowDown will not run; the fog has to be cleared here.
        IsSlowDown = false;
        Hub._camController.starFogFx?.SetActive(false);
        Hide();
    }

    public void OnJump() => Hub._playerController?.Jump();

    public void OnPause()
    {
        UIMainManager.Instance.pausePanel.SetInfo();
        TrackingManager.TrackEvent("pause_click");
        Click();
    }

    public void OnSetting()
    {
        UIMainManager.Instance.settingPanel.SetInfor();
        TrackingManager.TrackEvent("setting_click");
        Click();
    }

    public void OnSlowDown()
    {
        // A press during a running slow-down is ignored, so it neither spends the free use nor
        // opens a video.
        if (!IsSlowDown)
            Offer(
                Profile.IsFreeSlowDownAvalanche,
                () => Profile.IsFreeSlowDownAvalanche = true,
                slowDownVideo,
                SlowDownPlacement,
                GrantSlowDown
            );
    }

    public void OnShapedBlock()
    {
        if (!IsShapedBlock)
            Offer(
                Profile.IsFreeShapedAvalanche,
                () => Profile.IsFreeShapedAvalanche = true,
                shapedBlockVideo,
                ShapedBlockPlacement,
                GrantShapedBlock
            );
    }

    /// <summary>
    /// There is no running flag to check as for the other two: the grant hides the button until the
    /// next SetInfo.
    /// </summary>
    public void RunFlash() =>
        Offer(
            Profile.IsFreeRunFlashAvalanche,
            () => Profile.IsFreeRunFlashAvalanche = true,
            runFlashVideo,
            RunFlashPlacement,
            GrantRunFlash
        );

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<GameWinEvent>(OnGameWin);
        EventManager.Instance.AddListener<SlowdownObstacleEvent>(OnSlowDownStarted);
        EventManager.Instance.AddListener<ShapedBlockEvent>(OnShapedBlockStarted);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<GameWinEvent>(OnGameWin);
        EventManager.Instance.RemoveListener<SlowdownObstacleEvent>(OnSlowDownStarted);
        EventManager.Instance.RemoveListener<ShapedBlockEvent>(OnShapedBlockStarted);
    }

    protected override void OnFrame()
    {
        if (IsSlowDown)
            DrainSlowDown(Time.Delta);
        if (IsShapedBlock)
            DrainShapedBlock(Time.Delta);
    }

    private static void Click() => SoundManager.Instance.PlayMusic(MusicSoundType.click);

    /// <summary>The first use is free and spends the flag; later ones cost a video, and a skipped one grants nothing.</summary>
    private static void Offer(bool isFreeSpent, Action spendFree, VideoOffer video, string placement, Action grant)
    {
        if (isFreeSpent)
        {
            // The grant goes along as a callback, so the booster starts only if the video calls
            // it.
            video.Show(placement, grant);
            Click();
            return;
        }

        spendFree();
        grant();
    }

    private void GrantSlowDown()
    {
        IsSlowDown = true;
        SetSlowDownFill(1f);
        slowDownBar.SetActive(true);
        // The icon is away while the bar runs; DrainSlowDown brings it back, as the free use is
        // spent by then.
        slowDownVideoIcon.SetActive(false);
        // The panel hears its own event too: OnSlowDownStarted lights the star fog.
        EventManager.Instance.Raise(slowdownObstacleEvent ??= new SlowdownObstacleEvent());
        TrackReward();
    }

    private void GrantShapedBlock()
    {
        IsShapedBlock = true;
        SetShapedBlockFill(1f);
        shapedBlockBar.SetActive(true);
        shapedBlockVideoIcon.SetActive(false);
        EventManager.Instance.Raise(shapedBlockEvent ??= new ShapedBlockEvent());
        TrackReward();
    }

    private void GrantRunFlash()
    {
        btRunFlash.SetActive(false);
        Hub._playerController?.RunFlash();
        TrackReward();
    }

    private static void TrackReward() =>
        TrackingManager.TrackEvent("reward_complete", "game_mode", Hub.GetGameType.ToString());

    private void DrainSlowDown(float dt)
    {
        SetSlowDownFill(SlowDownFill - SlowDownDrain * dt);
        if (SlowDownFill > BarEmpty)
            return;

        IsSlowDown = false;
        slowDownBar.SetActive(false);
        slowDownVideoIcon.SetActive(true);
        // The map may be gone by now. Obstacles read its flag each physics step and get a third of
        // the push while it is set, so clearing it gives them the full push again.
        if (TheAvalancheMapController.Instance.Exists())
            TheAvalancheMapController.Instance.isSlowDown = false;
        Hub._camController.starFogFx?.SetActive(false);
    }

    private void DrainShapedBlock(float dt)
    {
        SetShapedBlockFill(ShapedBlockFill - ShapedBlockDrain * dt);
        if (ShapedBlockFill > BarEmpty)
            return;

        IsShapedBlock = false;
        shapedBlockBar.SetActive(false);
        shapedBlockVideoIcon.SetActive(true);
        // The player carries this booster's effect, so ending it is a call there; without a player
        // there is nothing to undo.
        Hub._playerController?.SetNormalLayer();
    }

    /// <summary>
    /// Keeps the raw value for the BarEmpty test and clamps only the picture: a long frame can take
    /// 0.03 to -0.01, and the image then gets 0.
    /// </summary>
    private void SetSlowDownFill(float fill)
    {
        SlowDownFill = fill;
        slowDownProgress.FillAmount = Math.Clamp(fill, 0f, 1f);
    }

    private void SetShapedBlockFill(float fill)
    {
        ShapedBlockFill = fill;
        shapeBlockProgress.FillAmount = Math.Clamp(fill, 0f, 1f);
    }

    private void OnGameWin(GameWinEvent e)
    {
        SetTextEmpty();
        Hide();
    }

    private void OnSlowDownStarted(SlowdownObstacleEvent e) => Hub._camController.starFogFx?.SetActive(true);

    /// <summary>
    /// Already true when GrantShapedBlock raised the event; a raise from elsewhere starts the drain
    /// here, at whatever fill is left.
    /// </summary>
    private void OnShapedBlockStarted(ShapedBlockEvent e) => IsShapedBlock = true;
}
