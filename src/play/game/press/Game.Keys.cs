namespace Tallowgate.Play;

// The keys that open the gifts screen. They are not stored: a restart loses them.
public sealed partial class Game
{
    private const int KeysForGifts = 3;

    public required Label keysLabel;

    /// <summary>The key that flies, and the counter that it flies to.</summary>
    public required SceneObject[] keysUI;

    private Sequence keyFlight;

    public int keys { get; private set; }

    public void HandleKey()
    {
        if (++keys >= KeysForGifts)
        {
            keys = 0;
            OpenGifts();
        }

        FlyKeyToCounter();
    }

    /// <summary>The navigation drops a request that meets a transition, and the keys would be lost with it.</summary>
    private void OpenGifts()
    {
        if (PanelsManager.Instance.currentViewType == PanelsManager.ViewType.Tweening)
            CallAfter(0.1f, OpenGifts);
        else
            PanelsManager.Instance.ChangeScreen(PanelsManager.Screen.Gifts);
    }

    private void FlyKeyToCounter()
    {
        var (key, counter, label) = (keysUI[0].RectTransform, keysUI[1].Transform, keysLabel.Transform);
        keyFlight.Kill();
        key.AnchoredPosition = new Vector2(0f, -160f);
        key.LocalScale = Vector3.Zero;
        key.SceneObject.SetActive(true);
        keyFlight = Tweens.Sequence()
            .Append(key.TweenScale(0.84f, 0.2f).WithEase(Ease.Linear))
            .Append(key.TweenPosition(counter.Position, 0.3f).WithEase(Ease.Linear))
            .Append(label.TweenScale(0.7f, 0.1f).WithEase(Ease.Linear))
            .AppendCallback(() =>
            {
                keysLabel.Text = $"{keys}/{KeysForGifts}";
                key.SceneObject.SetActive(false);
            })
            .Append(label.TweenScale(0.5f, 0.1f).WithEase(Ease.Linear));
    }
}
