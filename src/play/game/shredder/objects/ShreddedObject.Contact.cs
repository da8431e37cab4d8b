/*
 * Answers contacts according to the other side's tag and the object's state, and spaces out the
 * material sounds. OnContactEnter tells the listeners first, then ends the object on the ground,
 * cues its first collision sound or sends it into the shredder. CueSounds runs every frame and
 * reads the progress that the health code keeps. Init rearms both sound thresholds and the
 * one-time collision sound.
 */
namespace Tallowgate.Play;

// What the object does when it hits something, and when its sounds are due.
public partial class ShreddedObject : IContactListener
{
    private float playSfxAfter;
    private float sfxCrushTimer;
    private bool isSfxPlayedOnCollision;

    public void Init() => (sfxCrushTimer, playSfxAfter, isSfxPlayedOnCollision) = (0.1f, 0.01f, false);

    public void OnContactEnter(Collider other)
    {
        var tag = other.SceneObject.Tag;
        onCollisionEnter?.Invoke(tag);
        switch (tag)
        {
            // Finish sets Fragmented, so a further ground contact before the destruction takes
            // effect is not handled again.
            case ProjectConstants.tagGround when currentShreddedObjectState != ShreddedObjectState.Fragmented:
                PlayMaterialSound();
                Finish(result: false);
                SceneObject.Destroy();
                break;
            case "Untagged" when currentShreddedObjectState == ShreddedObjectState.Released:
                CueCollisionSound();
                break;
            case ShredderMovingKnife.Tag when !isInShredder:
                CueCollisionSound();
                draggableController?.SetObjectInShredder();
                break;
        }
    }

    private void CueCollisionSound()
    {
        if (isSfxPlayedOnCollision)
            return;

        isSfxPlayedOnCollision = true;
        ShreddableObjectsManager.instance.PlayGrinding(ShreddableObjectId, index);
        PlayMaterialSound();
    }

    /// <summary>Until the knives bite, sounds come by the clock; after that, by the progress.</summary>
    private void CueSounds()
    {
        var progress = GetShreddingProgress();
        if (progress <= 0 && IsBeingShredded)
        {
            sfxCrushTimer -= Clock.DeltaTime;
            if (sfxCrushTimer > 0)
                return;

            // Added to the overrun and not assigned: a timer at -0.02 plus 0.35 leaves 0.33.
            sfxCrushTimer += Dice.Range(0.3f, 0.4f);
            PlayMaterialSound();
        }
        else if (progress > playSfxAfter)
        {
            // Moves the threshold on from its old value, not from the progress, so after a big
            // jump a sound plays each frame until the threshold has caught up.
            playSfxAfter += Dice.Range(0.02f, 0.07f);
            PlayMaterialSound();
        }
    }

    private void PlayMaterialSound() => ShreddableObjectsManager.instance.PlayRandomSfx(ShreddableObjectId);
}
