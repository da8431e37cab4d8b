using System.Collections.Concurrent;

namespace Tallowgate.Content;

/// <summary>Builds each design once, off the main thread when it is told ahead of need, and keeps the result.</summary>
public static class ObjectLibrary
{
    private static readonly ConcurrentDictionary<ObjectDesign, Lazy<BuiltObject>> Shelf = [];

    /// <summary>Queues the design to be built in the background.</summary>
    public static Task Prepare(ObjectDesign design) => IsReady(design) ? Task.CompletedTask : Background.Run(() => Get(design));

    /// <summary>Lets the memory go. The design is built anew if it is wanted again.</summary>
    public static void Forget(ObjectDesign design) => Shelf.TryRemove(design, out _);

    public static bool IsReady(ObjectDesign design) => Shelf.TryGetValue(design, out var built) && built.IsValueCreated;

    /// <summary>The built object. One that is not ready yet is built, or waited for, on the spot.</summary>
    public static BuiltObject Get(ObjectDesign design) =>
        Shelf.GetOrAdd(design, static wanted => new Lazy<BuiltObject>(wanted.Build)).Value;
}
