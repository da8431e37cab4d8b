using Pellmoor.CrossPromo;

namespace Tallowgate.Content;

/// <summary>The framed square in which the publisher's other games are shown.</summary>
public static class HouseAdSquare
{
    /// <param name="aboveDimmer">The sort order that lifts it over a popup's dimmer.</param>
    public static EmbeddedSquareAdPlayer Build(RectTransform anchor, int aboveDimmer)
    {
        var root = anchor.Box("House Ad", Place.Whole);
        var frame = root.Box("Frame", Place.Whole);
        frame.Add(new Canvas { SortOrder = aboveDimmer });
        frame.Add(new PointerRaycaster());
        frame.Add(new Entrance());
        frame.Plate("ui/rounded", Place.Fill(0, 0, 0, -8), Theme.Ink);
        frame.Plate("ui/rounded", Place.Fill(6), Color.White);

        var screen = frame.Box("Screen", Place.Fill(14));
        screen.Add(new Mask { CornerRadius = 20 });
        var video = screen.Box("Video", Place.Whole).Add(new Image());
        return root.Add(
            new EmbeddedSquareAdPlayer { container = frame.SceneObject, rawImage = video, renderTextureResolution = 256 });
    }

    /// <summary>The square of the popups lies over their dimmer; that of the game screen stays beneath all that opens.</summary>
    private sealed class Entrance : Component
    {
        protected override void OnEnable()
        {
            Require<Canvas>().OverrideSorting = QVSDKWrapper.currentVariant == QVSDKWrapper.WrenflyVariant.Popup;
            Transform.PopIn();
        }
    }
}
