namespace Tumblebones.Engine.Platform;

/// <summary>The outcomes of a fetch of the remote configuration.</summary>
public enum RemoteFetchStatus
{
    Failed,
    Throttled,
    Pending,
    Succeeded,
}
