/*
 * Carries an object along world x while the belt runs, and hands the press from one object to the
 * next by position. OnFrame calls UpdateMoving, which shifts the object first and then tests the
 * new x against the window and the belt's end. Game.objectToPress is the shared claim: entering
 * sets it and leaving clears it.
 */
namespace Tallowgate.Play;

// An object on the belt: it rides along, is the press's while it crosses the window, and is removed at the end.
public partial class ObjectToPress
{
    /// <summary>
    /// The window is 5.5 wide, the same as Game.distanceBetweenObjects, so as one object leaves at
    /// 2.5 the one behind it enters at -3.
    /// </summary>
    private const float WindowStart = -3f;
    private const float WindowEnd = 2.5f;
    private const float BeltEnd = 20f;

    private bool hasPassedWindow;

    public bool IsCentredWithin(float distance) => MathF.Abs(Transform.Position.X) < distance;

    public void UpdateMoving()
    {
        if (!isReady || Game.instance is not { currentGameMode: GameMode.MovingBelt, isBeltMoving: true } game)
            return;

        Transform.Position += new Vector3(game.elementOnBeltSpeed * Clock.DeltaTime, 0f, 0f);
        HandleCurrentObjectToPress();
        HandleRemoveByMoving();
    }

    public void HandleCurrentObjectToPress()
    {
        var (game, x) = (Game.instance, Transform.Position.X);
        // Testing the claim itself, and not a flag, lets an object take the press again in its
        // next moving frame if the one ahead cleared the field after it.
        if (x is >= WindowStart and < WindowEnd && !isFinishedInternal && game.objectToPress != this)
        {
            EnterWindow(game);
        }
        else if (x >= WindowEnd && !hasPassedWindow)
        {
            // Done once: repeated in later frames, this would wipe the claim of the object behind.
            hasPassedWindow = true;
            game.objectToPress = null;
            game.ResetPressStuff(withPressing: false);
        }
    }

    public void HandleRemoveByMoving()
    {
        if (Transform.Position.X >= BeltEnd)
            RemoveElement();
    }

    /// <summary>A special object that the player let pass may still give its reward.</summary>
    public void RemoveElement()
    {
        Game.instance.RemoveObjectToPress(this);
        // OnFinish pays for a burst object, so going on would reward it twice.
        if (isFinishedInternal)
            return;

        switch (objectId)
        {
            case ProjectConstants.diamondId
                when RemoteParameters.GetParameter("_GAME_USE_POPUP_ON_DESTROY_DIAMOND_ON_END_OF_BELT", true):
            case ProjectConstants.goldMultiplierId
                when RemoteParameters.GetParameter("_GAME_USE_POPUP_ON_DESTROY_GOLD_ON_END_OF_BELT", true):
                OfferReward();
                break;
            case ProjectConstants.keyId
                when RemoteParameters.GetParameter("_GAME_USE_POPUP_ON_DESTROY_KEY_ON_END_OF_BELT", false):
                Game.instance.HandleKey();
                break;
        }
    }

    private void EnterWindow(Game game)
    {
        (game.previousObjectToPress, game.objectToPress) = (game.objectToPress ?? game.previousObjectToPress, this);
        game.ResetPressStuff(withPressing: false);
        Panels.game.SetShreddingProgress(0f);
        GameManager.instance.ShowNextElementValue();
        if (!isObjectTouched && game.HeadHeight < TopHeight)
            game.TweenHeadTo(TopHeight - 0.05f, 0.1f);
    }
}
