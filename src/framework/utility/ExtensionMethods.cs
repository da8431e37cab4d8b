namespace Pellmoor;

/// <summary>Operations on sequences that the standard library lacks.</summary>
public static class ExtensionMethods
{
    /// <summary>The items, each after those it depends on, and otherwise in their own order.</summary>
    public static List<T> TopologicalSort<T>(
        this IEnumerable<T> source, Func<T, IEnumerable<T>> dependencies, bool throwOnCycle = false)
    {
        List<T> sorted = [];
        HashSet<T> visited = [];
        foreach (var item in source)
            Visit(item);
        return sorted;

        void Visit(T item)
        {
            if (visited.Add(item))
            {
                foreach (var dependency in dependencies(item))
                    Visit(dependency);
                sorted.Add(item);
            }
            else if (throwOnCycle && !sorted.Contains(item))
            {
                throw new InvalidOperationException($"Cyclic dependency found on item '{item}'");
            }
        }
    }
}
