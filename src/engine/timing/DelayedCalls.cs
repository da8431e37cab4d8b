namespace Tallowgate.Engine;

/// <summary>
/// Calls that wait for game time to pass, once or repeatedly. They end only with their owner or when cancelled.
/// </summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];

    public static void Add(Entity owner, Action method, float seconds, float? interval) =>
        Pending.Add(new Call(owner, method, interval) { Due = Clock.Time + seconds });

    public static void Cancel(Entity owner, string? methodName)
    {
        foreach (var call in Pending)
        {
            if (call.Matches(owner, methodName))
                call.IsOver = true;
        }
    }

    public static bool IsPending(Entity owner, string methodName) => Pending.Exists(call => call.Matches(owner, methodName));

    public static void RunDue()
    {
        for (int i = 0, count = Pending.Count; i < count; i++)
            Pending[i].RunIfDue();
        Pending.RemoveAll(static call => call.IsOver);
    }

    /// <summary>One waiting call; without an interval it is made once.</summary>
    private sealed class Call(Entity owner, Action method, float? interval)
    {
        public double Due { get; set; }

        public bool IsOver { get => field || owner.IsDestroyed; set; }

        public bool Matches(Entity other, string? methodName) =>
            !IsOver && owner == other && (methodName is null || method.Method.Name == methodName);

        public void RunIfDue()
        {
            if (IsOver || Clock.Time < Due)
                return;

            IsOver = interval is null;
            Due += interval ?? 0;
            Guard.Run(method);
        }
    }
}
