using System.Collections.Concurrent;

namespace Tallowgate.Desktop;

/// <summary>
/// Shows notifications when they fall due, as long as the program runs. It waits off the main thread, so also while minimised.
/// </summary>
internal sealed class DesktopNotifications : INotifications, IDisposable
{
    /// <summary>Timers stand still while the computer sleeps, so a long wait looks at the calendar this often.</summary>
    private static readonly TimeSpan LongestNap = TimeSpan.FromMinutes(1);

    private readonly ConcurrentQueue<uint> shown = new();
    private CancellationTokenSource schedule = new();

    /// <summary>The desktop groups notifications by program, and has no channels.</summary>
    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public void Schedule(Notification notification)
    {
        var cancellation = schedule.Token;
        Task.Run(async () =>
        {
            while (notification.DueUtc - Clock.UtcNow is { Ticks: > 0 } left)
                await Task.Delay(left < LongestNap ? left : LongestNap, cancellation);
            if (await NotificationBus.Show(notification.Title, notification.Text) is { } id)
                shown.Enqueue(id);
        }, cancellation);
    }

    public void CancelScheduled()
    {
        schedule.Cancel();
        schedule = new CancellationTokenSource();
    }

    public void DismissShown()
    {
        if (!shown.IsEmpty)
            Task.Run(CloseShown);
    }

    public void Dispose() => schedule.Cancel();

    private async Task CloseShown()
    {
        while (shown.TryDequeue(out var id))
            await NotificationBus.Close(id);
    }
}
