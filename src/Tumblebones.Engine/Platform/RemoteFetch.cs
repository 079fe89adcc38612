namespace Tumblebones.Engine.Platform;

/// <summary>How a fetch of the remote configuration ended, and until when a throttled client is asked to stay away.</summary>
public readonly record struct RemoteFetch(RemoteFetchStatus Status, DateTimeOffset ThrottledUntil = default);
