namespace Tallowgate.Engine;

/// <summary>Work that no frame waits for. It is done one job at a time, in order, to leave the game its cores.</summary>
public static class Background
{
    private static readonly Lock Turn = new();
    private static Task last = Task.CompletedTask;

    public static bool IsIdle => last.IsCompleted;

    public static Task<T> Run<T>(Func<T> job)
    {
        lock (Turn)
        {
            var queued = last.ContinueWith(_ => job(), TaskScheduler.Default);

            // Holding on to the job itself would keep its result alive.
            last = queued.ContinueWith(static _ => { }, TaskScheduler.Default);
            return queued;
        }
    }
}
