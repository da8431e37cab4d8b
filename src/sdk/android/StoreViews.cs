namespace Tallowgate.Sdk;

/// <summary>The store's page inside the game. This platform has none, so asking for it does nothing.</summary>
public static class StoreNativeView
{
    public static void ShowAppInStore(string appId, bool landscape = false) { }
}

/// <summary>The system's own rating prompt. This platform has none, so asking for it does nothing.</summary>
public static class IOSReviewController
{
    public static void RequestReview() { }

    public static void RequestReview(string appId) { }
}
