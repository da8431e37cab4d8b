/*
 * Builds each toast as a single tween sequence: in, a hold for the caller's duration, and out.
 * OnCreate publishes the instance and puts the parts into the hidden state, from which the slide
 * in starts and to which the slide out returns. The kill callback of the sequence restores that
 * same state, which also switches the container off.
 */
namespace BramblyUi;

/// <summary>
/// The toast: one short message that slides in near the top, holds and slides out. A new one replaces it at once.
/// </summary>
public sealed class UINotificationController : Component
{
    private const string ToastId = "ShowNotificationMsg";
    private const float HiddenY = 200;

    public static UINotificationController instance { get; private set; } = null!;

    public required SceneObject containerNotificationMsg;
    public required GradientEffect gradientNotificationMsg;
    public required Label textNotificationMsg;

    /// <summary>The text with the plate under it: the part that slides and fades.</summary>
    public required CanvasGroup message;
    public float timeShow = 0.25f, timeHide = 0.15f;

    public void PrepareNotification()
    {
        gradientNotificationMsg.Intensity = message.Alpha = 0;
        message.RectTransform.AnchoredPosition = message.RectTransform.AnchoredPosition with { Y = HiddenY };
        message.Transform.LocalScale = ProjectConstants.scaleButtonInitial;
        containerNotificationMsg.SetActive(false);
    }

    public void ShowNotificationMsg(string textNotification, float duration)
    {
        // Must come before the container is switched on: killing a running toast calls
        // PrepareNotification, which would hide the new message.
        Tweens.Kill(ToastId);
        textNotificationMsg.Text = Localization.ToUpper(textNotification);
        containerNotificationMsg.SetActive(true);
        var toast = Tweens.Sequence().WithId(ToastId).OnKill(PrepareNotification);
        Move(toast, timeShow, y: 0, Vector3.One, alpha: 1).AppendInterval(duration);
        Move(toast, timeHide, HiddenY, ProjectConstants.scaleButtonInitial, alpha: 0);
    }

    protected override void OnCreate()
    {
        instance = this;
        PrepareNotification();
    }

    /// <summary>
    /// Append starts a step after the previous one and the Joins run beside it. The gradient gets
    /// half the alpha, so it peaks at 0.5 when the message reaches 1.
    /// </summary>
    private Sequence Move(Sequence toast, float seconds, float y, Vector3 scale, float alpha) => toast
        .Append(gradientNotificationMsg.TweenIntensity(alpha / 2, seconds).WithEase(Ease.InSine))
        .Join(message.RectTransform.TweenAnchoredY(y, seconds).WithEase(Ease.OutQuart))
        .Join(message.Transform.TweenScale(scale, seconds).WithEase(Ease.OutQuart))
        .Join(message.TweenAlpha(alpha, seconds).WithEase(Ease.OutQuart));
}
