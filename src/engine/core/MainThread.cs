using System.Collections.Concurrent;

namespace Tallowgate.Engine;

/// <summary>Brings work back to the thread that runs the frames; it is why <c>await</c> continues there.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly PriorityQueue<TaskCompletionSource, double> Delays = new();
    private static SynchronizationContext? hostContext;
    private static int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    /// <summary>Runs <paramref name="work"/> at the start of the next frame. Any thread may post.</summary>
    public static void Post(Action work) => Posted.Enqueue(work);

    /// <summary>Waits by the engine's real-time clock, which a test can wind on.</summary>
    public static Task Delay(TimeSpan realTime, CancellationToken cancellation = default)
    {
        var done = new TaskCompletionSource();
        lock (Delays)
            Delays.Enqueue(done, Clock.RealTime + realTime.TotalSeconds);
        return done.Task.WaitAsync(cancellation);
    }

    public static Task NextFrame() => Delay(TimeSpan.Zero);

    internal static void Adopt()
    {
        threadId = Environment.CurrentManagedThreadId;
        hostContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(new Context());
    }

    internal static void Release() => SynchronizationContext.SetSynchronizationContext(hostContext);

    internal static void RunPosted()
    {
        lock (Delays)
        {
            while (Delays.TryPeek(out var done, out var due) && due <= Clock.RealTime)
            {
                Delays.Dequeue();
                Posted.Enqueue(done.SetResult);
            }
        }

        // What is posted meanwhile waits for the next frame, so work that posts itself cannot stall this one.
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var work); left--)
            Guard.Run(work);
    }

    /// <summary>Continues each <c>await</c> at the start of a frame.</summary>
    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
