namespace Tallowgate.Engine;

/// <summary>
/// Starts, finds and stops tweens, by text id, by numeric handle or by target.
/// A tween is alive until it is killed or, unless kept, completes; it is playing while it also moves.
/// </summary>
public static class Tweens
{
    private static readonly List<TweenState> Active = [];
    private static readonly Dictionary<int, TweenState> ByHandle = [];
    private static readonly Stack<TweenState> Pool = new();
    private static int lastHandle;

    /// <summary>How many tweens and sequences exist, nested ones included.</summary>
    public static int Count => ByHandle.Count;

    /// <summary>Makes room beforehand. More are made when they are needed.</summary>
    public static void SetCapacity(int tweens, int sequences)
    {
        var total = tweens + sequences;
        Active.EnsureCapacity(total);
        ByHandle.EnsureCapacity(total);
        while (Pool.Count + Count < total)
            Pool.Push(NewState());
    }

    public static Sequence Sequence() => new(Take().Handle);

    /// <summary>Calls back after game seconds, on the next pass of the tweens at the earliest.</summary>
    public static Tween Delay(float seconds, Action? callback)
    {
        var state = Take();
        (state.Duration, state.Completed) = (MathF.Max(seconds, 0), callback);
        return new Tween(state.Handle);
    }

    public static Tween Value(Func<float> get, Action<float> set, float to, float seconds) =>
        Channel<object>.Of(_ => get(), (_, value) => set(value)).Tween(get, to, seconds);

    public static Tween Value(float from, float to, float seconds, Action<float> set) => Value(() => from, set, to, seconds);

    public static bool IsAlive(int handle) => Find(handle) is not null;

    public static bool IsAlive(string id) => Any(id, static (state, text) => state.Id == text);

    public static bool IsPlaying(string id) => Any(id, static (state, text) => state.Id == text && state.IsPlaying);

    public static void Kill(int handle)
    {
        if (Find(handle) is { IsNested: false } state)
            state.Kill();
    }

    public static void Kill(string id) => ForEach(id, static (state, text) => state.Id == text, static state => state.Kill());

    public static void Kill(Entity target) =>
        ForEach(target, static (state, entity) => state.Target == entity, static state => state.Kill());

    public static void Pause(string id) =>
        ForEach(id, static (state, text) => state.Id == text, static state => state.IsPaused = true);

    public static void Resume(string id) =>
        ForEach(id, static (state, text) => state.Id == text, static state => state.IsPaused = false);

    internal static TweenState? Find(int handle) => ByHandle.TryGetValue(handle, out var state) && state.IsAlive ? state : null;

    internal static Tween Start(Channel channel, object subject, Vector4 to, float seconds)
    {
        var state = Take();
        (state.Channel, state.Subject, state.Target) = (channel, subject, subject as Entity);
        (state.End, state.Duration) = (to, MathF.Max(seconds, 0));
        return new Tween(state.Handle);
    }

    /// <summary>Tweens made during the pass wait for the next one, and bodies go back to the pool only after it.</summary>
    internal static void Advance()
    {
        for (int i = 0, count = Active.Count; i < count; i++)
        {
            var state = Active[i];
            if (state.IsNested || !state.IsPlaying)
                continue;

            try
            {
                state.Advance();
            }
            catch (Exception exception)
            {
                state.IsDead = true;
                EngineLog.Unhandled(exception);
            }
        }

        RecycleEnded();
    }

    private static TweenState NewState()
    {
        var state = new TweenState();
        state.Clear();
        return state;
    }

    private static TweenState Take()
    {
        var state = Pool.TryPop(out var pooled) ? pooled : NewState();
        ByHandle[state.Handle = ++lastHandle] = state;
        Active.Add(state);
        return state;
    }

    /// <summary>A nested tween leaves the list at once, and goes back to the pool with its sequence.</summary>
    private static void RecycleEnded()
    {
        Active.RemoveAll(static state => state.IsNested);
        var kept = 0;
        for (var i = 0; i < Active.Count; i++)
        {
            if (Active[i].IsAlive)
                Active[kept++] = Active[i];
            else
                Recycle(Active[i]);
        }

        Active.RemoveRange(kept, Active.Count - kept);
    }

    private static void Recycle(TweenState state)
    {
        foreach (var child in state.Children)
            Recycle(child);
        ByHandle.Remove(state.Handle);
        state.Clear();
        Pool.Push(state);
    }

    private static bool Any<T>(T key, Func<TweenState, T, bool> matches)
    {
        foreach (var state in Active)
        {
            if (!state.IsNested && state.IsAlive && matches(state, key))
                return true;
        }

        return false;
    }

    private static void ForEach<T>(T key, Func<TweenState, T, bool> matches, Action<TweenState> act)
    {
        for (int i = 0, count = Active.Count; i < count; i++)
        {
            if (!Active[i].IsNested && matches(Active[i], key))
                act(Active[i]);
        }
    }
}
