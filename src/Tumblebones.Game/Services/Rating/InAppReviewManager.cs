/*
 * Requests a review flow from the platform and launches it with the string that the request
 * returned; if either step fails with an error, that is logged and KesmoBridge.RateGame takes
 * over.
 */
using Tumblebones.Game.Core;

namespace Tumblebones.Game.Services.Rating;

/// <summary>Runs the store's review dialog, and opens the store page where that cannot be done.</summary>
public sealed class InAppReviewManager : Singleton<InAppReviewManager>
{
    public void RequestReview() => StartRoutine(Review());

    private IEnumerable<Wait> Review()
    {
        Task<string> request = App.Platform.Review.RequestFlowAsync();
        yield return Wait.For(request);

        Task lastStep = request;
        if (request.IsCompletedSuccessfully)
        {
            lastStep = App.Platform.Review.LaunchFlowAsync(request.Result);
            yield return Wait.For(lastStep);
        }

        // A cancelled task carries no exception, so it ends here without the store page.
        if (lastStep.Exception?.InnerException is { } error)
        {
            App.Log.Info(error.Message);
            KesmoBridge.Instance.RateGame();
        }
    }
}
