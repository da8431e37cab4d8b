/*
 * Moves one value over time, or plays a timeline of children, with the same delay, rounds and
 * callbacks for both. Tweens calls Advance on bodies that play and are not nested; PlayTo then
 * finishes the earlier rounds and shows the current position. Show sets the body's own value and
 * calls PlayTo on its children with the same root, so a callback that kills the root stops the
 * whole pass.
 */
namespace Tallowgate.Engine;

/// <summary>The pooled body of a tween, a sequence or a delayed call: a channel to move, children to play, or neither.</summary>
internal sealed class TweenState
{
    /// <summary>
    /// Sorted by Delay, so that Show can stop at the first child that is not yet due.
    /// </summary>
    public readonly List<TweenState> Children = [];

    public int Handle;
    public string? Id;
    public Entity? Target;
    public Channel? Channel;
    public object? Subject;
    public Vector4 End;
    public TweenCourse? Course;
    public Ease Ease;
    public float Duration, Delay, LastAppendedAt;
    public int Rounds;
    public LoopType LoopType;
    public bool IsRelative, IsKept, IsPaused, IsNested, IsDead, UsesRealTime;
    public Action? Started, Updated, Completed, Killed;

    private Vector4 start;

    /// <summary>How far the earlier rounds of an incremental sequence have carried its value.</summary>
    private Vector4 carried;
    private double elapsed;
    private long round;
    private bool hasStarted, isComplete, carriesOn;

    public bool IsAlive => !IsDead && Target is not { IsDestroyed: true };

    public bool IsPlaying => IsAlive && !IsPaused && !isComplete;

    private double TotalDuration => Rounds == TweenSettings.Forever ? double.PositiveInfinity : (double)Duration * Rounds;

    /// <summary>
    /// Rounds starts at 1, not 0, so a new body needs this call as much as a used one.
    /// </summary>
    public void Clear()
    {
        Children.Clear();
        (Id, Target, Channel, Subject, Course) = (null, null, null, null, null);
        Started = Updated = Completed = Killed = null;
        IsRelative = IsKept = IsPaused = IsNested = IsDead = UsesRealTime = hasStarted = isComplete = carriesOn = false;
        Duration = Delay = LastAppendedAt = 0;
        carried = Vector4.Zero;
        (elapsed, round, Rounds, LoopType, Ease) = (0, 0, 1, LoopType.Restart, Ease.OutQuad);
    }

    /// <summary>Takes another tween onto this one's timeline. From then on its delay is its place there.</summary>
    public void Adopt(int handle, float at)
    {
        if (Tweens.Find(handle) is not { IsNested: false } child)
            return;

        child.IsNested = true;
        child.Delay += at;
        // An endless child would make this Duration infinite, so it gets a huge but finite count
        // of rounds.
        child.Rounds = child.Rounds == TweenSettings.Forever ? int.MaxValue : child.Rounds;
        var place = Children.Count;
        // Children with equal delays keep the order in which they were adopted.
        while (place > 0 && Children[place - 1].Delay > child.Delay)
            place--;
        Children.Insert(place, child);
        Duration = MathF.Max(Duration, child.Delay + (float)child.TotalDuration);
    }

    public void Advance()
    {
        elapsed += UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (elapsed < Delay || !PlayTo(elapsed - Delay, this))
            return;

        // Marked dead before the callbacks, so that a kill from inside Completed returns early and
        // Killed does not run twice.
        IsDead = !IsKept;
        Guard.Run(Completed);
        if (!IsKept)
            Guard.Run(Killed);
    }

    public void Kill()
    {
        if (!IsAlive)
            return;

        IsDead = true;
        Guard.Run(Killed);
    }

    /// <summary>Plays forward, and answers whether the end was reached. Any callback may kill <paramref name="root"/>.</summary>
    private bool PlayTo(double time, TweenState root)
    {
        // After an incremental rewind a child goes on from where the value now stands: having
        // moved from 0 to 10, it gets a carried of 10 and next runs from 10 to 20.
        if (!hasStarted)
            Begin();
        else if (carriesOn && Channel is not null)
            carried = Channel.Get(Subject!) - start;
        carriesOn = false;

        var reachesEnd = time >= TotalDuration;
        // With a Duration of 2 and 3 rounds, time 4.5 gives round 2: rounds 0 and 1 are shown to
        // their ends, then position 0.5. Time 6 also gives round 2, shown at its full Duration.
        var lastRound = reachesEnd ? Rounds - 1 : Duration > 0 ? (long)(time / Duration) : 0;
        for (; round < lastRound && root.IsAlive; round++)
        {
            Show(Duration, root);
            // Back and forth needs no rewind, as its odd rounds lead the children back.
            if (LoopType != LoopType.BackAndForth && root.IsAlive)
                RewindChildren(LoopType);
        }

        if (root.IsAlive)
            Show(reachesEnd ? Duration : (float)(time - round * (double)Duration), root);
        if (root.IsAlive)
            Guard.Run(Updated);
        return isComplete = reachesEnd && root.IsAlive;
    }

    /// <summary>
    /// Runs once, after the delay. The start is read after Started, so a change made in that
    /// callback counts. A relative End of 5 from a start of 3 becomes 8.
    /// </summary>
    private void Begin()
    {
        hasStarted = true;
        Guard.Run(Started);
        if (Channel is null)
            return;

        start = Channel.Get(Subject!);
        if (IsRelative)
            End += start;
    }

    private void Show(float position, TweenState root)
    {
        if (LoopType == LoopType.BackAndForth && round % 2 == 1)
        {
            ShowBackward(Duration - position);
            return;
        }

        SetValue(position);
        foreach (var child in Children)
        {
            if (position < child.Delay || !root.IsAlive)
                break;

            // Rounding must not leave a child a hair short of its end when the sequence has reached its own.
            var childTime = position >= Duration ? child.TotalDuration : position - child.Delay;
            if (child.IsAlive && !child.isComplete && child.PlayTo(childTime, root))
                Guard.Run(child.Completed);
        }
    }

    /// <summary>Going backward moves values but raises no callbacks.</summary>
    private void ShowBackward(float position)
    {
        SetValue(position);
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            var child = Children[i];
            var childTime = position - child.Delay;
            // Skips children that have not started and those that end before this position. One
            // that begins after it is held at 0 below, which puts it back at its start.
            if (!child.IsAlive || !child.hasStarted || childTime > child.Duration)
                continue;

            child.ShowBackward(MathF.Max(childTime, 0));
            (child.isComplete, child.round) = (false, 0);
        }
    }

    private void RewindChildren(LoopType loop)
    {
        // Last to first, so that where two children move the same value, the earlier one's write
        // is what remains.
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            var child = Children[i];
            (child.isComplete, child.round, child.carriesOn) = (false, 0, loop == LoopType.Incremental);
            child.RewindChildren(loop);
            if (child.IsAlive && child.hasStarted && loop == LoopType.Restart)
                child.SetValue(0);
        }
    }

    private void SetValue(float position)
    {
        if (Channel is null)
            return;

        var progress = Ease.At(Duration > 0 ? position / Duration : 1f);
        var value = Course?.Invoke(start, progress) ?? Vector4.Lerp(start, End, progress);
        // In round 2, an incremental tween from 0 to 10 adds 20 and so runs from 20 to 30.
        var addedRounds = LoopType == LoopType.Incremental ? round : 0;
        Channel.Set(Subject!, value + carried + (End - start) * addedRounds);
    }
}
