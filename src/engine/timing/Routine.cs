/*
 * Drives nested step sequences from a stack whose top is the innermost one. ResumeIfDue decides
 * whether this pass may continue the routine, Resume checks the wait and catches exceptions, and
 * RunToNextWait steps until something has to be waited for.
 */
namespace Tallowgate.Engine;

/// <summary>A sequence of steps that the engine advances across frames.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private readonly int ownerDeactivations;
    private Wait wait;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (Owner, Steps, ownerDeactivations) = (owner, steps, owner.SceneObject.Deactivations);
        // With an inactive owner the stack stays empty, so the routine is over before its first
        // step.
        if (owner.SceneObject.ActiveInHierarchy)
            stack.Push(steps);
    }

    public bool IsRunning => stack.Count > 0 && !Owner.IsDestroyed && Owner.SceneObject.Deactivations == ownerDeactivations;

    internal Component Owner { get; }

    internal IEnumerator<Wait> Steps { get; }

    public void Stop() => stack.Clear();

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        // A routine that began waiting in frame 7 continues in frame 8 at the earliest, except at
        // the end of the frame.
        if (wait.IsEndOfFrame == atEndOfFrame && (atEndOfFrame || waitingSinceFrame < Clock.FrameCount))
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (IsRunning && wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Unhandled(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                // The step may have called Stop and emptied the stack, where Pop would throw.
                stack.TryPop(out _);
            }
            else if (steps.Current.InnerSteps is { } inner && IsRunning)
            {
                stack.Push(inner);
            }
            else
            {
                (wait, waitingSinceFrame) = (steps.Current, Clock.FrameCount);
                return;
            }
        }
    }
}
