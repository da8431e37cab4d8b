/*
 * Builds three independent overlays, each on a layer supplied by the caller. Their visible parts
 * start hidden, and the component added at the end of each method holds the references needed to
 * show them. Tutorial returns nothing, while the other two return their component.
 */
namespace Tallowgate.Content;

/// <summary>What is laid over any screen: the tutorial's dimmer and hand, the toast, and the loading overlay.</summary>
public static class Overlays
{
    public static void Tutorial(Transform layer)
    {
        var dimmer = layer.Dimmer(alpha: 0).Hidden();
        // Three nested objects split the work: the holder is moved, the pulse inside it is the
        // target of the loop, and the picture keeps its offset from both.
        var hand = layer.Box("Pointer", Place.Center(0, 0));
        hand.SceneObject.SetActive(false);
        var pulse = hand.Box("Pulse", Place.Center(0, 0));

        // The fingertip is above and to the right of the holder, so that it leaves a caption under it readable.
        var picture = pulse.Picture("pictures/hand", Place.Center(80, -26, 180, 216));
        // Picture is given no name, so the object is renamed here.
        picture.SceneObject.Name = "Hand";
        layer.Add(new TutorialManager
        {
            imageBackgroundDimmer = dimmer, tutorialElementsParent = layer, containerIndicatorHand = hand,
            containerIndicatorHandLoopTarget = pulse, imageIndicatorHand = picture,
            buttonIndicatorHand = picture.Transform.Add(new Button()),
        });
    }

    public static UINotificationController Toast(Transform layer)
    {
        var root = layer.Box("Toast", Place.Whole);
        var band = root.Box("Band", Place.Band(1, -318, 150));
        band.Add(new Image { TakesPointer = false });
        var message = band.Group("Message", Place.Center(1030, 122));
        message.Transform.Plate("ui/rounded", Place.Whole);
        // The second plate is inset by 6 and laid over the first, which leaves a rim 6 wide around
        // an inner face of 1018 by 110.
        message.Transform.Plate("ui/rounded", Place.Fill(6), Theme.Navy.Bottom);
        return root.Add(new UINotificationController
        {
            containerNotificationMsg = band.SceneObject, message = message,
            textNotificationMsg = message.Transform.Text("", 56, Place.Fill(36, 12, 36, 12)),
            gradientNotificationMsg = band.Add(new Shade(Color.Black, Theme.Ink).AsEffect()),
        }).Hidden();
    }

    public static UIOverlayLoading Loading(Transform layer)
    {
        var root = layer.Box("Loading Overlay", Place.Whole);
        var cover = root.Group("Cover", Place.Whole).Hidden();
        var dimmer = cover.Transform.Dimmer(ProjectConstants.alphaPopupBgDimmer);
        // One full turn of 360 degrees takes a rotationTime of 1. The press icon shares this
        // centre but is a separate object, so it stands still inside the spinner.
        cover.Transform.Picture("icons/spinner", Place.Center(0, 130, 240, 240), Theme.Gold).Transform
            .Add(new UIElementRotator { rotationTime = 1, rotation = new Vector3(0, 0, -360) });
        cover.Transform.Picture("icons/press", Place.Center(0, 130, 112, 112));
        var word = cover.Transform.Term("Game/Loading", 80, Place.Center(0, -70, 900, 110));

        // The offline hint is inside the cover, so it fades with it, yet it is handed over as an
        // object of its own and can be switched on and off apart from the loading word.
        var hint = cover.Transform.Well(Place.Center(0, -270, 880, 200)).Transform;
        hint.Picture("icons/offline", Place.Left(110, 0, 130, 130));
        hint.Term("Game/No Internet", 46, Place.Fill(200, 20, 40, 20)).Wrapped();
        return root.Add(new UIOverlayLoading
        {
            textInfoInternetConnection = hint.SceneObject,
            tweensController = root.Add(new UITweensLoading
            {
                containerOverlay = cover.RectTransform,
                canvasGroupScreen = cover, imageBackgroundDimmer = dimmer, textLoading = word,
            }),
        }).Hidden();
    }
}
