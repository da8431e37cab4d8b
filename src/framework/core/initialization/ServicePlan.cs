/*
 * Turns the program's service types into a list of initializers in start order. The constructor
 * decides which services exist, and Sort then checks their required services and orders them by
 * their dependencies. Both steps use the same matching of types to services, so a dependency may
 * name a class or its identifying type.
 */
using System.Text;

namespace Pellmoor;

/// <summary>Works out which services exist and in what order they can start.</summary>
internal sealed class ServicePlan
{
    private readonly List<Type> configuredInterfaces;
    private readonly List<CoreServiceInitializer> services;

    public ServicePlan(IReadOnlyList<Type> types, PropertyTree? config)
    {
        // The attribute must stand on the type itself; inheriting from a marked one is not enough.
        configuredInterfaces = [.. types.Where(type => type.IsDefined(typeof(ServiceTypeKeyAttribute), inherit: false))];
        // A class that implements a configured interface does not enter by itself, but through the
        // interface if chosen. SceneHostService, for instance, comes in as the default of
        // ISceneHostService, which prevents a second entry for it.
        services =
        [
            .. types
                .Where(type => !type.IsAbstract && !configuredInterfaces.Exists(type.IsAssignableTo))
                .Select(type => new TypeCoreServiceInitializer(type)),
            .. configuredInterfaces
                .Select(type => new TypeConfigurableCoreServiceInitializer(type, config))
                .Where(service => service.CanCreateInstance),
        ];
    }

    /// <summary>
    /// Each service after its dependencies; null, with errors logged, when a required one is missing or doubled.
    /// </summary>
    public List<CoreServiceInitializer>? Sort()
    {
        // Checks every service instead of stopping at the first fault, so one run logs them all.
        var faults = services.Count(service => !CheckRequiredServices(service));
        try
        {
            // Sorted even when faults were found, so a cycle throws before a missing service can
            // lead to null.
            var sorted = services.TopologicalSort(DependenciesOf, throwOnCycle: true);
            return faults == 0 ? sorted : null;
        }
        catch (InvalidOperationException cycle)
        {
            throw new InvalidOperationException(
                "Core initialization failed. Cyclic dependency between services found. " +
                $"Details can be found in inner exception:\n'{cycle}'", cycle);
        }
    }

    private IEnumerable<CoreServiceInitializer> DependenciesOf(CoreServiceInitializer service)
    {
        // Declaring either list, even an empty one, lifts the wait for all configured services.
        // SceneHostService lists no required services and one to start after, so it waits for the
        // logger configurator alone.
        if (service is { RequiredServices: null, InitializeAfterServices: null })
            return MatchingAny(configuredInterfaces);

        return MatchingAny(TypesOf(service.RequiredServices)).Concat(MatchingAny(TypesOf(service.InitializeAfterServices)));

        // Names without a known type drop out here; for required services CheckRequiredServices
        // reports them.
        static List<Type> TypesOf(ServiceListAttribute? list) =>
            [.. list?.Resolve().Select(each => each.Type).OfType<Type>() ?? []];
    }

    private List<CoreServiceInitializer> MatchingAny(List<Type> types) =>
        services.FindAll(service => types.Exists(service.Matches));

    private bool CheckRequiredServices(CoreServiceInitializer service)
    {
        List<string> missing = [];
        var redundant = new StringBuilder();
        foreach (var (name, type) in service.RequiredServices?.Resolve() ?? [])
        {
            // Exactly one match is right: none, or an unknown type, counts as missing, and two or
            // more as redundant.
            var matches = type is null ? [] : MatchingAny([type]);
            if (matches.Count == 0)
                missing.Add(name);
            else if (matches.Count > 1)
                redundant.Append($"\n'{name}':'{string.Join("', '", matches)}'");
        }

        if (missing.Count == 0 && redundant.Length == 0)
            return true;

        Log.Error(() =>
            $"Cannot Initialize Core. Services required by '{service}' are not set up correctly."
            + (missing.Count > 0 ? $"\nMissing required services: '{string.Join("', '", missing)}'" : "")
            + (redundant.Length > 0 ? $"\nRedundant implementations found of required service types:{redundant}" : "")
            + "\nCheck Service Facade Config Node, install missing services or remove redundant implementations of services.");
        return false;
    }
}
