using Tallowgate.Engine;

namespace Pellmoor;

/// <summary>
/// The two clocks of one transfer, both on the engine's calendar: a silence that ends it unless it is put off, and an end
/// to its whole time. <see cref="Token"/> is cancelled by either, and by the caller's cancellation.
/// </summary>
internal sealed class TransferDeadlines : IDisposable
{
    // The longest delay that a timer takes, about 49 days; a bound beyond it is no bound.
    private static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(uint.MaxValue - 1.0);

    private readonly CancellationTokenSource silence = new(Timeout.InfiniteTimeSpan, Clock.Calendar);
    private readonly CancellationTokenSource whole = new(Timeout.InfiniteTimeSpan, Clock.Calendar);
    private readonly CancellationTokenSource either;
    private readonly long started = Clock.Calendar.GetTimestamp();

    public TransferDeadlines(CancellationToken cancellation) =>
        either = CancellationTokenSource.CreateLinkedTokenSource(cancellation, silence.Token, whole.Token);

    public CancellationToken Token => either.Token;

    /// <summary>Gives the transfer the silence that it may keep from now on.</summary>
    public void PutOffSilence(TimeSpan silenceAllowed) => silence.CancelAfter(silenceAllowed);

    /// <summary>Ends the transfer once it has taken so long since it began, or at once if it already has.</summary>
    public void EndAfter(TimeSpan wholeTime)
    {
        var left = wholeTime - Clock.Calendar.GetElapsedTime(started);
        if (left <= TimeSpan.Zero)
            whole.Cancel();
        else if (left < LongestDelay)
            whole.CancelAfter(left);
    }

    public void Dispose()
    {
        either.Dispose();
        silence.Dispose();
        whole.Dispose();
    }
}
