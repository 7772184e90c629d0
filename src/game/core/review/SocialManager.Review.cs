/*
 * Runs the platform's review prompt in two stages, with the store page as the fallback. OnStart
 * requests a review in advance and keeps it in preparedReview; LaunchReview uses it up, or
 * requests one on the spot if none is ready.
 */
using Microsoft.Extensions.Logging;
using Quelt.Platform;

namespace Quelt;

public sealed partial class SocialManager
{
    PreparedReview? preparedReview;
    Routine? reviewPreparation;

    /// <summary>Shows the platform's review prompt or, failing that, the game's page in the store.</summary>
    public void RateAndReview()
    {
        StartRoutine(LaunchReview());
        ToggleReviewPopup(false);
    }

    public void ToggleReviewPopup(bool visible) => reviewPopup.Active = visible;

    public void DirectlyOpen() => Game.Services.Links.Open(Game.Services.Settings.StoreUrl);

    protected override void OnStart() => reviewPreparation = StartRoutine(InitReview(force: false));

    /// <summary>
    /// With force, a failed request opens the store page; without it, the failure is only logged.
    /// </summary>
    IEnumerable<Wait> InitReview(bool force)
    {
        Stage.Log.LogDebug("InitReview");
        var request = Game.Services.Review.RequestReviewFlow();
        yield return Wait.For(request);

        if (request.IsCompletedSuccessfully)
        {
            Stage.Log.LogDebug("Review Initialized");
            preparedReview = request.Result;
            yield break;
        }

        Stage.Log.LogDebug("Error Review");
        if (force) DirectlyOpen();
    }

    IEnumerable<Wait> LaunchReview()
    {
        Stage.Log.LogDebug("Launch review");
        if (preparedReview is null)
        {
            // Ends a preparation that is still waiting, so that just the forced one below delivers
            // a result.
            reviewPreparation?.Stop();
            yield return Wait.For(StartRoutine(InitReview(force: true)));
        }

        // Still null means that the forced preparation failed and has already opened the store
        // page.
        if (preparedReview is not { } review) yield break;
        // Each prepared review is launched once; the next rating requests a new one.
        preparedReview = null;
        var launch = Game.Services.Review.LaunchReviewFlow(review);
        yield return Wait.For(launch);
        if (!launch.IsCompletedSuccessfully) DirectlyOpen();
    }
}
