namespace BramblyUi;

/// <summary>A tab that is as wide as its text needs, and lights up while it is the chosen one.</summary>
public sealed class UIButtonTab : Component
{
    public required Button button;
    public required Image imageBorder;
    public required Label textTab;
    public int tabId;
    public float additionalWidth = 50;

    public bool isSelected { get; private set; }

    public void Setup() =>
        button.RectTransform.Size = button.RectTransform.Size with { X = textTab.PreferredWidth + additionalWidth };

    public void Activate(bool useTween) => Select(true, useTween);

    public void Deactivate(bool useTween) => Select(false, useTween);

    /// <summary>It measures at the end of the frame, when a localized text has been filled in.</summary>
    protected override void OnEnable() => StartRoutine(SetupAtEndOfFrame());

    private IEnumerator<Wait> SetupAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Setup();
    }

    private void Select(bool selected, bool useTween)
    {
        isSelected = selected;
        var color = selected ? ProjectConstants.colorOrangeBright : Color.White;
        foreach (var part in (ReadOnlySpan<Graphic>)[imageBorder, textTab])
        {
            Tweens.Kill(part);
            if (useTween)
                part.TweenColor(color, ProjectConstants.tweenTimeIn).WithEase(Ease.InSine);
            else
                part.Color = color;
        }
    }
}
