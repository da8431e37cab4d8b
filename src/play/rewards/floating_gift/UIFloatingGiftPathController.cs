namespace Tallowgate.Play;

/// <summary>
/// Lays out a new zig-zag for each flight: between the two edges of a band, from beyond one side to beyond the other.
/// </summary>
public sealed class UIFloatingGiftPathController : Component
{
    private const float Overshoot = 250;
    private const int FewestWaypoints = 4;

    public required RectTransform rtWaypointsGenerationRegion;
    public required Transform parentWaypoints;

    /// <summary>The template that is copied for every point.</summary>
    public required UIFloatingGiftPathWaypoint waypointGenerationRegionCenter;

    public bool showWaypoints;
    public int waypointsQtyMin = 4, waypointsQtyMax = 10;

    /// <summary>The range of heights at which the level band lies.</summary>
    public float waypointRegionPosHorizontalMin = 300, waypointRegionPosHorizontalMax = 700;
    public float waypointRegionHeightMin = 200, waypointRegionHeightMax = 500;

    private float screenWidth;

    /// <summary>The last path, in world positions.</summary>
    public Vector3[] waypointsPath { get; private set; } = [];

    /// <summary>Measures the region, which follows the window's width, and lays a path in it.</summary>
    public void Setup()
    {
        screenWidth = rtWaypointsGenerationRegion.Size.X;
        GenerateWaypoints();
    }

    public void GenerateWaypoints()
    {
        waypointsQtyMin = Math.Max(waypointsQtyMin, FewestWaypoints);
        waypointsQtyMax = Math.Max(waypointsQtyMax, waypointsQtyMin);
        var perSide = Dice.Range(waypointsQtyMin / 2, waypointsQtyMax / 2 + 1);

        var region = rtWaypointsGenerationRegion;
        var level = Dice.Range(waypointRegionPosHorizontalMin, waypointRegionPosHorizontalMax);
        region.AnchoredPosition = region.AnchoredPosition with { Y = level };
        region.Size = region.Size with { Y = Dice.Range(waypointRegionHeightMin, waypointRegionHeightMax) };

        var step = (screenWidth / 2 + Overshoot) / perSide * RandomSign();
        var edge = region.Size.Y / 2 * RandomSign();
        parentWaypoints.ClearTransform();
        var places = Enumerable.Range(-perSide, 2 * perSide + 1);
        waypointsPath = [.. places.Select(place => AddWaypoint(place * step, place % 2 == 0 ? edge : -edge))];
    }

    protected override void OnEnable() => Setup();

    private static int RandomSign() => Extensions.RandomBoolean() ? 1 : -1;

    private Vector3 AddWaypoint(float x, float y)
    {
        var waypoint = waypointGenerationRegionCenter.SceneObject.Copy(parentWaypoints);
        waypoint.Transform.LocalPosition = new Vector3(x, y, 0);
        return waypoint.Require<UIFloatingGiftPathWaypoint>().Setup(showWaypoints);
    }
}
