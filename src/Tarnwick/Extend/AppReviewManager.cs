namespace Tarnwick.Extend;

/// <summary>Runs the store's review, and opens the store's page instead whenever that fails.</summary>
[Singleton("AppReviewManager", true)]
public sealed class AppReviewManager : Singleton<AppReviewManager>
{
    public string applicationId = "tenfold";

    private Sequence? preparation;
    private bool isPrepared;

    public override void Init() { }

    public void RateAndReview() => StartSequence(LaunchReview());

    public void DirectlyOpen() => Providers.Review.OpenStorePage(applicationId);

    protected override void OnStart() => preparation = StartSequence(InitReview(force: false));

    private IEnumerator<Wait> InitReview(bool force)
    {
        Log.Info("start init review");
        var request = Providers.Review.RequestReviewFlow();
        yield return request.UntilDone();

        isPrepared = !request.HasFailed;
        if (isPrepared)
            Log.Info("init review complete");
        else if (force)
            DirectlyOpen();
    }

    private IEnumerator<Wait> LaunchReview()
    {
        Log.Info("Open Review");
        if (!isPrepared)
        {
            preparation?.Stop();
            yield return Wait.For(StartSequence(InitReview(force: true)));
        }
        if (!isPrepared)
            yield break;

        var launch = Providers.Review.LaunchReviewFlow();
        yield return launch.UntilDone();

        isPrepared = false;
        if (launch.HasFailed)
            DirectlyOpen();
    }
}
