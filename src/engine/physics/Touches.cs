namespace Tallowgate.Engine;

/// <summary>The moments in the life of a touch.</summary>
internal enum TouchPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>
/// Turns the pairs that touch in each step into beginnings, continuations and ends, told to the first of each pair.
/// </summary>
internal sealed class Touches(Action<(TouchPhase Phase, Collider Own, Collider Other)> tell)
{
    private HashSet<(Collider Own, Collider Other)> current = [];
    private HashSet<(Collider Own, Collider Other)> last = [];

    public void Add(Collider own, Collider other) => current.Add((own, other));

    public void Report()
    {
        foreach (var pair in current)
        {
            var phase = last.Remove(pair) ? TouchPhase.Stay : TouchPhase.Enter;
            if (pair.Own.IsRunning && pair.Other.IsRunning)
                Guard.Run((phase, pair.Own, pair.Other), tell);
        }

        foreach (var (own, other) in last)
        {
            if (own.IsRunning && other.Exists())
                Guard.Run((TouchPhase.Exit, own, other), tell);
        }

        (current, last) = (last, current);
        current.Clear();
    }
}
