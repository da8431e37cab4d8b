/*
 * Runs one gift from launch to clean-up, with tweens that are found again by their ids. TweenGift
 * lays a path, shows the button and starts the flight and the shaking. A flight that ends or is
 * killed reports to FloatingGiftManager, and TweenFinished then leaves a pause before PrepareGift
 * hides and resets everything. A click takes the other way: OpenGift pauses the flight, plays the
 * flash and ends in GiftOpened, which starts the same pause and asks for the popup.
 */
namespace Tallowgate.Play;

/// <summary>Flies a gift across the game screen. A click opens it with a flash and brings up its popup.</summary>
public sealed class UIFloatingGiftController : Component
{
    private const string FlightId = "FloatingGift", FinishId = "FloatingGiftFinish";

    public required UIFloatingGiftPathController pathController;
    public required Button buttonFloatingGift;
    public required RectTransform rtContainerFloatingGift;
    public required Image imageFloatingGift, imageFloatingGiftMask;
    public required ParticleSystem psTrailingSparks, psOpenSparks, psExplosionGlow;
    public float tweenDurationMin = 2, tweenDurationMax = 4;
    public Ease tweenEase = Ease.Linear;

    /// <summary>On its way, and not yet opened.</summary>
    public bool IsFlying => Tweens.IsPlaying(FlightId);

    /// <summary>
    /// Holds the instance's number, so stopping the shakes of one gift leaves those of another
    /// running.
    /// </summary>
    private string ShakesId => field ??= $"GiftShakes{SceneObject.InstanceId}";

    public void TweenGift()
    {
        var path = SpawnGift();
        // Has to follow SpawnGift, whose PrepareGift hides the button and kills any earlier
        // flight.
        buttonFloatingGift.SetActive(true);
        psTrailingSparks.ParticlePlayWithSetSimulationSpeed(1);
        buttonFloatingGift.Transform.TweenLocalPath(path, Dice.Range(tweenDurationMin, tweenDurationMax))
            .WithEase(tweenEase).WithId(FlightId).Kept().OnComplete(TweenGiftOnComplete).OnKill(TweenGiftOnKill);
        ShakeGift();
    }

    /// <summary>Puts the gift, still hidden, at the start of a new path, and answers that path in the gift's own space.</summary>
    public Vector3[] SpawnGift()
    {
        var gift = buttonFloatingGift.Transform;
        pathController.Setup();
        // The waypoints are world positions, while the tween moves LocalPosition, so they are
        // converted to the space of the gift's parent.
        var path = pathController.waypointsPath.Select(gift.Parent!.InverseTransformPoint).ToArray();
        PrepareGift();
        gift.LocalPosition = path[0];
        return path;
    }

    public void OpenGift()
    {
        if (!IsFlying)
            return;

        // Paused, not killed, so the flight's callbacks do not run yet. FloatingGiftManager hears
        // of an opened gift when PrepareGift kills the flight, after the pause that GiftOpened
        // starts.
        Tweens.Pause(FlightId);
        StopShaking();
        imageFloatingGiftMask.SetActive(true);
        // The container shrinks until 0.2, then swells until 0.6. The picture fades from 0.29 to
        // 0.39, under the mask at its brightest, so it is gone when GiftOpened runs at 0.4.
        Tweens.Sequence()
            .Insert(0, rtContainerFloatingGift.TweenScale(0.8f, 0.2f).WithEase(Ease.InSine))
            .Insert(0, imageFloatingGiftMask.TweenAlpha(0.9f, 0.3f).WithEase(Ease.InSine))
            .Insert(0.2f, rtContainerFloatingGift.TweenScale(1.5f, 0.4f).WithEase(Ease.OutQuint))
            .Insert(0.29f, imageFloatingGift.TweenAlpha(0, 0.1f).WithEase(Ease.InSine))
            .Insert(0.29f, imageFloatingGiftMask.TweenAlpha(0, 0.15f).WithEase(Ease.InSine))
            .InsertCallback(0.29f, PlayParticles)
            .InsertCallback(0.4f, GiftOpened);
    }

    public void DisableGift() => buttonFloatingGift.SetActive(false);

    protected override void OnCreate() => buttonFloatingGift.Clicked += OpenGift;

    protected override void OnEnable() => PrepareGift();

    protected override void OnDisable() => PrepareGift();

    /// <summary>Killing the flight starts the pause that follows one, so that is killed after it.</summary>
    private void PrepareGift()
    {
        Tweens.Kill(FlightId);
        Tweens.Kill(FinishId);
        StopShaking();
        DisableGift();
        // Undoes what OpenGift leaves behind, a picture at alpha 0 and a container at scale 1.5;
        // otherwise the next gift would fly unseen and too large.
        imageFloatingGiftMask.SetActive(false);
        (imageFloatingGift.Alpha, imageFloatingGiftMask.Alpha) = (1, 0);
        rtContainerFloatingGift.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Each round starts the next on completion, with a newly drawn rest: 0.2 to 0.6 still, then
    /// 0.5 of shaking. Only StopShaking ends the chain.
    /// </summary>
    private void ShakeGift()
    {
        var picture = imageFloatingGift.Transform;
        Tweens.Sequence().WithId(ShakesId).OnComplete(ShakeGift)
            .AppendInterval(Dice.Range(0.2f, 0.6f))
            .Append(picture.ShakeRotation(new Vector3(0, 0, 5), 0.5f, randomness: 40))
            .Join(picture.ShakePosition(new Vector3(2, 2, 0), 0.5f, randomness: 35))
            .Join(picture.ShakeScale(new Vector3(0.1f, 0.15f, 0), 0.5f));
    }

    private void StopShaking()
    {
        // A killed shake leaves the picture wherever it was, so its pose is reset as well.
        Tweens.Kill(ShakesId);
        ResetGiftImageTransform();
    }

    private void ResetGiftImageTransform()
    {
        var picture = imageFloatingGift.Transform;
        (picture.LocalPosition, picture.LocalRotation, picture.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    /// <summary>A flight that is cut short counts like one that was let pass.</summary>
    private void TweenGiftOnKill() => TweenGiftOnComplete();

    private void TweenGiftOnComplete()
    {
        FloatingGiftManager.instance.OnConsumeGift();
        TweenFinished();
    }

    private void TweenFinished()
    {
        psTrailingSparks.ParticleStopWithQuickFade(3);
        Tweens.Delay(1, PrepareGift).WithId(FinishId);
    }

    private void PlayParticles()
    {
        psExplosionGlow.Play();
        psOpenSparks.Play();
    }

    private void GiftOpened()
    {
        // Called here because a paused flight does not complete and so cannot start the clean-up
        // itself.
        TweenFinished();
        WaitingRewards.Show(PanelsManager.Popup.FloatingGift);
    }
}
