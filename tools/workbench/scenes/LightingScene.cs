/*
 * Builds a fixed still life from procedural shapes and adds moving parts to it: looping sparks and
 * a hundred tumbling boxes. Most of the work goes through Show, which turns a shape and its finish
 * into a mesh of its own with its own renderer. The still parts have their place built into the
 * shape by At, while the boxes are moved by their transforms, so that they can turn about
 * themselves. Nothing here ends the program; the scene goes on until it is closed.
 */
using Tallowgate.Content;

namespace Tallowgate.Workbench;

/// <summary>
/// Every finish on a press-like stand with a shower of pieces: the scene by which the shading is judged and timed.
/// </summary>
internal static class LightingScene
{
    [WorkbenchScene("lighting", "every finish, shadows and a hundred tumbling pieces")]
    public static void Build()
    {
        Studio.Build(focus: new Vector3(0, 2.2f, 0), distance: 17f);
        Show(Shape.Cylinder(7, 0.5).At(0, -2.9, 1), Palette.Cream.Matte);
        Show(Shape.Box(6, 2.4, 4, 0.25).At(0, -1.3), Palette.Slate.Plastic);
        Show(Shape.Cylinder(2.3, 0.24).At(0, -0.1), Palette.Silver.Metal);
        Show(Shape.Box(0.9, 8, 1.2, 0.2).At(3, 3.5, 1).Mirrored() + Shape.Box(7.2, 1.2, 2, 0.25).At(0, 7.5, 0.7),
            Palette.Red.Plastic);
        Show(Shape.Ball(0.14).At(3, 0.8, 0.4).Row(7, y: 0.9).Mirrored(), Palette.White.Chrome);
        Show(Shape.Cylinder(0.7, 2.4).At(0, 6), Palette.White.Chrome);
        Show(Shape.Cylinder(1.9, 0.9, 0.15).At(0, 4.5), Palette.Gold.Chrome);
        Show(Shape.Ball(0.75).At(-1.2, 0.8, -0.6), Palette.Teal.Glazed);
        Show(Shape.Ring(0.5, 0.22).At(0.1, 0.8, -1.4), Palette.Gold.Chrome);
        Show(Shape.Box(1.1, 1.1, 1.1, 0.12).Turned(y: 25).At(-0.3, 0.6, 0.9), Palette.Tan.Wood);
        Show(Shape.SmoothLathe((0, 0), (0.55, 0.05), (0.6, 1.3), (0.22, 2), (0.22, 2.6), (0, 2.6)).At(1.2, 0.05, -0.4),
            Palette.Green.Glass);
        // Four equal balls in one line, so that their finishes can be compared under the same
        // light.
        Show(Shape.Ball(0.6).At(-2, -2, -3.2), Palette.White.Chrome);
        Show(Shape.Ball(0.6).At(-0.65, -2, -3.2), Palette.Gold.Chrome);
        Show(Shape.Ball(0.6).At(0.65, -2, -3.2), Palette.Orange.Matte);
        Show(Shape.Ball(0.6).At(2, -2, -3.2), Palette.Black.Glazed);

        // A quarter turn about the x axis lays the sprite flat.
        var stain = new SceneObject("Stain")
            .Add(new SpriteRenderer { Sprite = "fx/stain", Color = Palette.Coral, Size = new Vector2(3.5f) });
        (stain.Transform.Position, stain.Transform.LocalEulerAngles) = (new Vector3(0, 0.04f, 0), new Vector3(90, 0, 0));
        new SceneObject("Sparks").Add(new ParticleSystem
        {
            PlayOnEnable = true, Looping = true, Rate = 60, Shape = EmitterShape.Cone, Spread = 50, Speed = (6, 11), Gravity = 14,
            Size = 0.14f, Stretch = 0.05f, StartColor = Palette.Amber, Additive = true,
        });

        // Taken in turn by i % 5, so each colour gets 20 of the pieces.
        Color[] colors = [Palette.Yellow, Palette.Pink, Palette.Lime, Palette.White, Palette.Purple];
        for (var i = 0; i < 100; i++)
        {
            // Each call makes another mesh, even though the boxes are alike; sharing one would
            // change the load that is being timed.
            var piece = Show(Shape.Box(0.3, 0.18, 0.24), colors[i % colors.Length].Glazed).Transform;
            // The sphere is stretched to an ellipsoid about the height 2.6, so pieces lie between
            // 1.2 and 4 high, up to 3 to either side and 2 in depth.
            piece.LocalPosition = new Vector3(0, 2.6f, 0) + Dice.InsideUnitSphere * new Vector3(3, 1.4f, 2);
            // Up to ten turns about each axis in a round, at an even speed. Incremental rounds
            // carry on from the last angle, which need not be a whole number of turns.
            piece.TweenTurn(Dice.InsideUnitSphere * 3600, 30).WithEase(Ease.Linear).LoopForever(LoopType.Incremental);
        }
    }

    /// <summary>
    /// The renderer stays at the origin, because the shape already holds its place.
    /// </summary>
    private static MeshRenderer Show(Shape shape, Surface paint) =>
        Studio.Show(new Model().Add(shape, paint).ToMesh(), Vector3.Zero);
}
