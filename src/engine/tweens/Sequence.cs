namespace Tallowgate.Engine;

/// <summary>
/// Tweens and callbacks on one timeline. What is put in belongs to the sequence and is no longer killed on its own.
/// </summary>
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
