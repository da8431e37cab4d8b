namespace Tallowgate.Play;

/// <summary>Knows the two cameras. A screen that covers the whole window switches the main one off.</summary>
public sealed class CamerasController : Component
{
    public required Canvas canvasUi;

    public static CamerasController instance { get; private set; } = null!;

    /// <summary>Found by its tag unless the scene sets it, as is <see cref="cameraUi"/>.</summary>
    public Camera cameraMain { get; set; } = null!;

    public Camera cameraUi { get; set; } = null!;

    protected override void OnCreate()
    {
        cameraMain ??= Tagged(ProjectConstants.tagCameraMain);
        cameraUi ??= Tagged(ProjectConstants.tagCameraUi);
        canvasUi.Camera ??= cameraUi;
        instance = this;
    }

    private static Camera Tagged(string tag) =>
        Scene.FindWithTag(tag)?.Get<Camera>() ?? throw new InvalidOperationException($"No camera is tagged \"{tag}\".");
}
