using System.Collections.Concurrent;

namespace Skeinwork.Engine;

/// <summary>Brings continuations from other threads back to the start of a frame.</summary>
sealed class MainThread(Log log) : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            log.Guard(static work => work.Callback(work.State), work);
        }
    }

    /// <summary>Until the scope ends, whatever is awaited continues here.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
