namespace Tallowgate.Play;

/// <summary>A developer screen comes and goes at once.</summary>
public class UITweensDebugSettings : UITweens
{
    public override void AnimateIn(bool ignoreAnimations) => base.AnimateIn(ignoreAnimations: true);

    public override void AnimateOut(bool ignoreAnimations) => base.AnimateOut(ignoreAnimations: true);
}

/// <summary>The custom physics screen has no motion either.</summary>
public sealed class UITweensDebugSettingsCustomPhysics : UITweensDebugSettings;
