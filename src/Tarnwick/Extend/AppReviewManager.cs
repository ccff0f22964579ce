/*
 * Prepares a review when the component starts and launches it when RateAndReview is called.
 * InitReview leaves a successful request in _playReviewInfo; LaunchReview uses it up, or prepares
 * a new one first if there is none.
 */
namespace Tarnwick.Extend;

/// <summary>Runs the store's review, and opens the store's page instead whenever that fails.</summary>
[Singleton("AppReviewManager", true)]
public sealed class AppReviewManager : Singleton<AppReviewManager>
{
    public string applicationId = "tenfold";

    private IReviewService? _reviewManager;

    /// <summary>A successful preparation; it allows one launch.</summary>
    private ServiceOperation? _playReviewInfo;
    private Sequence? preparation;

    public override void Init() { }

    public void RateAndReview() => StartSequence(LaunchReview());

    public void DirectlyOpen() => Providers.Review.OpenStorePage(applicationId);

    /// <summary>
    /// Without force, a failed preparation at start does not open the store page unasked.
    /// </summary>
    protected override void OnStart() => preparation = StartSequence(InitReview(force: false));

    private IEnumerator<Wait> InitReview(bool force)
    {
        Log.Info("start init review");
        _reviewManager ??= Providers.Review;
        var request = _reviewManager.RequestReviewFlow();
        yield return request.UntilDone();

        // A failed request is kept as null, which makes the next launch prepare again.
        _playReviewInfo = request.HasFailed ? null : request;
        if (_playReviewInfo is not null)
            Log.Info("init review complete");
        else if (force)
            DirectlyOpen();
    }

    private IEnumerator<Wait> LaunchReview()
    {
        Log.Info("Open Review");
        if (_playReviewInfo is null)
        {
            // Stops a preparation still under way, so that it cannot overwrite _playReviewInfo
            // during the forced one.
            preparation?.Stop();
            yield return Wait.For(StartSequence(InitReview(force: true)));
        }
        // After a failed forced preparation InitReview has already opened the store page, so
        // nothing is left to do.
        if (_playReviewInfo is null || _reviewManager is null)
            yield break;

        var launch = _reviewManager.LaunchReviewFlow();
        yield return launch.UntilDone();

        // The preparation is spent even if the launch failed.
        _playReviewInfo = null;
        if (launch.HasFailed)
            DirectlyOpen();
    }
}
