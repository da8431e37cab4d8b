using System.Globalization;

namespace Pellmoor;

/// <summary>One member of a <see cref="PropertyTree"/>: either a leaf or a child tree.</summary>
public readonly record struct TreeEntry(string Key, SmartProperty<string>? Leaf, PropertyTree? Tree)
{
    /// <summary>The place in a sequence; <see cref="int.MaxValue"/> when the key is not an index.</summary>
    public int Index => int.TryParse(Key, NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : int.MaxValue;

    internal static TreeEntry[] InIndexOrder(TreeEntry[] entries)
    {
        var ordered = new TreeEntry[entries.Length];
        foreach (var entry in entries)
        {
            // Only a sequence with gaps or stray keys needs sorting.
            var index = entry.Index;
            if (index >= ordered.Length || ordered[index].Key is not null)
                return [.. entries.OrderBy(each => each.Index)];
            ordered[index] = entry;
        }

        return ordered;
    }
}
