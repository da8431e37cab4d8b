namespace BramblyUi;

/// <summary>The animation of the <see cref="UIPanel"/> on the same object: one sequence in and one sequence out.</summary>
public abstract class UITweens : Component
{
    private Sequence running;

    public UIPanel panelController => field ??= Require<UIPanel>();

    /// <summary>Puts every element in its end state (true) or its start state (false), and switches the panel on.</summary>
    public void PrepareScreen(bool ignoreAnimations)
    {
        SetState(shown: ignoreAnimations);
        SceneObject.SetActive(true);
    }

    public virtual void AnimateIn(bool ignoreAnimations)
    {
        running.Kill();
        PrepareScreen(ignoreAnimations);
        OnPrepared();
        if (ignoreAnimations)
            AnimateInFinished();
        else
            Show(running = Tweens.Sequence().OnComplete(AnimateInFinished));
    }

    public virtual void AnimateInFinished() => panelController.AnimateInFinished();

    public virtual void AnimateOut(bool ignoreAnimations)
    {
        running.Kill();
        if (ignoreAnimations)
            AnimateOutFinished();
        else
            Hide(running = Tweens.Sequence().OnComplete(AnimateOutFinished));
    }

    public virtual void AnimateOutFinished()
    {
        SceneObject.SetActive(false);
        panelController.AnimateOutFinished();
    }

    protected virtual void SetState(bool shown) { }

    /// <summary>Runs when the panel has been switched on for a show, before the show, animated or not.</summary>
    protected virtual void OnPrepared() { }

    /// <summary>Adds the tweens of the show to its sequence.</summary>
    protected virtual void Show(Sequence sequence) { }

    /// <summary>Adds the tweens of the hide to its sequence.</summary>
    protected virtual void Hide(Sequence sequence) { }
}
