namespace Tallowgate.Device;

/// <summary>A calendar that stands still until it is moved, forward or back.</summary>
public sealed class ManualCalendar(DateTime startUtc) : TimeProvider
{
    private long ticks = startUtc.Ticks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
