namespace Tenfold.Game.Frontend;

/// <summary>The short wait before an interstitial.</summary>
public sealed class LoadingAdsPanel : SpinnerPanel
{
    public const float WaitSeconds = 0.6f;

    /// <summary>Whether <see cref="SetShow"/> would do anything now.</summary>
    public static bool CanShow =>
        !GameManager.Instance.gameConfig.isHideUI && AdManager.Instance.IsInterstitalAdsLoaded();

    public void SetShow(Action? action) => StartSequence(IeSetShow(action));

    /// <summary>Shows the spinner and then runs the action; without an interstitial to show, it does neither.</summary>
    public IEnumerator<Wait> IeSetShow(Action? action)
    {
        if (!CanShow)
            yield break;

        Show();
        yield return Wait.Seconds(WaitSeconds);
        action?.Invoke();
        Hide();
    }
}
