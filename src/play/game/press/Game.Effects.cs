/*
 * Plays the machine's sounds, swings the camera and colours the stains when the rest of the press
 * asks. The swing and the return to the middle are two tweens on the same camera x, so starting
 * either one ends the other. A stain is a single sprite in the one-object mode, and one of a pool
 * on the belt.
 */
namespace Tallowgate.Play;

// What the player hears and sees of the press's work: its sounds, the shake under load and the stains.
public sealed partial class Game
{
    public required AudioSource tallowgateLoopSfx;
    public required AudioSource audioSource;
    public required AudioClip machineSfx_Press;
    public required AudioClip machineSfx_Release;
    public required AudioClip machineSfx_Press_OneShoot;
    public required AudioClip machineSfx_Release_OneShoot;

    /// <summary>How far the view swings sideways under load; 0 keeps it still.</summary>
    public required float shakeStrength;

    public required SpriteRenderer stainSprite;
    public required StainController[] movingStains;

    private Tween pressShakeTween;
    private Tween settleTween;

    public void PlayRandomSfx()
    {
        // A piece may come loose up to 0.15 seconds after Break, when the press may have no object
        // any more. Then previousObjectToPress supplies the sounds, and with neither set nothing
        // plays.
        if ((objectToPress ?? previousObjectToPress) is { } source)
            audioSource.PlayOneShot(AudioHelper.instance.GetRandomAudioClip(Dice.Pick(source.sfx)));
    }

    public void CancelShake()
    {
        pressShakeTween.Kill();
        // The automatic rise calls this in every frame; without the second test each call would
        // start the 0.2 second return afresh.
        if (cameraContainer.Transform.Position.X != 0 && !settleTween.IsAlive())
            settleTween = cameraContainer.Transform.TweenPositionX(0f, 0.2f).WithEase(Ease.Linear);
    }

    public void HandleStain(ObjectToPress element)
    {
        if (!element.useStain)
            return;

        if (!IsOnBelt)
        {
            Splash(stainSprite, element.stainColor, fadeDelay: 0.5f);
            return;
        }

        var stain = GetNotBusyStain();
        stain.Follow(element);
        // The stain stays busy for 2 seconds, 1 of delay and 1 of fading, and is then released.
        Splash(stain.stainSprite, element.stainColor, fadeDelay: 1f).OnComplete(stain.Release);
    }

    /// <summary>When all are busy, the first is taken over.</summary>
    public StainController GetNotBusyStain() => Array.Find(movingStains, stain => !stain.isBusy) ?? movingStains[0];

    private static Tween Splash(SpriteRenderer sprite, Color color, float fadeDelay)
    {
        // An earlier fade would otherwise go on changing the colour that is set below.
        Tweens.Kill(sprite);
        sprite.SceneObject.SetActive(true);
        sprite.Transform.LocalEulerAngles = sprite.Transform.LocalEulerAngles with { Z = Dice.Range(0f, 360f) };
        sprite.Color = color;
        return sprite.TweenColor(color.WithAlpha(0f), 1f).WithEase(Ease.Linear).WithDelay(fadeDelay);
    }

    private void Shake()
    {
        // BuildForce asks in every frame, so a running shake is left to finish its 5 loops of 0.13
        // seconds, 0.65 in all.
        if (pressShakeTween.IsAlive() || shakeStrength <= 0)
            return;

        settleTween.Kill();
        pressShakeTween = cameraContainer.Transform.TweenPositionX(shakeStrength, 0.13f).WithEase(Ease.Shake).WithLoops(5);
    }

    private void PlayPressSounds()
    {
        tallowgateLoopSfx.Play(machineSfx_Press);
        audioSource.PlayOneShot(machineSfx_Press_OneShoot);
    }

    private void PlayReleaseSounds()
    {
        tallowgateLoopSfx.Play(machineSfx_Release);
        audioSource.PlayOneShot(machineSfx_Release_OneShoot);
    }
}
