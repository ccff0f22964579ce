/*
 * Shows the state of a rainbow level and passes button presses on to the player and the rides.
 * SetInfo resets the panel for a level; after that, events raise the delivery count, add the names
 * of fallen bots, and hide or show the panel. ShowPart and ShowbtUnlockPart swap the jump and box
 * buttons for a ride button or an unlock button, keeping the ride or callback that the press will
 * use. OnWake must run before SetInfo, which relies on the bar layout and bot kinds recorded
 * there.
 */
using System.Globalization;
using Tenfold.Game.Frontend.Widgets;

namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>
/// The rainbow game's heads-up display: level, delivery counter, the bar of bots that crosses out the fallen, their
/// names as they fall, and the jump, box, run-flash, ride and ride-unlock buttons.
/// </summary>
public sealed class InGameRaibowPanel : BaseUI
{
    private const string RunFlashPlacement = "run_flash_";
    private const int TopLeftBanner = 2;

    [Wired]
    public Image objectTargetIconImg = null!;

    [Wired]
    public Image transformImg = null!;

    [Wired]
    public SceneObject btPart = null!;

    [Wired]
    public SceneObject btJump = null!;

    [Wired]
    public SceneObject btBox = null!;

    [Wired]
    public SceneObject btRunFlash = null!;

    [Wired]
    public SceneObject btUnlock = null!;

    [Wired]
    public Transform botParent = null!;

    [Wired]
    public Text namebtPart = null!;

    [Wired]
    public Text objectTargetNumberTxt = null!;

    [Wired]
    public Text txLevel = null!;

    [Wired]
    public UiRect rtbots = null!;

    [Wired]
    public SceneObject warning = null!;

    [Wired]
    public SceneObject pause = null!;

    /// <summary>Tells a revived player to get away while the monsters spare him.</summary>
    [Wired]
    public SceneObject runLine = null!;

    [Wired]
    public SceneObject botBar = null!;

    [Wired]
    public SceneObject targetBar = null!;

    public List<BotItem> botItems = [];
    /// <summary>
    /// Deliveries in this level, kept by OnPut between 0 and the level's quota.
    /// </summary>
    public int count;
    public RawLevelRaibow? levelData;

    /// <summary>The kinds of the bar's items, in bar order, as the bar was first laid out.</summary>
    public List<PlayerType> botKinds = [];

    /// <summary>
    /// The ride that OnPart will drive. ShowPart clears it when told to hide the button; hiding the
    /// button elsewhere leaves it set.
    /// </summary>
    private IPart? _ipart;
    /// <summary>
    /// Replaced on each ShowbtUnlockPart call, including one that hides the button, so passing null
    /// there clears it.
    /// </summary>
    private Action? _callback;
    private Vector2 authoredBarPosition;
    private Vector2 authoredBarAnchor;
    private readonly Frontend.Results.VideoOffer runFlashVideo = new();

    private static GameController Hub => GameController.Instance;
    private static GameManager Manager => GameManager.Instance;
    private static UIMainManager Ui => UIMainManager.Instance;

    /// <summary>Fills and shows the panel for a level. Every cross of the bar is cleared, so no living bot shows as dead.</summary>
    public void SetInfo(RawLevelRaibow row)
    {
        Ui.bonusItemPanel.SetInfo();
        levelData = row;
        count = 0;
        // Stored levels count from 0, so 0 reads "Level: 1".
        var level = Manager.PlayerProfile.GetGameLevel(GameType.PrismPal) + 1;
        txLevel.Value = string.Format(CultureInfo.InvariantCulture, "Level: {0}", level);
        ShowCount();
        objectTargetIconImg.Sprite = Manager.spriteCollection.objectTargets.ElementAtOrDefault(
            (int)row.ObjectTargetType
        );
        // Both lists run in step: botKinds is filled once in OnWake, so an item added to botItems
        // later would have no kind here and the index would throw.
        for (var i = 0; i < botItems.Count; i++)
            botItems[i].SetInfo(botKinds[i]);
        SetPositionBot();
        btPart.SetActive(false);
        btJump.SetActive(true);
        btBox.SetActive(true);
        btUnlock.SetActive(false);
        btRunFlash.SetActive(true);
        runFlashVideo.Withdraw();
        transformImg.Sprite = Manager.spriteCollection.cartonBoxSp;
        Ui.tutorialManager.SetInfor(GameType.PrismPal);
        Ui.BarPanel.Hide();
        Show();
    }

