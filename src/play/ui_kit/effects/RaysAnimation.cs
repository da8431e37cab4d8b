namespace BramblyUi;

/// <summary>Keeps a burst of rays spinning and breathing while it is enabled.</summary>
public sealed class RaysAnimation : Component
{
    public float animationTime = 5;

    /// <summary>The scale that the rays breathe towards.</summary>
    public float initialScale = 0.9f;
    public Vector3 oneSequenceRotation = new(0, 0, 360);

    private string AnimationId => field ??= $"rays_{SceneObject.InstanceId}";

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();

    private void StartAnimation()
    {
        Transform.TweenTurn(oneSequenceRotation, animationTime).WithEase(Ease.Linear).WithId(AnimationId).LoopForever();
        Transform.TweenScale(initialScale, 2.5f).WithEase(Ease.Linear).WithId(AnimationId).LoopForever(LoopType.BackAndForth);
    }

    private void StopAnimation() => Tweens.Kill(AnimationId);
}
