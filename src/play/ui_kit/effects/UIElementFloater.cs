namespace BramblyUi;

/// <summary>Keeps an element bobbing gently for as long as it is enabled.</summary>
public sealed class UIElementFloater : Component
{
    private const float Rise = 16, Seconds = 1.3f;

    private float restingY;
    private Tween bob;

    protected override void OnEnable()
    {
        restingY = RectTransform.AnchoredPosition.Y;
        bob = RectTransform.TweenAnchoredY(restingY + Rise, Seconds).WithEase(Ease.InOutSine).LoopForever(LoopType.BackAndForth);
    }

    protected override void OnDisable()
    {
        bob.Kill();
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { Y = restingY };
    }
}
