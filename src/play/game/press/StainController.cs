/*
 * Keeps a stain sprite at the X of one object from Follow until Release, copying the position
 * again in each late frame.
 */
namespace Tallowgate.Play;

/// <summary>A stain that rides the belt with the object that left it.</summary>
public sealed class StainController : Component
{
    public required SpriteRenderer stainSprite;

    public bool isBusy { get; private set; }

    public ObjectToPress? target { get => field.OrNull(); private set; }

    public void Follow(ObjectToPress element)
    {
        SceneObject.SetActive(true);
        (isBusy, target) = (true, element);
        // Placing the sprite at once means it does not wait at its former X for the next late
        // frame.
        KeepUp();
    }

    public void Release()
    {
        (isBusy, target) = (false, null);
        SceneObject.SetActive(false);
    }

    protected override void OnLateFrame() => KeepUp();

    private void KeepUp()
    {
        if (target is not null)
            stainSprite.Transform.Position = stainSprite.Transform.Position with { X = target.Transform.Position.X };
    }
}
