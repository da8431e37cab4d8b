using System.Buffers;

namespace Tallowgate.Engine;

/// <summary>A borrowed copy of a list, to walk while callbacks change the list itself.</summary>
internal readonly ref struct Snapshot<T>
{
    private readonly T[] borrowed;

    public Snapshot(List<T> list)
    {
        borrowed = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(borrowed);
        Items = borrowed.AsSpan(0, list.Count);
    }

    public ReadOnlySpan<T> Items { get; }

    public void Dispose() => ArrayPool<T>.Shared.Return(borrowed, clearArray: true);
}
