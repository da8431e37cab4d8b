/*
 * Holds the started routines and resumes them in starting order, in an ordinary pass and an
 * end-of-frame pass, the second of which also drops those that have ended.
 */
namespace Tallowgate.Engine;

/// <summary>Advances every running routine.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Listed before its first step, so a Stop called from within that step finds it.
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void Stop(Component owner, IEnumerator<Wait>? steps)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner && (steps is null || routine.Steps == steps))
                routine.Stop();
        }
    }

    public static void Advance() => ResumeAll(atEndOfFrame: false);

    public static void AdvanceAtEndOfFrame()
    {
        ResumeAll(atEndOfFrame: true);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void ResumeAll(bool atEndOfFrame)
    {
        // The count is fixed beforehand because a step may start routines, which Start has already
        // resumed once.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(atEndOfFrame);
    }
}
