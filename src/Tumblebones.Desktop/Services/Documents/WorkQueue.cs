namespace Tumblebones.Desktop.Services.Documents;

/// <summary>Runs work off the caller's thread, one piece after the other, so that a query sees the writes before it.</summary>
internal sealed class WorkQueue
{
    private readonly Lock _lock = new();
    private Task _last = Task.CompletedTask;

    public Task<T> Run<T>(Func<Task<T>> work)
    {
        lock (_lock)
        {
            Task<T> queued = _last.ContinueWith(_ => work(), TaskScheduler.Default).Unwrap();
            _last = queued;
            return queued;
        }
    }
}
