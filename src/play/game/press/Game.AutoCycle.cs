/*
 * Runs the press without the player as a state machine. Each call of StepAutomaticCycle carries
 * out one state and stores the state that it returns, so a change takes effect on the next call.
 * The states share objectToPress and the head's height.
 */
namespace Tallowgate.Play;

// Automatic pressing on the belt: wait for an object, crush it, plunge to the bottom, rise.
public sealed partial class Game
{
    public enum AutoShredState
    {
        WAITING,
        GOING_DOWN,
        GOIN_DOWN_FAST,
        GOING_UP,
    }

    public AutoShredState autoShredState { get; private set; }

    private void StepAutomaticCycle() => autoShredState = autoShredState switch
    {
        AutoShredState.WAITING => AwaitObject(),
        AutoShredState.GOING_DOWN => CrushAutomatically(),
        AutoShredState.GOIN_DOWN_FAST => PlungeAutomatically(),
        _ => RiseAutomatically(),
    };

    /// <summary>The cycle may take over from the player anywhere: a lowered head would hold the belt up for good.</summary>
    private AutoShredState AwaitObject()
    {
        // An object that has burst but is not yet paid for counts at any position; an unbroken one
        // must be within 0.3 of the middle.
        if (objectToPress is { } target && (target.isFinishedInternal || target.IsCentredWithin(0.3f)))
        {
            PlayPressSounds();
            return AutoShredState.GOING_DOWN;
        }

        return HeadHeight < TopHeight ? AutoShredState.GOING_UP : AutoShredState.WAITING;
    }

    private AutoShredState CrushAutomatically()
    {
        if (objectToPress is not { } target)
            return AutoShredState.GOING_UP;

        // A burst object skips Press, so it takes no more force and is paid for at once, with no
        // button release to wait for.
        if (!target.isFinishedInternal && !Press(target, regainsDepth: false))
        {
            Crush(target);
            return AutoShredState.GOING_DOWN;
        }

        MarkFinished(target);
        target.OnFinish();
        return AutoShredState.GOIN_DOWN_FAST;
    }

    private AutoShredState PlungeAutomatically()
    {
        Plunge();
        if (HeadHeight > BottomHeight)
            return AutoShredState.GOIN_DOWN_FAST;

        audioSource.PlayOneShot(machineSfx_Release_OneShoot);
        // The last step may overshoot, so the head is set exactly on the bottom before it rises.
        HeadHeight = BottomHeight;
        return AutoShredState.GOING_UP;
    }

    private AutoShredState RiseAutomatically()
    {
        ResetForce();
        ShowForce();
        Rise();
        if (HeadHeight < TopHeight)
            return AutoShredState.GOING_UP;

        tallowgateLoopSfx.Stop();
        return AutoShredState.WAITING;
    }
}
