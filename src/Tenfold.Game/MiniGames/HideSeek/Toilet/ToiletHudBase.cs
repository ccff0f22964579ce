using System.Globalization;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.MiniGames.HideSeek.Toilet;

/// <summary>
/// What the two toilet panels share: the level, the enemy and ally counters, jump and attack, the run flash (free the
/// first time, then for a video), pause and settings.
/// </summary>
public abstract class ToiletHudBase : BaseUI
{
    private const string LevelPrefix = "Level: ";

    [Wired]
    public Text totalToiletTxt = null!;

    [Wired]
    public Text totalPlayerTxt = null!;

    [Wired]
    public Text levelTxt = null!;

    [Wired]
    public SceneObject btRunFlash = null!;

    [Wired]
    public SceneObject videoIcon = null!;

    public int totalEnemy;
    public int totalBot;

    private readonly VideoOffer runFlashVideo = new();

    protected static GameController Hub => GameController.Instance;
    protected static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;
    protected static bool IsInGame => Hub.GetGameState == GameState.InGame;

    /// <summary>A booster is for a player on his feet: the brawl's panel stays up over a fall, until the lose panel.</summary>
    protected static bool IsPlayerUp => Hub._playerController is { } player && !player.IsDie();

    protected abstract GameType Mode { get; }
    protected abstract string RunFlashPlacement { get; }

    /// <summary>Whether the free run flash of this mode is spent.</summary>
    protected abstract bool IsRunFlashSpent { get; set; }

    /// <summary>What stands before the number on a counter.</summary>
    protected abstract string EnemyPrefix { get; }
    protected abstract string AllyPrefix { get; }

    public void OnJump() => Hub._playerController?.Jump();

    public void OnAttack() => Hub._playerController?.SetAttack();

    public void RunFlash()
    {
        if (!IsPlayerUp)
            return;
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        FreeFirstUse.Offer(
            IsRunFlashSpent,
            () => IsRunFlashSpent = true,
            OnRewardRunFlashComplete,
            runFlashVideo,
            RunFlashPlacement
        );
    }

    public void OnRewardRunFlashComplete()
    {
        btRunFlash.SetActive(false);
        Hub._playerController?.RunFlash();
        TrackReward();
    }

    public void OnPause() => HudButtons.Pause();

    public void Setting() => HudButtons.Settings();

    /// <summary>The level, the counters and the run flash as a level starts.</summary>
    protected void Fill(int enemyCount, int allyCount)
    {
        btRunFlash.SetActive(true);
        videoIcon.SetActive(IsRunFlashSpent);
        runFlashVideo.Withdraw();
        levelTxt.Value = LevelPrefix + (Profile.GetGameLevel(Mode) + 1).ToString(CultureInfo.InvariantCulture);
        totalEnemy = enemyCount;
        totalBot = allyCount;
        ShowCounters();
    }

    protected static void TrackReward() =>
        TrackingManager.TrackEvent("reward_complete", "game_mode", Hub.GetGameType.ToString());

    protected void OnEnemyDead()
    {
        totalEnemy--;
        ShowCounters();
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<BotDieEvent>(BotDieEventCallback);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<BotDieEvent>(BotDieEventCallback);

    private void BotDieEventCallback(BotDieEvent e)
    {
        totalBot--;
        ShowCounters();
    }

    private void ShowCounters()
    {
        totalToiletTxt.Value = EnemyPrefix + totalEnemy.ToString(CultureInfo.InvariantCulture);
        totalPlayerTxt.Value = AllyPrefix + totalBot.ToString(CultureInfo.InvariantCulture);
    }
}
