using System.Collections.Concurrent;

namespace Quillbrook.Engine;

/// <summary>Brings the continuations of awaited tasks back to the start of a frame.</summary>
internal sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may wait for the main loop.");

    public override SynchronizationContext CreateCopy() => this;

    public Scope Install()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void RunPosted()
    {
        // What a callback posts waits for the next frame, so a chain of posts cannot hold this one.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            Log.Guard(work, static work => work.Callback(work.State));
        }
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
