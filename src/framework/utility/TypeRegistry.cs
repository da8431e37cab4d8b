using System.Reflection;

namespace Pellmoor;

/// <summary>The program's own types by their full names, present and former. It never loads an assembly.</summary>
internal sealed class TypeRegistry
{
    /// <summary>The runtime parses nested type names by recursion, and a name may come from a server.</summary>
    private const int MaxNameLength = 1024;

    private readonly Assembly[] assemblies;
    private readonly Dictionary<string, Type> typesByName = [];

    public TypeRegistry(IEnumerable<Assembly> assemblies)
    {
        this.assemblies = [.. assemblies.Distinct()];
        Types = [.. this.assemblies.SelectMany(assembly => assembly.GetTypes())];
        foreach (var type in Types)
        {
            if (!type.IsNested)
                typesByName.TryAdd(type.FullName!, type);
        }
    }

    public IReadOnlyList<Type> Types { get; }

    private Dictionary<string, Type> FormerTypeNamesMap => field ??= ReadFormerNames();

    public bool Contains(Type type) => assemblies.Contains(type.Assembly) && !type.HasElementType && !type.IsGenericType;

    public void AddFormerName(Type type, string previousName) => FormerTypeNamesMap[WithoutAssembly(previousName)] = type;

    /// <summary>
    /// Finds a plain, array or generic type of ours or of the core library. The assemblies that the name mentions are
    /// passed over: full names are unique here, and a type may have moved since its name was stored.
    /// </summary>
    public Type? Find(string? name, bool includeFormerNames)
    {
        if (name is not { Length: > 0 and <= MaxNameLength })
            return null;

        try
        {
            return Type.GetType(name, _ => typeof(object).Assembly, (_, simpleName, _) =>
                typesByName.GetValueOrDefault(simpleName)
                ?? typeof(object).Assembly.GetType(simpleName)
                ?? (includeFormerNames ? FormerTypeNamesMap.GetValueOrDefault(simpleName) : null));
        }
        catch (Exception exception)
            when (exception is ArgumentException or TypeLoadException or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    private static string WithoutAssembly(string name) => name.Split(',')[0];

    private Dictionary<string, Type> ReadFormerNames()
    {
        Dictionary<string, Type> map = [];
        foreach (var type in Types)
        {
            foreach (var marker in type.GetCustomAttributes<FormerlyKnownAsAttribute>())
                map.TryAdd(WithoutAssembly(marker.PreviousName), type);
        }

        return map;
    }
}
