namespace Tallowgate.Content;

/// <summary>The gift that flies over the press, and the band in which its paths are laid.</summary>
public static class FloatingGiftScene
{
    public static UIFloatingGiftController Build(Transform canvas)
    {
        var root = canvas.Box("Gift Flight", Place.Whole);
        var region = root.Box("Region", Place.Band(0.5f, 0, 300));
        var waypoint = region.Box("Waypoint", Place.Center(0, 0));
        var path = root.Add(new UIFloatingGiftPathController
        {
            rtWaypointsGenerationRegion = region,
            parentWaypoints = region.Box("Waypoints", Place.Whole),
            waypointGenerationRegionCenter = waypoint.Add(new UIFloatingGiftPathWaypoint
            {
                imageWaypoint = waypoint.Picture("ui/circle", Place.Center(40, 40)).Hidden(),
            }),
            waypointsQtyMax = 7,
            waypointRegionPosHorizontalMin = 250, waypointRegionPosHorizontalMax = 430,
            waypointRegionHeightMin = 160, waypointRegionHeightMax = 300,
        });

        // The touch area is wider than the picture and the flight is leisurely, so that a mouse can catch it.
        var gift = root.TouchArea("Floating Gift", Place.Center(280, 280));
        var trail = gift.Transform.Twinkles(70, rate: 22);
        trail.InWorldSpace = true;
        var container = gift.Transform.Box("Gift", Place.Center(190, 190));
        var picture = container.Picture("pictures/gift", Place.Whole);
        return root.Add(new UIFloatingGiftController
        {
            pathController = path, buttonFloatingGift = gift, rtContainerFloatingGift = container,
            imageFloatingGift = picture, imageFloatingGiftMask = container.Picture("pictures/gift_flash", Place.Whole),
            psTrailingSparks = trail, psExplosionGlow = gift.Transform.Flash(320),
            psOpenSparks = gift.Transform.StarBurst(280, stars: 26),
            tweenDurationMin = 11, tweenDurationMax = 14,
        });
    }
}
