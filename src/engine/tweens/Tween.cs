namespace Tallowgate.Engine;

/// <summary>What happens between the rounds of a looping tween.</summary>
public enum LoopType
{
    Restart,
    BackAndForth,

    /// <summary>Each round goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>A tween or a sequence, known by its number. Numbers are never used twice, so a stale one is harmless; 0 is none.</summary>
public interface ITween
{
    int Handle { get; }
}

/// <summary>A value on its way to another. It starts by itself, with the ease <see cref="Ease.OutQuad"/>.</summary>
public readonly record struct Tween(int Handle) : ITween
{
    public Tween WithEase(Ease ease) => this.Change(ease, static (state, value) => state.Ease = value);

    /// <summary>Makes the end value an amount added to the start value.</summary>
    public Tween Relative() => this.Change(true, static (state, value) => state.IsRelative = value);
}

/// <summary>Tweens and callbacks on one timeline. What is put in belongs to the sequence and is no longer killed on its own.</summary>
public readonly record struct Sequence(int Handle) : ITween
{
    /// <summary>Adds at the end.</summary>
    public Sequence Append<T>(T tween) where T : struct, ITween =>
        this.Change(tween.Handle, static (state, child) => state.Adopt(child, state.LastAppendedAt = state.Duration));

    /// <summary>Adds alongside what was appended last.</summary>
    public Sequence Join<T>(T tween) where T : struct, ITween =>
        this.Change(tween.Handle, static (state, child) => state.Adopt(child, state.LastAppendedAt));

    public Sequence Insert<T>(float at, T tween) where T : struct, ITween =>
        this.Change((at, tween.Handle), static (state, child) => state.Adopt(child.Handle, child.at));

    public Sequence AppendInterval(float seconds) => Append(Tweens.Delay(seconds, null));

    public Sequence AppendCallback(Action callback) => Append(Tweens.Delay(0, callback));

    public Sequence InsertCallback(float at, Action callback) => Insert(at, Tweens.Delay(0, callback));
}

/// <summary>The settings and controls that tweens and sequences share.</summary>
public static class TweenSettings
{
    /// <summary>The count of rounds that never ends.</summary>
    public const int Forever = -1;

    public static T WithId<T>(this T tween, string id) where T : struct, ITween =>
        tween.Change(id, static (state, value) => state.Id = value);

    public static T WithDelay<T>(this T tween, float seconds) where T : struct, ITween =>
        tween.Change(seconds, static (state, value) => state.Delay = value);

    public static T WithLoops<T>(this T tween, int rounds, LoopType type = LoopType.Restart) where T : struct, ITween =>
        tween.Change((rounds, type), static (state, value) => (state.Rounds, state.LoopType) = value);

    public static T LoopForever<T>(this T tween, LoopType type = LoopType.Restart) where T : struct, ITween =>
        tween.WithLoops(Forever, type);

    /// <summary>Ties it to an entity: it dies, without callbacks, when that is destroyed.</summary>
    public static T BoundTo<T>(this T tween, Entity target) where T : struct, ITween =>
        tween.Change(target, static (state, value) => state.Target = value);

    /// <summary>Keeps it alive after it completes, so that its kill callback waits for a kill.</summary>
    public static T Kept<T>(this T tween) where T : struct, ITween => tween.Change(true, static (state, value) => state.IsKept = value);

    public static T InRealTime<T>(this T tween) where T : struct, ITween =>
        tween.Change(true, static (state, value) => state.UsesRealTime = value);

    public static T OnStart<T>(this T tween, Action? callback) where T : struct, ITween =>
        tween.Change(callback, static (state, value) => state.Started = value);

    public static T OnUpdate<T>(this T tween, Action? callback) where T : struct, ITween =>
        tween.Change(callback, static (state, value) => state.Updated = value);

    public static T OnComplete<T>(this T tween, Action? callback) where T : struct, ITween =>
        tween.Change(callback, static (state, value) => state.Completed = value);

    /// <summary>Runs at once on a kill, and after completion unless the tween is kept. By then the tween is no longer alive.</summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : struct, ITween =>
        tween.Change(callback, static (state, value) => state.Killed = value);

    public static T Pause<T>(this T tween) where T : struct, ITween => tween.Change(true, static (state, value) => state.IsPaused = value);

    public static void Kill<T>(this T tween) where T : struct, ITween => Tweens.Kill(tween.Handle);

    public static bool IsAlive<T>(this T tween) where T : struct, ITween => Tweens.IsAlive(tween.Handle);

    internal static T Change<T, TValue>(this T tween, TValue value, Action<TweenState, TValue> change) where T : struct, ITween
    {
        if (Tweens.Find(tween.Handle) is { } state)
            change(state, value);
        return tween;
    }
}