    public void SetActiveBotItem(int shown)
    {
        // Hiding them all first keeps items of an earlier, larger count from staying. With five
        // items, 3 shows the first three and 7 shows all five.
        DisiableBotItem();
        for (var i = 0; i < Math.Min(shown, botItems.Count); i++)
            botItems[i].SetObjectActive(true);
    }

    public void DisiableBotItem()
    {
        foreach (var item in botItems)
            item.SetObjectActive(false);
    }

    /// <summary>With the banner at the top, the bot bar moves to the top-left corner.</summary>
    public void SetPositionBot()
    {
        if (Manager.gameConfig.banner_position == TopLeftBanner)
        {
            rtbots.AnchorMin = rtbots.AnchorMax = rtbots.Pivot = Anchor.TopLeft;
            rtbots.Transform.LocalPosition = new Vector3(300f, -210f, 0f);
            return;
        }
        // Restores the recorded layout, since an earlier call may have moved the bar to the
        // corner.
        rtbots.AnchorMin = rtbots.AnchorMax = rtbots.Pivot = authoredBarAnchor;
        rtbots.Transform.LocalPosition = new Vector3(authoredBarPosition, 0f);
    }

    /// <summary>
    /// The ride button and the jump and box buttons are never left on together here: true shows the
    /// ride alone and drops the unlock button, false brings jump and box back and forgets the ride.
    /// </summary>
    public void ShowPart(IPart? ipart, bool isActive, string nameBt)
    {
        if (isActive)
            btUnlock.SetActive(false);
        btPart.SetActive(isActive);
        btJump.SetActive(!isActive);
        btBox.SetActive(!isActive);
        namebtPart.Value = nameBt;
        _ipart = isActive ? ipart : null;
    }

    public void ShowbtUnlockPart(bool isShow, Action? callback)
    {
        btJump.SetActive(!isShow);
        btBox.SetActive(!isShow);
        btUnlock.SetActive(isShow);
        // Jump and box have just returned, so the ride button must go too; showing the unlock
        // button leaves the ride button as it was.
        if (!isShow)
            btPart.SetActive(false);
        _callback = callback;
    }

    public void OnPart()
    {
        if (_ipart is not { } part || Hub.GetGameState != GameState.InGame)
            return;
        // Hidden before the ride reacts, so a ShowPart call made during ChangeState has the last
        // word.
        btPart.SetActive(false);
        part.ChangeState();
    }

    public void ShowUnlockPart() => _callback?.Invoke();

    public void OnJump() => Hub._playerController?.Jump();

    public void OnTransform()
    {
        if (Hub._playerController is not { } player || !player.CanMove())
            return;
        player.TransformBox();
        var sprites = Manager.spriteCollection;
        // Read after the change, because the picture shows what the next press would give: the
        // human while boxed, the carton otherwise.
        var isBox = player.GetCurrentState() == PlayerState.Box;
        // The player's picture is drawn from the looks worn now, which the shop may have changed since it was last drawn.
        if (isBox && sprites.humanSp is ModelSprite worn)
            worn.Refresh();
        transformImg.Sprite = isBox ? sprites.humanSp : sprites.cartonBoxSp;
    }

    /// <summary>
    /// The placement ends in the current mode, such as "run_flash_PrismPal". The boost itself waits
    /// for the callback.
    /// </summary>
    public void RunFlash() =>
        runFlashVideo.Show(RunFlashPlacement + Hub.GetGameType.ToString(), OnRewardRunFlashComplete);

