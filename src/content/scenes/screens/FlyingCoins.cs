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

    /// <summary>It lies flat, with a raised rim and a star on each face.</summary>
    private static Model Coin() => new Model()
        .Add(Cylinder(0.9, 0.16), Palette.Amber.Glazed)
        .Add(Lathe((0.76, -0.13, 0.04), (1, -0.13, 0.06), (1, 0.13, 0.06), (0.76, 0.13, 0.04), (0.76, -0.13)), Palette.Gold.Glazed)
        .Add(Extrude(0.27, 0.04, Outline.Star(5, 0.58, 0.28)).Flat(), Palette.Yellow.Lighter(0.35f).Glazed);

    private static SceneObject Template(Transform root)
    {
        var coin = root.Box("Coin", Place.Center(0, 0));
        coin.SceneObject.SetActive(false);
        var model = coin.Box("Model", Place.Center(0, 0));
        var mesh = model.Box("Mesh", Place.Center(0, 0));
        mesh.LocalScale = new Vector3(Radius);
        coin.Add(new UICurrencyAnimationObject
        {
            model = model, mrModel = mesh.Add(new MeshRenderer { Mesh = Coin().ToMesh(), Material = new Material("Coin") { Glow = 0.2f } }),
            psSpawn = coin.StarBurst(110, stars: 3), psFinish = coin.StarBurst(90, stars: 3),
        });
        return coin.SceneObject;
    }
}
