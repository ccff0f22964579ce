/*
 * Keeps the run's shared state in one singleton: the settings, the data tables, the player's
 * profile and the process scheduler. Init creates the profile and the scheduler, so code that
 * reads either must come after it, and OnStart then subscribes to the paid-ad events. Each frame
 * advances the timed processes, and a pause or a quit saves the profile. Lookups such as the bot
 * names and the rainbow level read tables that must already hold rows.
 */
namespace Tenfold.Game.Shell;

/// <summary>The root manager: it lasts the whole run and owns the profile, the timed processes and every table.</summary>
[Singleton("GameManager", true)]
public sealed partial class GameManager : SerializedSingleton<GameManager>
{
    private const int FrameRate = 60;
    private const int HighestMonsterLevel = 4;
    private const string RevenueCurrency = "USD";

    [Wired]
    public GameConfig gameConfig = null!;
    public SpriteCollection spriteCollection = new();
    public MaterialCollection materialCollection = new();
    public ObjectPool objectPool = new();
    public RawPlayerNameData rawPlayerName = new();
    public RawPlayerData rawPlayerData = new();
    public RawGoldRewardData rawGoldRewardData = new();
    public RawRewardItemData rewRewardItemData = new();
    public VibrationData VibrationData = new();
    public GoldUnlockData GoldUnlockData = new();
    public SceneDatas SceneDatas = new();

    public RawHairShopData rawHatShopData = new();
    public RawBaloShopData rawBaloShopData = new();
    public RawSkinShopData rawSkinShopData = new();
    public RawPremiumSkinShopData rawPremiumSkinShopData = new();
    public DailyRewardData DailyRewardData = new();
    public LuckySpinData LuckySpinData = new();

    // A mini-game fills its own tables when it is first played.
    public RawLevelRaibowHuntData rawLevelRaibowHuntData = new();
    public ColorDropData colorDropData = new();
    public ColorBlockRunData colorBlockRunData = new();
    public RawMonsterData rawMonsterData = new();
    public RawMonsterLevelData rawMonsterLevelData = new();
    public RawLevelToiletHideSeekData rawToiletHideSeekData = new();
    public RawLevelToiletHideSeek2Data rawToiletHideSeekData2 = new();
    public RawLevelTheLavaData rawLevelLavaData = new();
    public RawLevelTheLava2Data rawLevelLavaData2 = new();
    /// <summary>
    /// Keyed by the number that rainbow_levelData selects. GetRaibowLevelDataCurrent falls back to
    /// the smallest key, so with keys 1 and 2 a setting of 5 gives table 1; at least one entry must
    /// exist by then.
    /// </summary>
    public Dictionary<int, RawLevelRaibowData> raibowLevelDataDict = [];
    public PartData partData = new();
    public RawToiletBossData rawToiletBossData = new();
    public RawLeveTheAvalancheData rawLeveTheAvalancheData = new();
    public RawLevelHideAndSneakData rawLevelHideAndSneakData = new();
    public RawHideAndSneakData rawHideAndSneakData = new();

    /// <summary>The bot names that have not been handed out yet.</summary>
    public List<string> listName = [];

    /// <summary>True until the launch has arrived in the game scene.</summary>
    public bool IsStuck { get; set; }
    public ProcessManager ProcessManager { get; private set; } = null!;
    public PlayerProfiles PlayerProfile { get; private set; } = null!;

    public override void Init()
    {
        ProcessManager = new ProcessManager();
        PlayerProfile = new PlayerProfiles();
        Simulation.Current.TargetFrameRate = FrameRate;
        IsStuck = true;
        Log.Enabled = false;
    }

    /// <summary>
    /// Does nothing until the remote data is flagged as received, so the settings keep the values
    /// they already had.
    /// </summary>
    public void GetRemoteConfig()
    {
        if (RemoteConfigManager.Instance.remoteConfigData.isGetRemoteConfig)
            gameConfig.GetRemoteConfig();
    }

    /// <summary>Whether the player's level lets the game's own interstitials through.</summary>
    public bool IsPastInterstitialGate => PlayerProfile.Level >= gameConfig.inter_start_level;

    /// <summary>
    /// Below the gate the call returns without a sign: with inter_start_level at 3, level 2 shows
    /// nothing and level 3 goes on to the ad manager.
    /// </summary>
    public void ShowInterstitialAds(string placement)
    {
        if (IsPastInterstitialGate)
            AdManager.Instance.ShowInterstitialAds(placement);
    }

    /// <summary>
    /// Draws from the full table each time, so names can repeat, and leaves listName alone. The
    /// table needs at least one row.
    /// </summary>
    public string RandomPlayerName() =>
        rawPlayerName.rawPlayerNames[Rng.Range(0, rawPlayerName.rawPlayerNames.Count)].Name;

    /// <summary>Hands out every name before it repeats one.</summary>
    public string RandomBotName()
    {
        // ConvertAll makes a new list, so the removal below does not touch the table. With three
        // names, the fourth call refills the list and may return the name that the third call
        // gave.
        if (listName.Count == 0)
            listName = rawPlayerName.rawPlayerNames.ConvertAll(row => row.Name);

        var index = Rng.Range(0, listName.Count);
        var name = listName[index];
        listName.RemoveAt(index);
        return name;
    }

    /// <summary>
    /// Gives null when the table has no row for that monster at the clamped level. Level 0 looks up
    /// level 1, and level 7 looks up level 4.
    /// </summary>
    public RawMonster? FindMonsterData(MonsterType monster, int level)
    {
        var clamped = Math.Clamp(level, 1, HighestMonsterLevel);
        return rawMonsterData.rawMonsters.Find(row => row.Monster == monster && row.Lv == clamped);
    }

    /// <summary>The table that the remote configuration chose, or the first when it names one that we do not have.</summary>
    public RawLevelRaibowData GetRaibowLevelDataCurrent() =>
        raibowLevelDataDict.GetValueOrDefault(gameConfig.rainbow_levelData)
        ?? raibowLevelDataDict[raibowLevelDataDict.Keys.Min()];

    protected override void OnStart()
    {
        // The recording switch is cleared here, so a value left on in the settings does not carry
        // into the run.
        gameConfig.isHideUI = false;
        EventManager.Instance.AddListener<AdsRevPaidEvent>(AdsRevPaidEventCallback);
    }

    protected override void OnFrame() => ProcessManager.UpdateProcesses(Time.Delta);

    protected override void OnApplicationPause(bool paused)
    {
        // A suspended app can be ended without the quit callback, so progress is saved on the way
        // into the pause.
        if (paused)
            PlayerProfile.Save();
        // Called in both directions, since the same flag also lets the processes go on when the
        // app returns.
        ProcessManager.PauseProcesses(paused);
    }

    protected override void OnApplicationQuit()
    {
        // Still true when GameController.OnStart has not run yet, so a quit during the launch is
        // reported as a failed load.
        if (IsStuck)
            TrackingManager.TrackEvent("game_loading", "result", "failt");
        PlayerProfile.Save();
    }

    /// <summary>
    /// The event's amount is passed on unconverted and labelled with RevenueCurrency.
    /// </summary>
    private static void AdsRevPaidEventCallback(AdsRevPaidEvent e) =>
        Providers.Attribution.TrackAdRevenue(
            new AdRevenue(
                Providers.AdNetwork.PlatformName,
                RevenueCurrency,
                e.info.Revenue,
                e.info.AdUnitId,
                e.info.NetworkName,
                e.info.Placement
            )
        );
}
