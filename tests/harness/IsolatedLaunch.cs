/*
 * Gives each launch its own copy of the game's and the tests' assemblies, and so fresh static
 * state within one process. Run finds the copies of Play and of the script in the new context and
 * calls Play there by reflection; Play sets up the host, starts the requested stage, runs the
 * script and stops the loop. Only values of shared library types can cross between the contexts,
 * which is why Setup is a tuple and carries the stage as an int.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;
using Tallowgate.Device;
using Setup = (string Folder, System.DateTime UtcNow, int Seed, bool IsDeveloper, string Language, int Stage);

namespace Tallowgate.Tests;

/// <summary>Loads our assemblies and the tests' anew, and runs a script's twin among them. Libraries stay shared.</summary>
/// <remarks>
/// It is never unloaded, at about 12 MB for a whole game. With collectible contexts, parallel runs died of access violations
/// on the cached lambdas of generic methods.
/// </remarks>
internal sealed class IsolatedLaunch : AssemblyLoadContext
{
    public static (object? Result, DateTime EndedAt) Run(Setup setup, Delegate script, object?[] arguments)
    {
        // The twin gets a newly created target, so captured values would be lost. A lambda without
        // captures may still have a target, but one without instance fields.
        if (script.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
            throw new ArgumentException(
                "A script cannot capture anything: make it static and pass it an argument.", nameof(script));

        // Both copies come from the same file, so a metadata token means the same method in each.
        // It also means that a script must be defined in the tests' assembly.
        var tests = new IsolatedLaunch().LoadFromAssemblyName(typeof(IsolatedLaunch).Assembly.GetName()).ManifestModule;
        var play = tests.ResolveMethod(((Delegate)Play).Method.MetadataToken)!;
        return ((object?, DateTime))Call(play, null, [setup, tests.ResolveMethod(script.Method.MetadataToken), arguments])!;
    }

    /// <summary>
    /// Returning null leaves the name to the default context, which shares that library. A type
    /// loaded here differs from its namesake outside, and a cast between them fails.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        name.Name!.StartsWith("Tallowgate", StringComparison.OrdinalIgnoreCase) || name.Name == "workbench"
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

    /// <summary>Runs inside the fresh context.</summary>
    private static (object?, DateTime) Play(Setup setup, MethodBase script, object?[] arguments)
    {
        // Keeps number and date formatting independent of the machine's settings.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var calendar = new ManualCalendar(setup.UtcNow);
        var host = new HeadlessHost(calendar);
        var options = new LaunchOptions(setup.Folder)
        {
            IsHeadless = true,
            IsDeveloper = setup.IsDeveloper,
            SystemLanguage = setup.Language,
            Seed = setup.Seed,
            Calendar = calendar,
        };
        // Attached before the start, so that startup messages are recorded too.
        EngineLog.Written += LogWatch.Record;
        host.Stepped += LogWatch.FailOnUnhandled;

        object? result;
        try
        {
            Start((Stage)setup.Stage, options);
            result = Call(script, script.IsStatic ? null : Activator.CreateInstance(script.DeclaringType!), [host, .. arguments]);
        }
        finally
        {
            GameLoop.Stop();
        }

        // Catches what was logged after the last step, including while stopping. Outside the
        // finally block, it cannot hide an exception from the script itself.
        LogWatch.FailOnUnhandled();
        return (result, Clock.UtcNow);
    }

    private static void Start(Stage stage, LaunchOptions options)
    {
        if (stage == Stage.Engine)
            GameLoop.Start(options, static () => { });
        else
            Launcher.Start(options, stage == Stage.Services ? static () => { } : null);
    }

    /// <summary>
    /// Without this flag a failed assertion would reach the test runner wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private static object? Call(MethodBase method, object? target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
