using System.Collections.Concurrent;

namespace Tallowgate.Content;

/// <summary>Builds each design once, off the main thread when it is told ahead of need, and keeps the result.</summary>
public static class ObjectLibrary
{
    private static readonly ConcurrentDictionary<ObjectDesign, Lazy<BuiltObject>> Shelf = [];
    private static readonly Lock Turn = new();
    private static Task background = Task.CompletedTask;

    /// <summary>Nothing is being built in the background.</summary>
    public static bool IsIdle => background.IsCompleted;

    /// <summary>
    /// Queues the design to be built in the background. Designs are built one at a time, to leave the game its cores.
    /// </summary>
    public static Task Prepare(ObjectDesign design)
    {
        if (IsReady(design))
            return Task.CompletedTask;

        lock (Turn)
            return background = background.ContinueWith(_ => Get(design), TaskScheduler.Default);
    }

    /// <summary>Lets the memory go. The design is built anew if it is wanted again.</summary>
    public static void Forget(ObjectDesign design) => Shelf.TryRemove(design, out _);

    public static bool IsReady(ObjectDesign design) => Shelf.TryGetValue(design, out var built) && built.IsValueCreated;

    /// <summary>The built object. One that is not ready yet is built, or waited for, on the spot.</summary>
    public static BuiltObject Get(ObjectDesign design) =>
        Shelf.GetOrAdd(design, static wanted => new Lazy<BuiltObject>(wanted.Build)).Value;
}
