using System.Reflection;

namespace Tallowgate.Engine;

/// <summary>The moments of start-up at which hooks run.</summary>
public enum LoadPoint
{
    BeforeScene,
    AfterScene,
}

/// <summary>Marks a method of a static class to be run once at start-up. Hooks of one point run in no set order.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoadHookAttribute(LoadPoint point) : Attribute
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public LoadPoint Point => point;

    internal static ILookup<LoadPoint, Action> FindAll(IEnumerable<Assembly> assemblies) => assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsAbstract: true, IsSealed: true })
        .SelectMany(type => type.GetMethods(StaticMethods))
        .Where(method => method.IsDefined(typeof(LoadHookAttribute)))
        .ToLookup(method => method.GetCustomAttribute<LoadHookAttribute>()!.Point, method => method.CreateDelegate<Action>());
}
