namespace Tallowgate.Play;

/// <summary>Covers the interface and holds back all input while the player waits for something outside the game.</summary>
public sealed class UIOverlayLoading : Component
{
    public required UITweensLoading tweensController;
    public required SceneObject textInfoInternetConnection;

    /// <summary>From <see cref="Enable"/> until the hide has finished.</summary>
    public bool isEnabled { get; private set; }

    public void Enable(bool showInfoInternetConnection = false)
    {
        if (isEnabled)
            return;

        SceneObject.SetActive(true);
        SetBlocking(true);
        textInfoInternetConnection.SetActive(showInfoInternetConnection);
        tweensController.AnimateIn();
    }

    public void Disable() => tweensController.AnimateOut(AnimateOutFinished);

    public void AnimateOutFinished() => SetBlocking(false);

    private void SetBlocking(bool blocking)
    {
        isEnabled = blocking;
        GameManager.isDragElementsEnabled = !blocking;
        BackButtonController.Instance.currentBackState =
            blocking ? BackButtonController.BackState.Disabled : BackButtonController.BackState.Enabled;
    }
}
