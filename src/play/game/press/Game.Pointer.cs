namespace Tallowgate.Play;

// The pointer in the scene: a drag turns the view, and a tap on the object discards it.
public sealed partial class Game
{
    private const float DegreesPerWindowWidth = 150f;

    /// <summary>How far a tap may wander, as a share of the window's width.</summary>
    private const float TapTolerance = 0.015f;

    /// <summary>Where the pointer went down, if that was on an object.</summary>
    private Vector2? mouseClickPosition;

    private void TurnView()
    {
        if (Input.PointerHeld && Input.PointerDelta.X != 0
            && PanelsManager.Instance.currentScreen == PanelsManager.Screen.Game
            && (!isPressing || RemoteParameters.GetParameter("_GAME_CAN_ROTATE_WHILE_PRESSING", true)))
        {
            cameraContainer.Transform.Rotate(Vector3.UnitY, Input.PointerDelta.X / Display.Width * DegreesPerWindowWidth);
        }
    }

    private void WatchForTap()
    {
        if (Input.PointerPressed)
            mouseClickPosition = IsPointerOnObject() ? Input.PointerPosition : null;
        if (!Input.PointerReleased || mouseClickPosition is not { } start)
            return;

        mouseClickPosition = null;
        var isTap = !Input.PointerCancelled && Vector2.Distance(start, Input.PointerPosition) < TapTolerance * Display.Width;
        if (isTap && !IsOnBelt && !isObjectTouched && !isWaitingForNewObject && !IsAutomatic)
            DiscardByTap();
    }

    /// <summary>A click on a popup or a button is not meant for the object behind it.</summary>
    private static bool IsPointerOnObject() =>
        PointerDispatcher.HitTest(Input.PointerPosition) is null && Camera.Main is { } camera
        && Physics.Raycast(camera.ScreenToRay(Input.PointerPosition), 100f, Layers.Mask(Layers.Clickable)) is not null;

    private void DiscardByTap()
    {
        (canPress, isWaitingForNewObject) = (false, true);
        RespawnNextObject(animate: true);
        if (HeadHeight < TopHeight)
            TweenHeadTo(TopHeight, 0.2f);
    }
}
