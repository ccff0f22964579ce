namespace Tenfold.Game.Shell;

/// <summary>Runs the launch from the boot scene: remote values, then ads, then the game scene.</summary>
public sealed class Loading : Component
{
    private const float BarSeconds = 15f;
    private const float MessageSeconds = 0.5f;
    private const float AppOpenTimeoutSeconds = 10f;

    [Wired]
    public Image progress = null!;

    [Wired]
    public Text loadingTxt = null!;

    [Wired]
    public Text versionTXT = null!;

    /// <summary>Carries the ads manager, and stays off until the remote values are in.</summary>
    [Wired]
    public SceneObject adManager = null!;

    [Wired]
    public List<string> loadings = null!;

    private float timer;
    private float timeCheckOpen;
    private int c;

    protected override void OnStart() => StartSequence(Launch());

    protected override void OnFrame()
    {
        timeCheckOpen += Time.Delta;
        timer += Time.Delta;
        if (timer <= MessageSeconds)
            return;

        timer = 0f;
        loadingTxt.Value = loadings[c];
        c = (c + 1) % loadings.Count;
    }

    private IEnumerator<Wait> Launch()
    {
        Tweens.Value(progress, progress.FillAmount, 1f, BarSeconds, fill => progress.FillAmount = fill);
        loadingTxt.Value = loadings[0];
        yield return Wait.Until(static () => RemoteConfigManager.Instance.FetchStatus == RemoteFetchStatus.FetchFinish);

        adManager.SetActive(true);
        Log.Filter = LogLevel.Error;
        versionTXT.Value = "Version:  " + typeof(Loading).Assembly.GetName().Version?.ToString(3);
        TrackingManager.TrackUserProperty("is_developer", "false");
        TrackingManager.TrackEvent("load_start");
        timeCheckOpen = 0f;
        GameManager.Instance.GetRemoteConfig();
        // A first load that came back empty has no ad to wait for.
        var ads = AdManager.Instance;
        yield return Wait.Until(() =>
            ads.IsAppOpenAdsLoaded() || !ads.IsAppOpenLoadPending() || timeCheckOpen > AppOpenTimeoutSeconds
        );

        Simulation.Current.Scenes.Load(BuildConstants.Scenes.GamePlayMain);
    }
}
