using System.Globalization;
using Tenfold.Game.Actors.Player;
using RoundState = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameType;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>What the hider's and the seeker's in-play panels share: the clock, the counts, the found message and the run flash.</summary>
public abstract class InGameModeSidePanel : BaseUI
{
    protected const string RunFlashPlacement = "run_flash_hide_and_sneak";
    private const int SecondsAMinute = 60;
    private const string FoundSuffix = " is found";
    private const int ClockLength = 16;

    [Wired]
    public Text coolDownText = null!;

    [Wired]
    public SceneObject btn_SpeedReward = null!;

    [Wired]
    public SceneObject btn_Time = null!;

    [Wired]
    public SceneObject imgReward = null!;
    public bool isCooldown;
    public float cooldownTimeRemaining;
    public float cooldownActive;
    public float cooldownDuration;

    [Wired]
    public Text tmpTime = null!;

    [Wired]
    public Text tmpHidder = null!;

    [Wired]
    public Text tmpSeeker = null!;

    [Wired]
    public Text tmpTextNameAttack = null!;

    [Wired]
    public SceneObject effect = null!;

    private readonly Frontend.Results.VideoOffer runFlashVideo = new();

    protected static PlayerController? Player => GameController.Instance._playerController;

    private static HideAndSneak.GameState? Round =>
        HideSneakMapController.Instance.Exists() ? HideSneakMapController.Instance.gameState : null;

    /// <summary>Opens the panel for a new round, with no boost left running from the last.</summary>
    public virtual void SetInfo(HideSneakMapController info, RawHideAndSneak rawHideAndSneak)
    {
        tmpTextNameAttack.Value = "";
        btn_SpeedReward.SetActive(true);
        effect.SetActive(false);
        btn_Time.SetActive(false);
        cooldownActive = rawHideAndSneak.activeRunFlash;
        cooldownDuration = rawHideAndSneak.cooldownRunFlash;
        isCooldown = false;
        coolDownText.Value = "";
        imgReward.SetActive(NeedsVideo);
        runFlashVideo.Withdraw();
        // Nothing else writes the clock before the hunt, and it still holds the end of the last round.
        UpdateText();
        Show();
    }

    /// <summary>Minutes and seconds, as a clock shows them.</summary>
    public static string FormatClock(float seconds)
    {
        Span<char> buffer = stackalloc char[ClockLength];
        return new string(buffer[..WriteClock(buffer, seconds)]);
    }

    public void UpdateText()
    {
        if (Round is not { } round)
            return;

        switch (round.gameType)
        {
            case RoundState.waitGame or RoundState.startWave:
                tmpTime.Set("Waiting");
                break;
            case RoundState.phase1:
                ShowClock(round.timePhase1);
                break;
            case RoundState.endWave:
                tmpTime.Set("0:00");
                break;
        }
    }

    /// <summary>The hunt's clock, written in place in every frame of the hunt.</summary>
    private void ShowClock(float seconds)
    {
        Span<char> buffer = stackalloc char[ClockLength];
        tmpTime.Set(buffer[..WriteClock(buffer, seconds)]);
    }

    private static int WriteClock(Span<char> buffer, float seconds)
    {
        var whole = Math.Max(0, (int)MathF.Round(seconds, MidpointRounding.AwayFromZero));
        buffer.TryWrite(
            CultureInfo.InvariantCulture,
            $"{whole / SecondsAMinute}:{whole % SecondsAMinute:00}",
            out var length
        );
        return length;
    }

    public void UpdateHidder()
    {
        if (Round is { } round)
            tmpHidder.Value = round.listHiders.Count.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateSeeker()
    {
        if (Round is { } round)
            tmpSeeker.Value = round.listSeekers.Count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Names the bot that was found.</summary>
    public void UpdateNameDie(string botName) => tmpTextNameAttack.Value = botName + FoundSuffix;

    public void OnJump() => Player?.Jump();

    public void OnRotate(bool isPressed)
    {
        if (Player?.playerMorph is { } morph)
            morph.isRotate = isPressed;
    }

    public void OnPause()
    {
        if (GameController.Instance.GetGameState == GameState.InGame)
            UIMainManager.Instance.pausePanel.SetInfo();
    }

    public void Setting()
    {
        if (GameController.Instance.GetGameState == GameState.InGame)
            UIMainManager.Instance.settingPanel.SetInfor();
    }

    public abstract void RunFlash();

    /// <summary>Whether the next run flash costs a video.</summary>
    protected abstract bool NeedsVideo { get; }

    /// <summary>One request at a time, so that a double press takes one video.</summary>
    protected void AskVideo(string placement, Action earned) => runFlashVideo.Show(placement, earned);

    protected void StartBoost()
    {
        if (isCooldown || Player is not { } player)
            return;

        imgReward.SetActive(false);
        isCooldown = true;
        player.RunFlash();
        btn_SpeedReward.SetActive(false);
        btn_Time.SetActive(true);
        cooldownTimeRemaining = cooldownActive;
        coolDownText.SetNumber((int)MathF.Ceiling(cooldownTimeRemaining));
    }

    protected override void OnFrame()
    {
        if (!isCooldown)
            return;

        cooldownTimeRemaining -= Time.Delta;
        coolDownText.SetNumber((int)MathF.Ceiling(cooldownTimeRemaining));
        if (cooldownTimeRemaining > 0f)
            return;

        // The boost always stops with its time, whatever else the panel is doing.
        isCooldown = false;
        coolDownText.Value = "";
        btn_SpeedReward.SetActive(true);
        btn_Time.SetActive(false);
        imgReward.SetActive(NeedsVideo);
        Player?.RunFlashStop();
    }
}
