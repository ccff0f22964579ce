/*
 * Runs the hiding player's buttons on two separate timers. The copy cool-down is kept here, while
 * the run flash boost is started and timed by the base class. SetInfo resets both for a new round,
 * and OnFrame advances both.
 */
namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>The hiding player's panel: health, the copy button with its cool-down, the run flash, jump and turn.</summary>
public sealed class InGameModeHidePanel : InGameModeSidePanel
{
    [Wired]
    public Text coolDownTimeChangeText = null!;

    [Wired]
    public SceneObject btn_TimeChange = null!;

    [Wired]
    public SceneObject btn_ChangeItem = null!;
    public bool isTimeChangeCoolDown;
    public float cooldownDurationChange;
    public float cooldownActiveChangeItem;

    [Wired]
    public Slider sliderHealth = null!;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    /// <summary>
    /// The profile flag is true once the free use is spent, so true means that a video is needed.
    /// </summary>
    protected override bool NeedsVideo => Profile.IsFreeRunFlashHideAndSneak;

    public override void SetInfo(HideSneakMapController info, RawHideAndSneak rawHideAndSneak)
    {
        btn_ChangeItem.SetActive(true);
        btn_TimeChange.SetActive(false);
        isTimeChangeCoolDown = false;
        coolDownTimeChangeText.Value = "";
        // One field counts down and the other keeps the full length for the reload in OnFrame.
        cooldownDurationChange = cooldownActiveChangeItem = rawHideAndSneak.cooldownChangeItem;
        base.SetInfo(info, rawHideAndSneak);
    }

    /// <summary>The free first use boosts at once; every later one takes a single video.</summary>
    public override void RunFlash()
    {
        // A press during a boost ends here, before it can spend the free use or ask for a video.
        if (isCooldown)
            return;
        if (Profile.IsFreeRunFlashHideAndSneak)
        {
            AskVideo(RunFlashPlacement, OnRewardRunFlashComplete);
            return;
        }

        // Marked and saved before the boost starts, so the free use is already recorded as spent
        // when the boost runs.
        Profile.IsFreeRunFlashHideAndSneak = true;
        Profile.Save();
        OnRewardRunFlashComplete();
    }

    public void OnRewardRunFlashComplete() => StartBoost();

    /// <summary>The copy button.</summary>
    public void OnAttack()
    {
        if (!isTimeChangeCoolDown)
            Player?.playerMorph?.ChangeObjectHide();
    }

    /// <summary>
    /// Sets no duration: it relies on SetInfo or the last finished cool-down having left the full
    /// length in cooldownDurationChange.
    /// </summary>
    public void StartCopyCoolDown()
    {
        btn_TimeChange.SetActive(true);
        isTimeChangeCoolDown = true;
    }

    public void UpdateSliderHealth()
    {
        if (Player?.playerHealth is not { } health)
            return;

        sliderHealth.MaxValue = health.maxHealth;
        sliderHealth.Value = health.currentHealth;
    }

    protected override void OnFrame()
    {
        // Must come before the early return, or the boost would stop counting whenever no copy
        // cool-down is running.
        base.OnFrame();
        if (!isTimeChangeCoolDown)
            return;

        cooldownDurationChange -= Time.Delta;
        // Rounds up, so 2.3 seconds left shows 3 and the text reaches 0 only when the time is up.
        coolDownTimeChangeText.SetNumber((int)MathF.Ceiling(cooldownDurationChange));
        if (cooldownDurationChange > 0f)
            return;

        isTimeChangeCoolDown = false;
        coolDownTimeChangeText.Value = "";
        btn_TimeChange.SetActive(false);
        cooldownDurationChange = cooldownActiveChangeItem;
    }
}
