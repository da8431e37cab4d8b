namespace Tallowgate.Device;

/// <summary>The slot of the banner, which can be hidden and shown again for as long as it is loaded.</summary>
public sealed class BannerSlot(DeviceFacts facts) : AdSlot(facts)
{
    private SceneObject? root;

    internal event Action? Appeared;

    internal event Action? Clicked;

    internal void SetVisible(bool visible)
    {
        if (IsShowing == (visible && IsLoaded))
            return;

        IsShowing = !IsShowing;
        (root ??= Build()).SetActive(IsShowing);
        if (IsShowing)
            Later.Run(() => Appeared?.Invoke());
    }

    internal void Destroy()
    {
        SetVisible(false);
        IsLoaded = false;
    }

    private SceneObject Build()
    {
        var canvas = Canvas.CreateRoot("Banner Ad", Cover.BannerSortOrder);
        BannerView.Build(canvas.Transform).Clicked += () => Clicked?.Invoke();
        return canvas.SceneObject;
    }
}
