namespace Tarnwick.Ads;

/// <summary>
/// An ad network without a network. It draws nothing itself: a screen shows what <see cref="OnScreen"/> and
/// <see cref="ShownBanner"/> say. Game time stands still while a full-screen ad is up. A format without a placeholder
/// to draw has no fill; a rewarded video always has its card.
/// </summary>
public sealed class LocalAdNetwork : EngineSystem, IAdNetwork
{
    public const float AdSeconds = 3f;

    private static readonly Vector2 BannerSize = new(320f, 50f);

    private readonly ServiceSettings settings;
    private readonly HashSet<AdsType> loaded = [];
    private readonly HashSet<AdsType> shownViews = [];
    private readonly Queue<(AdUnit Unit, string Placement)> requests = new();
    private readonly HashSet<AdsType> requested = [];
    private BannerPos bannerPosition;
    private bool isSkipped;

    public LocalAdNetwork(ServiceSettings settings)
    {
        this.settings = settings;
        Simulation.Current.Provide(this);
    }

    public event Action<AdResult>? ResultReceived;

    public override SystemOrder Order => SystemOrder.Services;
    public string PlatformName => "local";
    public string CountryCode => "ZZ";
    public float ScreenDensity { get; set; } = 1f;

    /// <summary>The format of the full-screen ad that the player is to see now.</summary>
    public AdsType? OnScreen { get; private set; }
    public float SecondsLeft { get; private set; }

    /// <summary>Where the banner's placeholder is to be drawn, if anywhere.</summary>
    public BannerPos? ShownBanner =>
        loaded.Contains(AdsType.Banner)
        && shownViews.Contains(AdsType.Banner)
        && Has(settings.Placeholders, AdsType.Banner)
            ? bannerPosition
            : null;

    /// <summary>Closes the ad on screen early; a video then gives no reward.</summary>
    public void Skip() => isSkipped = true;

    public void Initialize(string key, bool verboseLogging, Action completed) => MainThreadQueue.Post(completed);

    public void ShowDebugger() => Log.Notice($"Local ads: {loaded.Count} formats loaded.");

    // One ad of a format at a time, since the module keeps one set of callbacks for each.
    public bool IsReady(AdUnit unit) => loaded.Contains(unit.Format) && !requested.Contains(unit.Format);

    public void Load(AdUnit unit) => MainThreadQueue.Post(() => CompleteLoad(unit));

    public void Show(AdUnit unit, string placement)
    {
        loaded.Remove(unit.Format);
        requested.Add(unit.Format);
        requests.Enqueue((unit, placement));
    }

    public void CreateBanner(AdUnit unit, BannerPos position, Color background)
    {
        MoveBanner(unit, position);
        Load(unit);
    }

    public void MoveBanner(AdUnit unit, BannerPos position) => bannerPosition = position;

    public void SetBannerParameter(AdUnit unit, string name, string value) => Log.Info($"Banner {name} = {value}");

    public (Vector2 Position, Vector2 Size) GetBannerLayout(AdUnit unit)
    {
        var place =
            bannerPosition == BannerPos.CenterRight
                ? BannerExtraPos.CenterRigh
                : Enum.Parse<BannerExtraPos>(bannerPosition.ToString());
        return (ExtensionMediationModule.GetPositionBannerExtra(place, BannerSize), BannerSize);
    }

    public void CreateRectangle(AdUnit unit, Vector2 position) => Load(unit);

    public void SetViewShown(AdUnit unit, bool shown)
    {
        if (shown)
            shownViews.Add(unit.Format);
        else
            shownViews.Remove(unit.Format);
    }

    protected override void BeginFrame()
    {
        if (OnScreen is not null)
            Play();
        else if (requests.Count > 0)
            Open();
    }

    private static bool Has(AdsType[] formats, AdsType format) => Array.IndexOf(formats, format) >= 0;

    /// <summary>A format fills only when there is something to draw for it, so that nothing counts down to nothing.</summary>
    private bool Draws(AdsType format) => format == AdsType.Rewarded || Has(settings.Placeholders, format);

    private void CompleteLoad(AdUnit unit)
    {
        if (!settings.Online || Has(settings.FailLoads, unit.Format) || !Draws(unit.Format))
        {
            Report(unit, "", AdResultKind.LoadFailed, "No fill");
            return;
        }

        loaded.Add(unit.Format);
        Report(unit, "", AdResultKind.Loaded);
    }

    private void Open()
    {
        var (unit, placement) = requests.Peek();
        if (Has(settings.FailDisplays, unit.Format))
        {
            Close(AdResultKind.DisplayFailed);
            return;
        }

        Report(unit, placement, AdResultKind.Displayed);
        Report(unit, placement, AdResultKind.RevenuePaid);
        if (!Draws(unit.Format))
        {
            Close(AdResultKind.Hidden);
            return;
        }

        (OnScreen, SecondsLeft, isSkipped) = (unit.Format, AdSeconds, false);
        Simulation.Current.Clock.IsHeld = true;
    }

    private void Play()
    {
        SecondsLeft = Math.Max(0f, SecondsLeft - Time.UnscaledDelta);
        if (SecondsLeft > 0f && !isSkipped)
            return;

        var (unit, placement) = requests.Peek();
        if (unit.Format == AdsType.Rewarded && !isSkipped)
            Report(unit, placement, AdResultKind.RewardReceived);
        Close(AdResultKind.Hidden);
    }

    private void Close(AdResultKind ending)
    {
        var (unit, placement) = requests.Dequeue();
        requested.Remove(unit.Format);
        OnScreen = null;
        Simulation.Current.Clock.IsHeld = false;
        Report(unit, placement, ending);
    }

    private void Report(AdUnit unit, string placement, AdResultKind kind, string error = "")
    {
        var info = new AdInfo(unit.Id, unit.Format.ToString(), PlatformName, "placeholder", placement, Revenue: 0d);
        ResultReceived?.Invoke(new AdResult(unit, kind, info, error));
    }
}