    private void OnRewardRunFlashComplete()
    {
        // One boost a level: the button stays hidden until SetInfo shows it again.
        btRunFlash.SetActive(false);
        Hub._playerController?.RunFlash();
        if (RaibowMapController.Instance.Exists())
            RaibowMapController.Instance.ResetAdsBreakTime();
        TrackingManager.TrackEvent("reward_complete", "game_mode", Hub.GetGameType.ToString());
    }

    public void OnPause() => HudButtons.Pause();

    public void Setting() => HudButtons.Settings();

    public void SetActiveWarning(bool isActive) => warning.SetActive(isActive);

    public void OnReset() => count = 0;

    /// <summary>
    /// True shows the pause button and both bars, and false hides them, despite the method's name.
    /// </summary>
    public void SetHideEditor(bool isActive)
    {
        pause.SetActive(isActive);
        botBar.SetActive(isActive);
        targetBar.SetActive(isActive);
    }

    public override void OnOutAnimationStart()
    {
        base.OnOutAnimationStart();
        Ui.bonusItemPanel.SetInfo();
    }

    protected override void OnWake()
    {
        // Recorded before SetPositionBot can move the bar; read later, these could be the corner
        // values.
        authoredBarPosition = new Vector2(rtbots.Transform.LocalPosition.X, rtbots.Transform.LocalPosition.Y);
        authoredBarAnchor = rtbots.AnchorMin;
        botKinds.Clear();
        foreach (var item in botItems)
            botKinds.Add(item.type);
    }

    protected override void OnStart() => warning.SetActive(false);

    protected override void OnFrame()
    {
        // With no player the pattern is false and the line stays hidden. The flag is compared
        // first, so SetActive runs just on a change.
        var isSpared = Hub._playerController is { LifeState: PlayerBehaviourType.Revive };
        if (runLine.IsActive != isSpared)
            runLine.SetActive(isSpared);
    }

    /// <summary>
    /// A listener added here needs its removal in OnDisable, so that the handlers follow the
    /// panel's enabled state.
    /// </summary>
    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<PutObjectTargetEvent>(OnPut);
        EventManager.Instance.AddListener<GameWinEvent>(OnWin);
        EventManager.Instance.AddListener<PlayerDieEvent>(OnPlayerDie);
        EventManager.Instance.AddListener<BotDieEvent>(OnBotDie);
        EventManager.Instance.AddListener<ReviveRaibowEvent>(OnRevive);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<PutObjectTargetEvent>(OnPut);
        EventManager.Instance.RemoveListener<GameWinEvent>(OnWin);
        EventManager.Instance.RemoveListener<PlayerDieEvent>(OnPlayerDie);
        EventManager.Instance.RemoveListener<BotDieEvent>(OnBotDie);
        EventManager.Instance.RemoveListener<ReviveRaibowEvent>(OnRevive);
    }

    private void ShowCount()
    {
        var quota = levelData?.TotalTargetObject ?? 0;
        objectTargetNumberTxt.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, quota);
    }

    private void OnPut(PutObjectTargetEvent e)
    {
        // At 9 of 10, a delivery of 3 gives 10, and a negative count stops at 0. With no level set
        // the quota is 0, so the count stays 0.
        count = Math.Clamp(count + e.Count, 0, levelData?.TotalTargetObject ?? 0);
        ShowCount();
    }

    private void OnWin(GameWinEvent e) => Hide();

    private void OnPlayerDie(PlayerDieEvent e) => Hide();

    private void OnRevive(ReviveRaibowEvent e) => Show();

    private void OnBotDie(BotDieEvent e)
    {
        var label = Manager.objectPool.InstantiatePlayerName(botParent.Position);
        // Joining the parent without keeping the world pose, then zeroing the local position, puts
        // the name at the parent's origin wherever the label was before.
        label.Transform.SetParent(botParent, keepWorldPose: false);
        label.Transform.LocalPosition = Vector3.Zero;
        label.SetInfo(e.Name);
    }
}
