using static Tallowgate.Play.ProjectConstants;

namespace Tallowgate.Play;

/// <summary>A popup under which the belt stands still, from its show until its hide begins.</summary>
public abstract class UITweensBeltStopping : UITweensPopup
{
    public override void AnimateIn(bool ignoreAnimations)
    {
        Game.IsBeltActive = false;
        base.AnimateIn(ignoreAnimations);
    }

    public override void AnimateOut(bool ignoreAnimations)
    {
        Game.IsBeltActive = true;
        base.AnimateOut(ignoreAnimations);
    }
}

/// <summary>Sparks drift around the gold for as long as the popup is in view.</summary>
public sealed class UITweensWelcomeBack : UITweensBeltStopping
{
    public required ParticleSystem psIdleSparks;
    public required ParticleSystem psShinySparks;

    public override void AnimateInFinished()
    {
        psIdleSparks.ParticlePlayWithSetSimulationSpeed(0.4f);
        psShinySparks.ParticlePlayWithSetSimulationSpeed(0.7f);
        base.AnimateInFinished();
    }

    public override void AnimateOut(bool ignoreAnimations)
    {
        psIdleSparks.ParticleStopWithQuickFade(1.2f);
        psShinySparks.ParticleStopWithQuickFade(2.1f);
        base.AnimateOut(ignoreAnimations);
    }
}

/// <summary>The dimmer leaves together with the body.</summary>
public sealed class UITweensDiamondReward : UITweensBeltStopping
{
    protected override float DimmerHideTime => 0;
}

/// <summary>Sparks rise behind the gift; the dimmer leaves together with the body.</summary>
public sealed class UITweensFloatingGift : UITweensPopup
{
    public required ParticleSystem psBackgroundSparks;

    protected override float DimmerHideTime => 0;

    public override void AnimateInFinished()
    {
        psBackgroundSparks.ParticlePlayWithSetSimulationSpeed(1);
        base.AnimateInFinished();
    }

    public override void AnimateOut(bool ignoreAnimations)
    {
        psBackgroundSparks.ParticleStopWithQuickFade(3);
        base.AnimateOut(ignoreAnimations);
    }
}

/// <summary>The usual motion, with the belt stopped.</summary>
public sealed class UITweensGoldMultiplier : UITweensBeltStopping;

/// <summary>The hint that a tap closes the popup follows the body in.</summary>
public sealed class UITweensAutoShred : UITweensBeltStopping
{
    public required Label textCloseAction;

    protected override void SetState(bool shown)
    {
        base.SetState(shown);
        textCloseAction.Alpha = shown ? 1 : 0;
    }

    protected override void Show(Sequence sequence)
    {
        base.Show(sequence);
        sequence.Append(textCloseAction.TweenAlpha(1, tweenTimeInAlpha).WithEase(Ease.InSine));
    }

    protected override void Hide(Sequence sequence)
    {
        base.Hide(sequence);
        sequence.Insert(0, textCloseAction.TweenAlpha(0, tweenTimeOutAlpha).WithEase(Ease.InSine));
    }
}

/// <summary>The usual motion.</summary>
public sealed class UITweensRateMe : UITweensPopup;
