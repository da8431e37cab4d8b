namespace BramblyUi;

/// <summary>Scrolls the stripes of a bar without end, by pulling the left edge of their tiled image away.</summary>
public sealed class UITiledImageTweener : Component
{
    /// <summary>Shared by all: stopping one bar's stripes stops every other's.</summary>
    private const string Id = "BramblyTileTweener";

    private static readonly Channel<RectTransform> LeftOffset =
        Channel<RectTransform>.Of(rect => rect.OffsetMin.X, (rect, x) => rect.OffsetMin = rect.OffsetMin with { X = x });

    public required RectTransform rtTile;
    public bool activeOnEnable;
    public float maxOffsetValue = 5000, duration = 50;

    private Tween scroll;

    public void Activate()
    {
        if (!scroll.IsAlive())
            scroll = LeftOffset.Tween(rtTile, -maxOffsetValue, duration).WithEase(Ease.Linear)
                .WithId(Id).LoopForever().OnKill(Rewind);
    }

    public void Deactivate() => Tweens.Kill(Id);

    public void SetRunning(bool running)
    {
        if (running)
            Activate();
        else
            Deactivate();
    }

    protected override void OnEnable()
    {
        if (activeOnEnable)
            Activate();
    }

    protected override void OnDisable() => Deactivate();

    private void Rewind() => rtTile.OffsetMin = rtTile.OffsetMin with { X = 0 };
}
