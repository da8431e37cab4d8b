namespace Tallowgate.Play;

/// <summary>The moments at which the game asks for an interstitial.</summary>
public enum InterstitialPlacementVariant
{
    OnShreddedObjects,
    OnVideoRejection,
    OnShreddedAndVideoRejection,
}
