/*
 * Builds small sets of fake services, starts them through a CoreInitializer and compares the order
 * of events with a expected story. The services and the callbacks write to one shared list, Story.
 * Slow holds its start open until a test calls Finish, which lets a test look at the half-started
 * state and choose success or failure; the other services finish at once.
 */
using Pellmoor;

namespace Tallowgate.Tests;

/// <summary>The order in which the framework starts its services.</summary>
public sealed class ServiceOrderTests
{
    /// <summary>
    /// Static because scripts cannot capture and the nested services write here too. It needs no
    /// clearing, since each launch loads this class anew with an empty list.
    /// </summary>
    private static readonly List<string> Story = [];

    [Fact]
    public void Services_start_after_their_dependencies_one_at_a_time_and_stop_in_reverse() => PlayerFolder.OnEngine(static _ =>
    {
        // The types are listed against the expected order, so the list alone cannot explain the
        // result. Late also names IAudioService, which is not among them, and starts all the same.
        var core = Start(typeof(Late), typeof(Undeclared), typeof(ISlow), typeof(Slow));
        // A call during a start only logs a line: its callback is dropped, so "started twice" must
        // not show up in the story.
        core.Initialize(_ => Story.Add("started twice"));
        Assert.Equal(["Slow starts"], Story);
        Assert.True(core.IsInitializing);
        Assert.Equal(1, LogWatch.Count("Core is in process of initialization."));

        // Kept in a local because deinitializing with clearServiceInstances empties the facade,
        // and the instance is examined afterwards.
        var slow = (Slow)Facade.Slow!;
        slow.Finish!(true);
        core.Deinitialize(clearServiceInstances: true, () => Story.Add("down"));

        Assert.Equal("Slow starts, Undeclared starts, Late starts, True, Late stops, Undeclared stops, Slow stops, down",
            string.Join(", ", Story));
        Assert.False(slow.IsInitialized);
        Assert.Null(Facade.Slow);
        Assert.Null(core.GetService<Late>());
    });

    [Theory]
    [InlineData("{}", "Slow starts, False")]
    [InlineData("""{"servicesFacade":{"ignoredInitializationFailureTypes":["Tallowgate.Tests.ServiceOrderTests+Slow"]}}""",
        "Slow starts, Undeclared starts, True")]
    public void A_vital_service_that_fails_stops_the_start_unless_it_is_excused(string patch, string story) =>
        PlayerFolder.OnEngine((patch, story), static (_, given) =>
        {
            // Applied before Start, so that the excuse is in force when Slow reports failure.
            // Without it the story ends at "False" and Undeclared is not started; with it the
            // start goes on and ends in "True".
            ConfigTools.ApplyPatch(given.patch, permanent: false);
            Start(typeof(Undeclared), typeof(ISlow));
            ((Slow)Facade.Slow!).Finish!(false);

            Assert.Equal(given.story, string.Join(", ", Story));
        });

    [Fact]
    public void Missing_and_doubled_services_and_cycles_are_refused() => PlayerFolder.OnEngine(static _ =>
    {
        // Needy lacks two requirements, while IPlain has two implementations. Both faults share
        // one log entry, and "False" alone in the story shows that no service was started.
        Start(typeof(Needy), typeof(Late), typeof(Undeclared));

        Assert.Equal(["False"], Story);
        Assert.Equal(
            1, LogWatch.Count($"Missing required services: '{typeof(ISlow)}', 'No.Such'\nRedundant implementations found " +
            $"of required service types:\n'{typeof(IPlain)}':'{typeof(Late)}', '{typeof(Undeclared)}'"));
        Assert.Contains("Cyclic dependency between services",
            Assert.Throws<InvalidOperationException>(() => Start(typeof(Circular))).Message);
    });

    private static CoreInitializer Start(params Type[] services)
    {
        // Has to precede the initializer, which works with types from the framework's and the
        // tests' assemblies.
        ReflectionUtility.Registry = new TypeRegistry([typeof(Core).Assembly, typeof(Slow).Assembly]);
        var core = new CoreInitializer(typeof(Facade), services);
        core.Initialize(succeeded => Story.Add($"{succeeded}"));
        return core;
    }

    private static class Facade
    {
        public static Config? Config { get; set; }

        public static ISlow? Slow { get; set; }
    }

    /// <summary>
    /// The tests can list the interface alone: the type named here is what then appears in the
    /// facade.
    /// </summary>
    [ServiceTypeKey("slowType", "Tallowgate.Tests.ServiceOrderTests+Slow"), ServiceInitializationConfiguration(true)]
    private interface ISlow : ICoreService;

    [ServiceIdentifyingType]
    private interface IPlain : ICoreService;

    [RequiredModules]
    private sealed class Slow : AsyncCoreService, ISlow
    {
        public Action<bool>? Finish { get; private set; }

        /// <summary>
        /// Keeps the callback instead of calling it, so the start stays pending until the test
        /// passes true or false to Finish.
        /// </summary>
        protected override void Initialize(Action<bool> callback)
        {
            Story.Add("Slow starts");
            Finish = callback;
        }

        protected override void Deinitialize(Action callback)
        {
            Story.Add("Slow stops");
            callback();
        }
    }

    private abstract class Teller : CoreService
    {
        /// <summary>
        /// GetType gives the concrete class, so one base tells the story for each service derived
        /// from it.
        /// </summary>
        protected override void Initialize() => Story.Add($"{GetType().Name} starts");

        protected override void Deinitialize() => Story.Add($"{GetType().Name} stops");
    }

    private sealed class Undeclared : Teller, IPlain;

    [InitializeAfterServices(typeof(Undeclared), typeof(IAudioService))]
    private sealed class Late : Teller, IPlain;

    [RequiredServices(typeof(ISlow), "No.Such", typeof(IPlain))]
    private sealed class Needy : Teller;

    /// <summary>
    /// Requires itself, the shortest possible cycle.
    /// </summary>
    [RequiredServices(typeof(Circular))]
    private sealed class Circular : Teller;
}
