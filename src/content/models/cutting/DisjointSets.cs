namespace Tallowgate.Content;

/// <summary>Keeps track of which of the numbers from 0 up to a count have been joined.</summary>
internal sealed class DisjointSets(int count)
{
    private readonly int[] parents = [.. Enumerable.Range(0, count)];

    public void Join(int a, int b) => parents[RootOf(b)] = RootOf(a);

    public int RootOf(int member)
    {
        while (parents[member] != member)
            member = parents[member] = parents[parents[member]];
        return member;
    }
}
