using Tarnwick.Engine.Storage;

namespace Tenfold.Game.Frontend.RateUs;

/// <summary>Counts finished games, and once, at the fifth overall level, asks for a rating.</summary>
public sealed class RateUsPanel : BaseUI
{
    private const int AskingLevel = 5;
    private const int StarCount = 5;
    private const float AnswerSeconds = 0.5f;

    /// <summary>The lit stars, left to right.</summary>
    [Wired]
    public List<SceneObject> star = null!;

    private bool isAnswered;

    /// <summary>Each time a game ends.</summary>
    public void SetInfo()
    {
        var profile = GameManager.Instance.PlayerProfile;
        profile.CountFinishGame += 1;
        if (profile.Level != AskingLevel || Preferences.HasKey(PlayerPrefKey.IS_RATE))
            return;

        // Kept at once: whatever happens next, the player is never asked again.
        Preferences.SetInt(PlayerPrefKey.IS_RATE, 1);
        Preferences.Save();
        isAnswered = false;
        Light(0);
        Show();
    }

    /// <summary>Fewer than five stars: thanks, and no review.</summary>
    public void Close() => Answer(StarCount - 1, review: false);

    public void FireStar() => Answer(StarCount, review: true);

    public void Close1() => Hide();

    private void Answer(int lit, bool review)
    {
        if (isAnswered)
            return;

        isAnswered = true;
        Light(lit);
        Tweens
            .After(
                AnswerSeconds,
                () =>
                {
                    if (review)
                        AppReviewManager.Instance.RateAndReview();
                    Hide();
                },
                this
            )
            .Unscaled();
    }

    private void Light(int count)
    {
        for (var i = 0; i < star.Count; i++)
            star[i].SetActive(i < count);
    }
}
