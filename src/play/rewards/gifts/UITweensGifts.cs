/*
 * Drives the motion of the gifts screen on top of what its base class does. SetState puts dimmer,
 * gradient and glow at their resting values, and Show adds the first fade of the glow, then hands
 * over to an endless loop that OnDisable kills by its id. The dimmer and the shake are started by
 * callers; each keeps its latest tween in a field, so that a new one replaces the one before.
 */
namespace Tallowgate.Play;

/// <summary>The motion of the gifts screen: its glow, and the dimming and shaking when a box opens.</summary>
public sealed class UITweensGifts : UITweensFullScreen
{
    public required Transform screenContent;
    public required GradientEffect bgGradientTriangles;
    public required Image imageGlowRepeat, imageGiftboxDimmer;

    private Sequence shake;
    private Tween dimming;

    /// <summary>
    /// The instance id keeps the kill in OnDisable to this object's own loop.
    /// </summary>
    private string GlowId => field ??= $"GlowLoop{SceneObject.InstanceId}";

    public override void AnimateInFinished()
    {
        base.AnimateInFinished();
        bgGradientTriangles.Intensity = 1;
    }

    public void TweenInGiftboxDimmer()
    {
        imageGiftboxDimmer.SetActive(true);
        Dim(0.7f, 0.3f);
    }

    public void TweenOutGiftboxDimmer() => Dim(0, 0.2f).OnComplete(() => imageGiftboxDimmer.SetActive(false));

    /// <summary>Levels 2 to 4 grow ever stronger and die away; any other is a faint, even tremble.</summary>
    public void ShakeScreenContent(int shakeLevel, float durationRot, float durationPos)
    {
        // Level 3 turns by 6 degrees, moves by 20 and fades out; level 1 or 7 falls to the last
        // row.
        var (degrees, turns, turnRandomness, distance, moves, moveRandomness, fadeOut) = shakeLevel switch
        {
            2 => (4, 15, 40, 15, 20, 35, true),
            3 => (6, 20, 45, 20, 25, 40, true),
            4 => (8, 25, 50, 25, 30, 45, true),
            _ => (3, 10, 30, 10, 10, 25, false),
        };
        // Ending the old shake first lets its reset run before the new one starts, not in the
        // middle of it.
        shake.Kill();
        shake = Tweens.Sequence().OnKill(ResetScreenContent)
            .Join(screenContent.ShakeRotation(new Vector3(0, 0, degrees), durationRot, turns, turnRandomness, fadeOut))
            .Join(screenContent.ShakePosition(new Vector3(distance, distance, 0), durationPos, moves, moveRandomness, fadeOut));
    }

    protected override void SetState(bool shown)
    {
        base.SetState(shown);
        imageGiftboxDimmer.SetActive(false);
        imageGiftboxDimmer.Alpha = 0;
        bgGradientTriangles.Intensity = imageGlowRepeat.Alpha = shown ? 1 : 0;
        bgGradientTriangles.Angle = bgGradient.Angle;
    }

    protected override void Show(Sequence sequence)
    {
        base.Show(sequence);
        // The glow sinks to 0.2 from 0.25 s to 1.25 s; the loop takes over at 1.35 s and starts by
        // rising from there.
        sequence.Insert(0.25f, Glow(0.2f, 1)).InsertCallback(1.35f, GiftboxesLooped);
    }

    protected override void Hide(Sequence sequence)
    {
        base.Hide(sequence);
        sequence.Join(bgGradientTriangles.TweenIntensity(0, ProjectConstants.tweenTimeOut).WithEase(Ease.InSine));
    }

    protected override void OnDisable() => Tweens.Kill(GlowId);

    private void GiftboxesLooped() => Tweens.Sequence().Append(Glow(1, 0.8f)).Append(Glow(0.2f, 1)).LoopForever().WithId(GlowId);

    private Tween Glow(float alpha, float seconds) => imageGlowRepeat.TweenAlpha(alpha, seconds).WithEase(Ease.InSine);

    private Tween Dim(float alpha, float seconds)
    {
        dimming.Kill();
        return dimming = imageGiftboxDimmer.TweenAlpha(alpha, seconds).WithEase(Ease.InSine);
    }

    /// <summary>
    /// Takes for granted that the content rests at its parent's origin, unrotated.
    /// </summary>
    private void ResetScreenContent() =>
        (screenContent.LocalPosition, screenContent.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
}
