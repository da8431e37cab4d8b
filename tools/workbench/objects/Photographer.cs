using SkiaSharp;
using Tallowgate.Content;

namespace Tallowgate.Workbench;

/// <summary>One picture to take of an object.</summary>
/// <param name="Spread">Above 0, its pieces are shown instead, that much further from its centre.</param>
internal sealed record Shot(ObjectDesign Design, Vector3 Turn, float Spread = 0);

/// <summary>Takes one shot a frame on a transparent background, hands the pictures over and ends the program.</summary>
internal sealed class Photographer : Component
{
    public required IReadOnlyList<Shot> shots;
    public required Action<IReadOnlyList<SKImage>> develop;

    public static void Hire(IEnumerable<Shot> shots, Action<IReadOnlyList<SKImage>> develop)
    {
        Studio.Build(focus: Vector3.Zero, distance: 13f, tilt: 17f).FieldOfView = 19.5f;
        new SceneObject("Photographer").Add(new Photographer { shots = [.. shots], develop = develop });
    }

    /// <summary>Puts the object in the scene with its middle at the origin.</summary>
    public static SceneObject Pose(Shot shot)
    {
        var built = ObjectLibrary.Get(shot.Design);
        var (stand, middle) = (new SceneObject(shot.Design.Name), built.Whole.Bounds.Center);
        stand.Transform.LocalEulerAngles = shot.Turn;
        stand.Transform.LocalScale = Vector3.One / (1 + shot.Spread * 0.7f);
        if (shot.Spread == 0)
            Studio.Show(built.Whole, -middle, stand.Transform);
        foreach (var piece in shot.Spread > 0 ? built.Pieces : [])
            Studio.Show(piece.Mesh, (piece.Center - middle) * (1 + shot.Spread), stand.Transform);
        return stand;
    }

    protected override void OnFirstFrame() => StartRoutine(Shoot());

    private IEnumerator<Wait> Shoot()
    {
        var (negative, pictures) = (Path.Combine(App.DataFolder, "negative.png"), new List<SKImage>());
        foreach (var shot in shots)
        {
            var stand = Pose(shot);
            ScreenCapture.Save(negative, transparent: true);
            yield return Wait.Until(static () => ScreenCapture.Pending.Count == 0);
            pictures.Add(SKImage.FromEncodedData(File.ReadAllBytes(negative)));
            stand.Destroy();
        }

        develop(pictures);
        App.Quit();
    }
}
