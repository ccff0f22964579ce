/*
 * Freezes the game by setting the time scale to 0 in SetInfor, then gives time back in one of two
 * ways: Unlock's reward callback or Close. A new way out has to restore the scale as well.
 */
namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>Offers a closed ride for a rewarded video; the game stands still while it shows.</summary>
public sealed class UnlockPartPanel : BaseUI
{
    private const string Placement = "unlock_part";

    [Wired]
    public Image sprite = null!;

    [Wired]
    public Text txName = null!;

    public PartBasic? partBasic;
    public Action? action;

    public void SetInfor(PartBasic ride, Action? unlocked)
    {
        partBasic = ride;
        action = unlocked;
        var info = ride.PartInfo();
        sprite.Sprite = info?.Sprite;
        // A ride with no info, or no description in it, is labelled with its part type instead.
        txName.Value = info?.Description ?? ride._partType.ToString();
        Time.Scale = 0f;
        Show();
    }

    public void Unlock()
    {
        AdManager.Instance.ShowRewardedVideo(
            () =>
            {
                // Time runs again before the ride's callback, so whatever that starts sees a scale
                // of 1.
                Time.Scale = 1f;
                action?.Invoke();
                Hide();
                if (RaibowMapController.Instance.Exists())
                    RaibowMapController.Instance.ResetAdsBreakTime();
                TrackingManager.TrackEvent("Unlock_Part", "part_name", partBasic?._partType.ToString() ?? "");
            },
            null,
            Placement
        );
    }

    public void Close()
    {
        Time.Scale = 1f;
        Hide();
    }
}
