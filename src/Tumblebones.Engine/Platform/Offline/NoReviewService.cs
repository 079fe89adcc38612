namespace Tumblebones.Engine.Platform.Offline;

/// <summary>The review service of a platform that has none: it reports an error.</summary>
public sealed class NoReviewService : IReviewService
{
    public Task<string> RequestFlowAsync() => Task.FromException<string>(Unsupported());

    public Task LaunchFlowAsync(string ticket) => Task.FromException(Unsupported());

    private static PlatformNotSupportedException Unsupported() => new("There is no review service on this platform.");
}
