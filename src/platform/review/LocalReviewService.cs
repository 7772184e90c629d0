/*
 * Answers with finished tasks, successful or failed as the two switches say, and records the
 * launched prompts in order.
 */
namespace Quelt.Platform;

/// <summary>A desktop has no review prompt, so every request fails unless a test pretends otherwise.</summary>
public sealed class LocalReviewService : IReviewService
{
    readonly List<PreparedReview> launched = [];

    public bool IsAvailable { get; set; }
    public bool FailsToLaunch { get; set; }

    public IReadOnlyList<PreparedReview> Launched => launched;

    static NotSupportedException Unavailable => new("There is no review service on this system.");

    public Task<PreparedReview> RequestReviewFlow() =>
        IsAvailable ? Task.FromResult(new PreparedReview()) : Task.FromException<PreparedReview>(Unavailable);

    public Task LaunchReviewFlow(PreparedReview review)
    {
        // A launch that fails is not recorded, so Launched holds only the successful ones;
        // IsAvailable plays no part here.
        if (FailsToLaunch) return Task.FromException(Unavailable);
        launched.Add(review);
        return Task.CompletedTask;
    }
}
