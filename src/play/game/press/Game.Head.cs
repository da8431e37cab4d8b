namespace Tallowgate.Play;

// How the head moves. Speeds are in units a second.
public sealed partial class Game
{
    /// <summary>How far above an object the head waits for it.</summary>
    private const float HoverGap = 0.1f;

    public required float pressDownSpeed;
    public required float pressDownAfterDestroySpeed;
    public required float pressDownWaitignForNewObjectSpeed;
    public required float pressUpIdleSpeed;

    private Tween pressTween;

    /// <summary>The lowest that the head has been on the current object.</summary>
    public float maxDistanceReached { get; private set; } = TopHeight;

    public float pressDownAfterDestroySpeedValuePerMode => pressDownAfterDestroySpeed * (IsOnBelt ? 2f : 1f);

    public void TweenHeadTo(float height, float seconds)
    {
        pressTween.Kill();
        pressTween = topPress.Transform.TweenLocalY(height, seconds).WithEase(Ease.Linear);
    }

    private void MoveHead()
    {
        if (isPressing && !isFinished && objectToPress is { } target)
        {
            if (Press(target, regainsDepth: maxDistanceReached < HeadHeight))
                MarkFinished(target);
            Crush(target);
            isPressingItem = currentPress > 0;
        }
        else if ((isFinished || objectToPress is null) && canPress && isPrePressing)
        {
            FollowThrough();
        }
        else if (objectToPress is not { isFinishedInternal: true } && !isPressing && !isPrePressing)
        {
            Rest();
        }
        else if (!isPrePressing && !isWaitingForNewObject)
        {
            // Automatic pressing ran out on this object. The head waits for the player, in silence.
            tallowgateLoopSfx.Stop();
        }
    }

    /// <summary>However long the frame, the head stops on the object's top before it goes any deeper.</summary>
    private void Descend(ObjectToPress target)
    {
        CancelShake();
        var lowered = HeadHeight - pressDownSpeed * Clock.DeltaTime * GameManager.instance.Speed * (IsAutomatic ? 1.5f : 1f);
        var lands = target.isObjectTouched && HeadHeight > target.ContactHeight;
        HeadHeight = lands ? MathF.Max(lowered, target.ContactHeight) : lowered;
    }

    private void FollowThrough()
    {
        if (HeadHeight < BottomHeight)
            return;

        Plunge();
        if (!IsOnBelt && Hovers && isWaitingForNewObject && !pressTween.IsAlive()
            && newObjectToPress is { } incoming && HeadHeight < incoming.TopHeight + HoverGap)
        {
            HoverOver(incoming);
        }

        if (HeadHeight <= BottomHeight && (IsAutomatic || ReleasesAtBottom) && (isPressing || isFinished))
            ButtonUpInternal(changeState: false);
    }

    private void Plunge() => HeadHeight -=
        (isWaitingForNewObject ? pressDownWaitignForNewObjectSpeed : pressDownAfterDestroySpeedValuePerMode) * Clock.DeltaTime;

    private void HoverOver(ObjectToPress incoming) => TweenHeadTo(incoming.TopHeight + HoverGap, 0.25f);

    private void Rest()
    {
        if (!(pressTween.IsAlive() && Hovers))
            Rise();
        if (currentPress != 0 && !currentPressTween.IsAlive())
            currentPressTween = TweenForceTo(0f, 0.1f);
        ShowForce();
    }

    private void Rise()
    {
        if (HeadHeight < TopHeight)
            HeadHeight = MathF.Min(HeadHeight + pressUpIdleSpeed * Clock.DeltaTime, TopHeight);
        else
            tallowgateLoopSfx.Stop();
    }

    /// <summary>The damage upgrade shows: the head is a quarter wider by level 20.</summary>
    private void WidenHead()
    {
        var width = 1f + 0.25f * Maths.Clamp01(ProgressionManager.instance.upgradeDamage * 5f / 100f);
        topPressMainElement.Transform.LocalScale = new Vector3(width, 1f, width);
    }
}
