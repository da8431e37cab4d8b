namespace Tallowgate.Device;

/// <summary>A screen of the phone's that lies over the whole game. While it is up, no click or key gets through.</summary>
public sealed class Cover : Component
{
    /// <summary>The banner lies above all of the game, and below every cover.</summary>
    public const int BannerSortOrder = 1000;

    private static readonly List<Cover> Stack = [];
    private static float gameTimeScale = 1f;

    /// <summary>The back key was pressed while this cover was on top.</summary>
    public event Action? BackPressed;

    public static Cover? Top => Stack.LastOrDefault();

    private static bool GameStandsStill => Stack.Exists(cover => cover.StopsGame);

    private bool StopsGame { get; init; }

    /// <summary>
    /// Puts up an empty cover, to be built on. With <paramref name="stopsGame"/>, game time stands still beneath it.
    /// </summary>
    public static Cover Open(string name, bool stopsGame = true)
    {
        var root = Canvas.CreateRoot(name, (Top?.Require<Canvas>().SortOrder ?? BannerSortOrder) + 1).SceneObject;
        root.Add(new Graphic());
        return root.Add(new Cover { StopsGame = stopsGame });
    }

    public void Close()
    {
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    protected override void OnEnable()
    {
        if (StopsGame && !GameStandsStill)
            (gameTimeScale, Clock.TimeScale) = (Clock.TimeScale, 0f);
        Stack.Add(this);
        Input.CancelPointer();
        Input.KeyCatcher = CatchKey;
    }

    protected override void OnDisable()
    {
        Stack.Remove(this);
        if (StopsGame && !GameStandsStill)
            Clock.TimeScale = gameTimeScale;
        if (Top is null)
            Input.KeyCatcher = null;
    }

    private static void CatchKey(Key key)
    {
        if (key == Key.Escape)
            Top?.BackPressed?.Invoke();
    }
}
