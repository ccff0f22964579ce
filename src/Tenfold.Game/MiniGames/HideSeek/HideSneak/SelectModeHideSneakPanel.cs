/*
 * Spins between the hider and seeker pictures and gives the player the side on which it settles.
 * SetInfo starts Spin, which flips the pictures, stores the result in currentMode, hands it to the
 * player and the map, and offers the change button. Settle then starts the character panel and
 * closes this one. From SetInfo until Close or Stop, isOn blocks a second spin.
 */
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>The roulette that makes the player hider or seeker, with one change of side for a video.</summary>
public sealed class SelectModeHideSneakPanel : BaseUI
{
    private const string ChangeSidePlacement = "change_side_reward";
    private const int HiderChances = 20;
    private const int Percent = 100;
    private const float SettledSeconds = 2f;
    private const float CloseSeconds = 0.5f;

    /// <summary>The waits before each flip: ten quick, five slower, two slow; an odd count swaps the starting side.</summary>
    private static readonly (int Flips, float Wait)[] Flips = [(10, 0.2f), (5, 0.4f), (2, 0.75f)];

    private static readonly Color SeekerColor = Color.Hex(0xF72A0D);
    private static readonly Color HiderColor = Color.Hex(0x06F84D);

    [Wired]
    public SceneObject imgHidder = null!;

    [Wired]
    public SceneObject imgSeeker = null!;
    /// <summary>
    /// Null while the roulette spins, then whichever of the two pictures it settled on.
    /// </summary>
    public SceneObject? currentMode;

    [Wired]
    public SceneObject btnChangeSide = null!;

    [Wired]
    public Text txtType = null!;
    public bool isOn;

    private Sequence? roulette;
    private readonly Frontend.Results.VideoOffer changeSideVideo = new();

    private static UIMainManager Ui => UIMainManager.Instance;

    public void SetInfo()
    {
        if (isOn)
            return;

        btnChangeSide.SetActive(false);
        // This draw already fixes the outcome: 10 + 5 + 2 = 17 flips, over 2 + 2 + 1.5 = 5.5
        // seconds, turn a start on Seeker into a finish on Hider.
        var isHiderFirst = Rng.Range(0, Percent) <= HiderChances;
        imgHidder.SetActive(isHiderFirst);
        imgSeeker.SetActive(!isHiderFirst);
        currentMode = null;
        changeSideVideo.Withdraw();
        UpdateValueType();
        isOn = true;
        Show();
        roulette = StartSequence(Spin());
    }

    /// <summary>
    /// Reads the side from the seeker picture, so the pictures must be switched before this is
    /// called.
    /// </summary>
    public void UpdateValueType()
    {
        var isSeeker = imgSeeker.IsActive;
        txtType.Value = isSeeker ? "Seeker" : "Hider";
        txtType.Color = isSeeker ? SeekerColor : HiderColor;
    }

    public void UpdateWeapon() => GameController.Instance._playerController?.playerMorph?.SetWeapon(imgSeeker.IsActive);

    public void SetTypeForPlayer()
    {
        if (GameController.Instance._playerController?.playerMorph is { } morph)
        {
            // Needs currentMode settled first, because null would count as seeker.
            morph.characterType = currentMode == imgHidder ? CharacterType.hiders : CharacterType.seekers;
            morph.CheckValueName();
        }
        HideSneakMapController.Instance.CheckPosSpawn();
    }

    /// <summary>The video outlasts the settled side's two seconds, so the roulette waits for it before it closes.</summary>
    public void ChangeSide()
    {
        if (!isOn || !btnChangeSide.IsActive || changeSideVideo.IsWaiting)
            return;

        // Cancels the pending Settle; both callbacks below end in CloseLater, which starts a fresh
        // two seconds.
        Tweens.Kill(this);
        changeSideVideo.Show(ChangeSidePlacement, OnChangeSideVideoWatched, CloseLater);
    }

    private void OnChangeSideVideoWatched()
    {
        ChangeSideRewardComplete();
        CloseLater();
    }

    public void ChangeSideRewardComplete()
    {
        // Checked again because Stop may have closed the panel during the video. The button is
        // hidden further down, so a second call changes nothing.
        if (!isOn || !btnChangeSide.IsActive)
            return;

        var toSeeker = currentMode == imgHidder;
        imgHidder.SetActive(!toSeeker);
        imgSeeker.SetActive(toSeeker);
        currentMode = toSeeker ? imgSeeker : imgHidder;
        UpdateValueType();
        UpdateWeapon();
        btnChangeSide.SetActive(false);
        SetTypeForPlayer();
        TrackingManager.TrackEvent(
            "Reward change side: ",
            "Value: ",
            (toSeeker ? CharacterType.seekers : CharacterType.hiders).ToString()
        );
    }

    public void HideInfo()
    {
        btnChangeSide.SetActive(false);
        Tweens.After(CloseSeconds, Close, this).Unscaled();
    }

    /// <summary>Stops the roulette wherever it is, on the way home.</summary>
    public void Stop()
    {
        // The sequence and the panel's timers are stopped separately, and clearing isOn lets the
        // next SetInfo spin again.
        roulette?.Stop();
        Tweens.Kill(this);
        changeSideVideo.Withdraw();
        isOn = false;
        Hide();
    }

    private void Close()
    {
        Hide();
        Ui.JoyStick(false);
        isOn = false;
    }

    private IEnumerator<Wait> Spin()
    {
        foreach (var (flips, wait) in Flips)
        {
            for (var i = 0; i < flips; i++)
            {
                yield return Wait.Seconds(wait);
                var isSeeker = imgSeeker.IsActive;
                imgSeeker.SetActive(!isSeeker);
                imgHidder.SetActive(isSeeker);
                UpdateValueType();
                UpdateWeapon();
            }
        }

        // The side is stored before it is handed on, and the button comes last, so a change of
        // side starts from a settled one.
        currentMode = imgSeeker.IsActive ? imgSeeker : imgHidder;
        SetTypeForPlayer();
        btnChangeSide.SetActive(true);
        CloseLater();
    }

    private void CloseLater() => Tweens.After(SettledSeconds, Settle, this).Unscaled();

    private void Settle()
    {
        Ui.inGameHideAndSeekrCharacterType.SetInfo();
        HideInfo();
    }
}
