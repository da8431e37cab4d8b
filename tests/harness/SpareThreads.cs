using System.Runtime.CompilerServices;

namespace Tallowgate.Tests;

/// <summary>
/// Many games play at once in the test process, and each hands modelling, sound synthesis and downloads to the pool. Without
/// spare threads a loopback server's answer waits behind that work for seconds, longer than a player would be kept waiting.
/// </summary>
internal static class SpareThreads
{
    [ModuleInitializer]
    internal static void Reserve()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        var wanted = 4 * Environment.ProcessorCount;
        ThreadPool.SetMinThreads(Math.Max(workers, wanted), Math.Max(completions, wanted));
    }
}
