using System.Collections.Concurrent;

namespace Pellmoor;

/// <summary>Hands work from any thread to the main one, and runs methods on threads of their own.</summary>
public static class ThreadUtility
{
    private static readonly ConcurrentQueue<Action> AwaitingCallbacks = new();
    private static int mainThreadId;
    private static bool wasDispatched;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    /// <summary>Runs before the scene, so that the services already know the main thread when they start.</summary>
    [LoadHook(LoadPoint.BeforeScene)]
    public static void SetMainThreadId() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>At once on the main thread; from any other, during the scene host's next frame.</summary>
    public static void ExecuteOnMainThread(Action? callback)
    {
        if (callback is null)
            return;

        if (!IsMainThread)
        {
            AwaitingCallbacks.Enqueue(callback);
            return;
        }

        if (!wasDispatched)
        {
            Log.Warning("The main-thread dispatcher method was never called. " +
                "Invoke ThreadUtility.InvokeAwaitingCallbacks every frame or install the scene host service.");
        }

        callback();
    }

    /// <summary>Runs what is queued, in order. What is queued meanwhile waits for the next call.</summary>
    public static void InvokeAwaitingCallbacks()
    {
        wasDispatched = true;
        for (var left = AwaitingCallbacks.Count; left > 0 && AwaitingCallbacks.TryDequeue(out var callback); left--)
            Guard.Run(callback);
    }

    /// <summary>The callback follows on the same thread, however the method ended.</summary>
    public static Thread RunMethodInThread(Action targetMethod, Action? callback = null) =>
        StartThread(targetMethod.Method.Name, targetMethod, callback);

    public static Thread RunMethodInThreadAsync(Func<Task> targetMethod, Action? callback = null) =>
        StartThread(targetMethod.Method.Name, () => targetMethod().GetAwaiter().GetResult(), callback);

    private static Thread StartThread(string name, Action work, Action? callback)
    {
        var thread = new Thread(() =>
        {
            Log.InfoFormat("[Thread / {0}] Started", name);
            Log.InfoFormat("[Thread / {0}] Result: {1}", name, RunForResult(name, work));
            Guard.Run(callback);
        }) { Name = name, IsBackground = true };
        thread.Start();
        return thread;
    }

    // An interruption is the only way that this runtime has to abort a thread.
    private static string RunForResult(string name, Action work)
    {
        try
        {
            work();
            return "Success";
        }
        catch (ThreadInterruptedException)
        {
            Log.Error($"Thread aborted while executing {name}");
            return "Aborted";
        }
        catch (Exception exception) when (exception.InnerException is ThreadInterruptedException)
        {
            Log.Error($"Thread aborted with nested exception while executing {name}");
            return "Aborted with nested exception";
        }
        catch (Exception exception)
        {
            Log.ErrorFormat("Exception while executing thread:\n{0}", exception);
            return "Unexpected error";
        }
    }
}
