namespace Tarnwick.Extend;

/// <summary>There is no store on the desktop, so every call just completes.</summary>
public sealed class LocalReview : IReviewService
{
    public ServiceOperation RequestReviewFlow() => ServiceOperation.EndingNextFrame();

    public ServiceOperation LaunchReviewFlow() => ServiceOperation.EndingNextFrame();

    public void OpenStorePage(string applicationId) => Log.Info($"Store page of {applicationId}");
}
