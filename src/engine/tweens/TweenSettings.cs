namespace Tallowgate.Engine;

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
    public static T Kept<T>(this T tween) where T : struct, ITween =>
        tween.Change(true, static (state, value) => state.IsKept = value);

    public static T InRealTime<T>(this T tween) where T : struct, ITween =>
        tween.Change(true, static (state, value) => state.UsesRealTime = value);

    public static T OnStart<T>(this T tween, Action? callback) where T : struct, ITween =>
        tween.Change(callback, static (state, value) => state.Started = value);

    public static T OnUpdate<T>(this T tween, Action? callback) where T : struct, ITween =>
        tween.Change(callback, static (state, value) => state.Updated = value);

    public static T OnComplete<T>(this T tween, Action? callback) where T : struct, ITween =>
        tween.Change(callback, static (state, value) => state.Completed = value);

    /// <summary>
    /// Runs at once on a kill, and after completion unless the tween is kept. By then the tween is no longer alive.
    /// </summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : struct, ITween =>
        tween.Change(callback, static (state, value) => state.Killed = value);

    public static T Pause<T>(this T tween) where T : struct, ITween =>
        tween.Change(true, static (state, value) => state.IsPaused = value);

    public static void Kill<T>(this T tween) where T : struct, ITween => Tweens.Kill(tween.Handle);

    public static bool IsAlive<T>(this T tween) where T : struct, ITween => Tweens.IsAlive(tween.Handle);

    internal static T Change<T, TValue>(this T tween, TValue value, Action<TweenState, TValue> change) where T : struct, ITween
    {
        if (Tweens.Find(tween.Handle) is { } state)
            change(state, value);
        return tween;
    }
}
