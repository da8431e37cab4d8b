/*
 * Sets up what UICurrencyAnimationController needs to fly coins: a switched-off template to copy,
 * a parent for the copies, a point near the middle to start from, the canvas and the main camera.
 * The root takes its name from the controller's own constant, so the two cannot drift apart.
 */
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>The pool of 3D coins that fly to the gold counter.</summary>
public static class FlyingCoins
{
    private const float Radius = 62;

    public static void Build(Canvas canvas, Camera cameraMain)
    {
        var root = canvas.Transform.Box(UICurrencyAnimationController.ObjectName, Place.Whole);
        root.Add(new UICurrencyAnimationController
        {
            templateCoin = Template(root), parentPooledObjectsCoins = root.Box("Coins", Place.Whole),
            tAltFromPosition = root.Box("Anvil", Place.Center(0, -60, 0, 0)), canvasUi = canvas, cameraMain = cameraMain,
        });
    }

    /// <summary>It lies flat, with a raised rim, a star on each face and a dark edge like the drawn coin's outline.</summary>
    private static Model Coin() => new Model()
        .Add(Cylinder(0.9, 0.16), Color.Hex(0xF58F0A).Plastic)
        .Add(Cylinder(1.08, 0.12), Color.Hex(0x7A3A08).Matte)
        .Add(
            Lathe((0.76, -0.13, 0.04), (1, -0.13, 0.06), (1, 0.13, 0.06), (0.76, 0.13, 0.04), (0.76, -0.13)),
            Color.Hex(0xFFC21A).Plastic)
        .Add(Extrude(0.27, 0.04, Outline.Star(5, 0.58, 0.28)).Facing(), Color.Hex(0xFFE866).Plastic);

    private static SceneObject Template(Transform root)
    {
        var coin = root.Box("Coin", Place.Center(0, 0));
        // This coin is only a pattern, so it is switched off before its mesh and bursts are added.
        coin.SceneObject.SetActive(false);
        var model = coin.Box("Model", Place.Center(0, 0));
        var mesh = model.Box("Mesh", Place.Center(0, 0));
        // The coin is modelled with a rim of radius 1, which becomes 62 here; its dark edge, at
        // 1.08, reaches about 67.
        mesh.LocalScale = new Vector3(Radius);
        // The bursts hang from the coin and not from the model, so spinning the model does not
        // turn them.
        coin.Add(new UICurrencyAnimationObject
        {
            model = model, mrModel = mesh.Add(new MeshRenderer { Mesh = Coin().ToMesh() }),
            psSpawn = coin.StarBurst(110, stars: 3), psFinish = coin.StarBurst(90, stars: 3),
        });
        return coin.SceneObject;
    }
}
