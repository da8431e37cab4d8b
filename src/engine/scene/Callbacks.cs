/*
 * Runs the recurring callbacks of running components through three rosters and a queue of
 * first-frame calls. Component.Sync enlists a component whenever it starts running, and
 * reflection, cached per class, decides which rosters take it. Nothing is taken out on disabling:
 * a roster drops a stopped component during its next run. HadFirstFrame holds back the roster
 * callbacks until the queue has reached the component.
 */
using System.Reflection;

namespace Tallowgate.Engine;

/// <summary>The recurring callbacks that a component class overrides.</summary>
[Flags]
internal enum CallbackKinds
{
    None = 0,
    FirstFrame = 1,
    FixedStep = 2,
    Frame = 4,
    LateFrame = 8,
}

/// <summary>
/// Calls the running components each frame. A component costs nothing for a callback that it does not override.
/// </summary>
internal static class Callbacks
{
    private static readonly Dictionary<Type, CallbackKinds> Overridden = [];
    private static readonly Queue<Component> AwaitingFirstFrame = new();
    private static readonly Roster FixedStep = new(CallbackKinds.FixedStep, static component => component.OnFixedStep());
    private static readonly Roster Frame = new(CallbackKinds.Frame, static component => component.OnFrame());
    private static readonly Roster LateFrame = new(CallbackKinds.LateFrame, static component => component.OnLateFrame());

    public static void Enlist(Component component)
    {
        var kinds = KindsOf(component.GetType());
        // A class without OnFirstFrame is marked as past it here, since it never enters the queue
        // and Roster.Run would otherwise skip it for good.
        if (!kinds.HasFlag(CallbackKinds.FirstFrame))
            component.HadFirstFrame = true;
        else if (!component.HadFirstFrame)
            AwaitingFirstFrame.Enqueue(component);

        FixedStep.Add(component, kinds);
        Frame.Add(component, kinds);
        LateFrame.Add(component, kinds);
    }

    public static void RunFixedStep() => FixedStep.Run();

    public static void RunFrame()
    {
        RunFirstFrames();
        Frame.Run();
    }

    public static void RunLateFrame()
    {
        // Components enabled during the frame callbacks get OnFirstFrame here, ahead of their
        // first late frame.
        RunFirstFrames();
        LateFrame.Run();
    }

    /// <summary>Tells every running component of something rare, such as a pause.</summary>
    public static void Broadcast(Action<Component> callback)
    {
        foreach (var component in Scene.Root.GetAllBelow<Component>())
        {
            if (component.IsRunning)
                Guard.Run(component, callback);
        }
    }

    private static void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var component))
        {
            // A component stopped while waiting is dropped, and Enlist queues it again when it
            // restarts. Restarting before the queue is drained leaves it in twice, so the second
            // entry is skipped.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;

            // Set before the call, so that a component that restarts itself inside OnFirstFrame is
            // not queued again.
            component.HadFirstFrame = true;
            Guard.Run(component, static started => started.OnFirstFrame());
        }
    }

    private static CallbackKinds KindsOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var kinds))
            return kinds;

        return Overridden[type] =
            IfOverridden(nameof(Component.OnFirstFrame), CallbackKinds.FirstFrame)
            | IfOverridden(nameof(Component.OnFixedStep), CallbackKinds.FixedStep)
            | IfOverridden(nameof(Component.OnFrame), CallbackKinds.Frame)
            | IfOverridden(nameof(Component.OnLateFrame), CallbackKinds.LateFrame);

        CallbackKinds IfOverridden(string method, CallbackKinds kind) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
                .DeclaringType == typeof(Component)
                ? CallbackKinds.None
                : kind;
    }

    /// <summary>The components that want one callback, in the order in which they were enabled.</summary>
    private sealed class Roster(CallbackKinds kind, Action<Component> callback)
    {
        private readonly List<Component> members = [];

        public void Add(Component component, CallbackKinds wanted)
        {
            // Adds only if the kind is wanted and not yet listed: wanted 5 with Listed 0 leaves 4
            // for Frame, but with Listed 4 leaves 0.
            if ((wanted & ~component.Listed & kind) == 0)
                return;

            component.Listed |= kind;
            members.Add(component);
        }

        public void Run()
        {
            // Members added during the run lie beyond count and wait for the next one. Survivors
            // shift down: if B of A, B, C has stopped, C moves to index 1 and one entry is removed
            // at index 2.
            var (count, kept) = (members.Count, 0);
            for (var i = 0; i < count; i++)
            {
                var component = members[i];
                if (!component.IsRunning)
                {
                    // Without clearing the bit, Add would refuse the component when it is enabled
                    // again.
                    component.Listed &= ~kind;
                    continue;
                }

                members[kept++] = component;
                if (component.HadFirstFrame)
                    Guard.Run(component, callback);
            }

            members.RemoveRange(kept, count - kept);
        }
    }
}
