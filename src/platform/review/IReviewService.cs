namespace Quelt.Platform;

/// <summary>The platform's own prompt for a review. Whether it really shows is the platform's decision.</summary>
public interface IReviewService
{
    Task<PreparedReview> RequestReviewFlow();

    Task LaunchReviewFlow(PreparedReview review);
}
