namespace BramblyUi;

/// <summary>Shows a row of sprites on the image of its object, each for a number of frames.</summary>
public sealed class UIImageAnimation : Component
{
    public required Sprite[] sprites;
    public int spritePerFrame = 6;
    public bool loop = true, destroyOnEnd;

    private int index, frame;

    private Image Target => field ??= Require<Image>();

    protected override void OnFrame()
    {
        if (index == sprites.Length || ++frame < spritePerFrame)
            return;

        frame = 0;
        Target.Sprite = sprites[index++];
        if (index < sprites.Length)
            return;

        if (loop)
            index = 0;
        if (destroyOnEnd)
            SceneObject.Destroy();
    }
}
