namespace Tallowgate.Engine;

/// <summary>What happens between the rounds of a looping tween.</summary>
public enum LoopType
{
    Restart,
    BackAndForth,

    /// <summary>Each round goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A tween or a sequence, known by its number. Numbers are never used twice, so a stale one is harmless; 0 is none.
/// </summary>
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
