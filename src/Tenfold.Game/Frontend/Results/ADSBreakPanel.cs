namespace Tenfold.Game.Frontend.Results;

/// <summary>
/// The idle ad count-down of the menu and the result and popup panels: after <see cref="Time"/> seconds without a
/// touch it asks for an interstitial, counting its last seconds on screen. Any touch, key or pad press starts it over.
/// </summary>
public sealed class ADSBreakPanel : BaseUI
{
    private const int ShownFrom = 3;
    private const string Placement = "adbread";

    /// <summary>The idle time in seconds.</summary>
    public int Time = 10;

    [Wired]
    public Text txCount = null!;

    public bool isCooldown;

    private Tween? _tweener;

    /// <summary>Starts the count over; 0 means <see cref="Time"/>.</summary>
    public void CoolDown(int time)
    {
        Log.Info("Cooll down");
        isCooldown = true;
        _tweener?.Kill();
        var seconds = time == 0 ? Time : time;
        _tweener = Tweens
            .Value(this, seconds, 0f, seconds, OnCount)
            .Eased(Ease.Linear)
            .Unscaled()
            .OnComplete(OnCountEnded);
    }

    public void Stop()
    {
        _tweener?.Kill();
        isCooldown = false;
        Hide();
    }

    protected override void OnFrame()
    {
        // Keys and pad buttons press the on-screen buttons as fingers would, so they count as touches too.
        if (!isCooldown || Simulation.Current.Input.PressedDevice is null)
            return;

        Hide();
        CoolDown(0);
    }

    private void OnCount(float value)
    {
        var count = (int)MathF.Round(value);
        // Without an interstitial to follow, the count would lead to nothing; it runs on unseen.
        if (count > ShownFrom || !AdManager.Instance.IsInterstitalAdsLoaded())
            return;

        txCount.SetNumber(count);
        Show();
    }

    private void OnCountEnded()
    {
        Hide();
        CoolDown(0);
        AdManager.Instance.ShowInterstitialAds(Placement, ignoreInterval: true);
    }
}
