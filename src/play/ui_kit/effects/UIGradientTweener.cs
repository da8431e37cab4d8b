/*
 * Runs endless tweens on the gradient under one shared id: a turn and, in the full mode, a
 * back-and-forth change of both colours. ActivateTween and ActivateTweenOnlyAngle each call
 * SetupGradient first, so that the tweens leave from the initial values. OnDisable kills them and
 * nothing here restarts them on enabling, so a caller has to activate them again.
 */
namespace BramblyUi;

/// <summary>Keeps the gradient on its object slowly turning and changing colour.</summary>
public sealed class UIGradientTweener : Component
{
    /// <summary>Shared by all: hiding one gradient stops every other.</summary>
    private const string Id = "gradient";

    public Color colorGradientInitial1 = Color.Bytes(49, 146, 244), colorGradientInitial2 = Color.Bytes(153, 45, 251);
    public Color colorGradientTween1 = Color.Bytes(49, 199, 244), colorGradientTween2 = Color.Bytes(204, 45, 251);
    public float angleInitial = 12, tweenSpeedAngle = 20, tweenSpeedGradient = 25;
    public bool onlyAngle;

    private GradientEffect Effect => field ??= Require<GradientEffect>();

    public void SetupGradient()
    {
        Effect.Angle = angleInitial;
        if (!onlyAngle)
            (Effect.Color1, Effect.Color2) = (colorGradientInitial1, colorGradientInitial2);
    }

    public void ActivateTween()
    {
        SetupGradient();
        Turn(tweenSpeedAngle, Ease.InOutSine);
        Tweens.Sequence().WithId(Id).LoopForever(LoopType.BackAndForth)
            .Join(Effect.TweenColor1(colorGradientTween1, tweenSpeedGradient).WithEase(Ease.InOutSine))
            .Join(Effect.TweenColor2(colorGradientTween2, tweenSpeedGradient).WithEase(Ease.InOutSine));
    }

    /// <summary>
    /// Stores its arguments in the fields, so a later SetupGradient starts from this angle too and
    /// leaves the colours alone.
    /// </summary>
    public void ActivateTweenOnlyAngle(float angleInitial, float duration)
    {
        (this.angleInitial, onlyAngle) = (angleInitial, true);
        SetupGradient();
        Turn(duration, Ease.Linear);
    }

    protected override void OnDisable() => Tweens.Kill(Id);

    /// <summary>
    /// An incremental loop carries on from the angle it has reached, so the turn does not jump
    /// back.
    /// </summary>
    private void Turn(float seconds, Ease ease) =>
        Effect.TweenAngle(320, seconds).WithEase(ease).WithId(Id).LoopForever(LoopType.Incremental);
}
