namespace Tumblebones.Engine.Platform;

/// <summary>The store's own review dialog. An error of either step faults its task.</summary>
public interface IReviewService
{
    /// <summary>Asks for a review flow, and answers with the ticket that launches it.</summary>
    Task<string> RequestFlowAsync();

    /// <summary>Runs the flow. The store decides whether a dialog shows, and never tells what the player did.</summary>
    Task LaunchFlowAsync(string ticket);
}
