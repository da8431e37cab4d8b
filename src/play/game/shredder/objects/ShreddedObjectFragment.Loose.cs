namespace Tallowgate.Play;

// A fragment's way out of the machine: pushed toward the attractors, helped along when stuck, and shrunk away in the end.
public sealed partial class ShreddedObjectFragment
{
    private const float SecondsToCountAsStuck = 2.5f;

    public int forceUsesLimit = 3;
    public bool isActiveTimerStuck;
    public float timerStuckTarget = 10f;

    private int forceUsedCounter;
    private Vector3 baseScale = Vector3.One;

    public void TryToAddForceToFragment()
    {
        if (Dice.Range(0, 6) == 0)
            PushTowardAttractor(Dice.Range(6000f, 10000f));
    }

    public void TryToBreakOffFragment() => isActiveTimerStuck = true;

    public void ResetTimer() => (timerStuckTarget, isActiveTimerStuck) = (SecondsToCountAsStuck, false);

    /// <summary>
    /// Shrinks a loose fragment away: quickly, or slowly when it has merely lain about for <paramref name="waitTime"/>.
    /// </summary>
    public void TryToDestroyFragment(bool fromFallback = false, float waitTime = 0f)
    {
        if (!IsFragmented)
            return;

        currentFragmentState = FragmentState.Disabled;
        var shrink = fromFallback
            ? Transform.TweenScale(baseScale * 0.05f, waitTime - 2f).WithEase(Ease.Linear)
            : Transform.TweenScale(baseScale * 0.01f, 0.5f).WithEase(Ease.InOutSine);
        shrink.OnComplete(SceneObject.Destroy);
    }

    protected override void OnFrame()
    {
        if (!isActiveTimerStuck)
            return;

        timerStuckTarget -= Clock.DeltaTime;
        if (timerStuckTarget <= 0)
            GetUnstuck();
    }

    /// <summary>Only a fragment that still hangs on is broken off; one that is shrinking away is left to it.</summary>
    private void GetUnstuck()
    {
        if (currentFragmentState == FragmentState.Intact)
            BreakOff();
        else if (IsFragmented && forceUsedCounter < forceUsesLimit)
            TryToAddForceToStuckFragment();
        else
            TryToDestroyFragment();

        shreddedObject.NotifyFinished(result: true);
        if (shreddedObject.IsTooTough)
            shreddedObject.SceneObject.Destroy();
    }

    private void TryToAddForceToStuckFragment()
    {
        if (ShredderController.Instance.colliderBoundingBox?.Bounds.Contains(Transform.Position) != true)
            return;

        ResetTimer();
        PushTowardAttractor(Dice.Range(8000f, 12000f));
        forceUsedCounter++;
    }

    private void PushTowardAttractor(float strength)
    {
        if (rigidbody is not null && ShredderController.Instance.GetRandomAttractor() is { } attractor)
            rigidbody.AddAcceleration((attractor.Position - Transform.Position).Normalized() * strength * Clock.SmoothDeltaTime);
    }

    private IEnumerator<Wait> VanishEventually(float seconds)
    {
        yield return Wait.Seconds(seconds);
        TryToDestroyFragment(fromFallback: true, seconds);
    }
}
