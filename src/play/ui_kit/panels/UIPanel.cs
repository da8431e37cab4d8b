namespace BramblyUi;

/// <summary>The logic of a screen or a popup. Its animation is the <see cref="UITweens"/> on the same object.</summary>
public abstract class UIPanel : Component
{
    /// <summary>Fully in view: neither coming in nor going out.</summary>
    public bool IsShown { get; private protected set; }

    private protected UITweens Animation => field ??= Require<UITweens>();

    public virtual void AnimateIn(bool ignoreAnimations) => Animation.AnimateIn(ignoreAnimations);

    public abstract void AnimateInFinished();

    public abstract void AnimateOutFinished();

    /// <summary>Call it once, at creation. Clicks count only while the panel is shown, so a double click acts once.</summary>
    protected void Bind(Button button, Action action) => button.Clicked += () =>
    {
        if (IsShown)
            action();
    };
}
