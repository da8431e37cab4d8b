using System.Collections.Concurrent;

namespace Tallowgate.Tests;

/// <summary>
/// The log of the current launch. An exception that escapes a callback fails the test, unless the script takes it.
/// </summary>
public static class LogWatch
{
    private const int MaxLines = 5000;

    private static readonly ConcurrentQueue<string> Recorded = new();
    private static readonly ConcurrentQueue<string> Unhandled = new();
    private static string? expected;

    public static IReadOnlyCollection<string> Lines => Recorded;

    public static int Count(string fragment) => Recorded.Count(line => line.Contains(fragment));

    /// <summary>From now on, exceptions whose text holds the fragment are part of the story.</summary>
    public static void ExpectUnhandled(string fragment) => expected = fragment;

    internal static void Record(LogLevel level, string message)
    {
        Recorded.Enqueue(message);
        if (Recorded.Count > MaxLines)
            Recorded.TryDequeue(out _);
        if (level == LogLevel.Unhandled && (expected is null || !message.Contains(expected)))
            Unhandled.Enqueue(message);
    }

    internal static void FailOnUnhandled()
    {
        if (Unhandled.TryDequeue(out var exception))
            Assert.Fail($"A callback threw: {exception}");
    }
}
