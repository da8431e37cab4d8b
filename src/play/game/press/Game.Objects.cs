namespace Tallowgate.Play;

// How objects come and go. In the one-object mode at most one is ever on its way in.
public sealed partial class Game
{
    public required Transform objectToPressContainer;

    /// <summary>Whichever stage of the incoming object's way is under way.</summary>
    private Tween arrival;
    private Tween pressPermit;
    private Tween cleanup;

    /// <summary>The object under the press.</summary>
    public ObjectToPress? objectToPress { get => field.OrNull(); set; }

    /// <summary>The object on its way in.</summary>
    public ObjectToPress? newObjectToPress { get => field.OrNull(); private set; }

    /// <summary>The object that was discarded, or that the belt has carried on.</summary>
    public ObjectToPress? previousObjectToPress { get => field.OrNull(); set; }

    /// <summary>The current object has paid or is gone, and the next has not yet arrived.</summary>
    public bool isWaitingForNewObject { get; private set; }

    private float ViewYaw => cameraContainer.Transform.LocalEulerAngles.Y;

    /// <summary>Brings the object that the catalogue picks; <paramref name="index"/> is its place in the belt's row.</summary>
    public void NextObject(bool instant, bool forceNoDiamond = false, float index = 0f)
    {
        var template = ShreddableObjectsManager.instance.GetRandomObject(forceNoDiamond, forceNoBonus: false);
        if (!IsOnBelt)
        {
            CancelArrival();
            objectToPressContainer.Rotation = Maths.Euler(0f, ViewYaw, 0f);
        }

        var incoming = template.CreateCopy(objectToPressContainer);
        incoming.Transform.LocalPosition = incoming.transitionPositions[0];
        incoming.Transform.LocalEulerAngles += new Vector3(0f, ViewYaw, 0f);
        ShowProgress(0f);

        if (IsOnBelt)
        {
            PutOnBelt(incoming, index);
            return;
        }

        newObjectToPress = incoming;
        pressPermit = Tweens.Delay(instant ? 0f : ReturnTime, () => canPress = true);
        arrival = Tweens.Delay(instant ? 0f : 0.5f, () => Approach(incoming));
    }

    /// <summary>Replaces the current object, with a throw or a burst when <paramref name="animate"/> is set.</summary>
    public void RespawnNextObject(bool animate)
    {
        if (IsAutomatic)
            return;

        if (objectToPress is { } current && animate)
            Discard(current);
        else
            RemoveObjectToPress(objectToPress);
        NextObject(instant: false, forceNoDiamond: true);
    }

    public void RemoveObjectToPress(ObjectToPress? otp)
    {
        if (otp is null)
            return;

        if (otp == objectToPress)
            objectToPress = null;
        allObjectsToPress.Remove(otp);
        otp.SceneObject.Destroy();
    }

    private void Approach(ObjectToPress incoming)
    {
        if (Hovers && HeadHeight < incoming.TopHeight)
            HoverOver(incoming);

        Glide(incoming, stop: 1, then: () =>
        {
            TweenForceTo(0f, 0.1f).OnUpdate(ShowForce);
            Glide(incoming, stop: 2, then: () => Arrive(incoming));
        });
    }

    private void Glide(ObjectToPress incoming, int stop, Action then) =>
        arrival = incoming.Transform.TweenLocalPosition(incoming.transitionPositions[stop], 0.25f)
            .WithEase(Ease.Linear).OnComplete(then);

    private void Arrive(ObjectToPress incoming)
    {
        RemoveObjectToPress(objectToPress);
        (objectToPress, newObjectToPress) = (incoming, null);
        GameManager.instance.ShowNextElementValue();
        incoming.SetReady();
        ResetPressStuff(withPressing: true);
        if (isPrePressing || IsAutomatic)
            ButtonDown();
    }

    private void CancelArrival()
    {
        arrival.Kill();
        pressPermit.Kill();
        RemoveObjectToPress(newObjectToPress);
        newObjectToPress = null;
    }

    private void Discard(ObjectToPress discarded)
    {
        var isThrown = RemoteParameters.GetParameter("_GAME_THROW_OBJECT", true);
        if (isThrown)
            discarded.Throw(cameraContainer.Transform.Forward);
        else
            discarded.ForceExplode(withFinish: false);
        discarded.collider.Enabled = false;

        cleanup.Kill();
        RemoveObjectToPress(previousObjectToPress);
        (previousObjectToPress, objectToPress) = (discarded, null);
        cleanup = Tweens.Delay(isThrown ? 0.075f : 1f, () =>
        {
            if (isThrown)
                discarded.ForceExplode(withFinish: false);
            else
                discarded.Cleanup();
            cleanup = Tweens.Delay(2f, () => RemoveObjectToPress(discarded)).BoundTo(discarded);
        }).BoundTo(discarded);

        discarded.OfferReward();
    }

    private void RemoveAllObjects()
    {
        CancelArrival();
        RemoveObjectToPress(objectToPress);
        RemoveObjectToPress(previousObjectToPress);
        while (allObjectsToPress.Count > 0)
            RemoveObjectToPress(allObjectsToPress[^1]);
    }
}
