namespace Tarnwick.Extend;

/// <summary>The store's in-app review. One successful request allows one launch.</summary>
public interface IReviewService
{
    ServiceOperation RequestReviewFlow();

    ServiceOperation LaunchReviewFlow();

    void OpenStorePage(string applicationId);
}
