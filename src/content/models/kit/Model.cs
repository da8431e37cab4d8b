namespace Tallowgate.Content;

/// <summary>Painted shapes that make one thing. They may overlap freely.</summary>
/// <param name="inside">What shows where it breaks. Without one, each shape is a paler shade of its own paint.</param>
public sealed class Model(Color? inside = null)
{
    private readonly List<(Region Region, Surface Paint)> fillings = [];
    private Shape whole = Shape.Group();

    public Bounds Bounds => whole.Bounds;

    internal IReadOnlyList<Solid> Solids => whole.Solids;

    internal IReadOnlyList<(Region Region, Surface Paint)> Fillings => fillings;

    internal Shape? Pip { get; private set; }

    /// <summary>Adds a shape, and paints whatever of it has no paint yet.</summary>
    /// <param name="inside">For a shape of another stuff than the rest.</param>
    public Model Add(Shape shape, Surface? paint = null, Color? inside = null)
    {
        whole += shape.Painted(paint ?? Palette.White.Plastic)
            .Each(solid => solid with { Inside = InsideOf(paint ?? solid.Faces[0].Paint!.Value, inside) });
        return this;
    }

    /// <summary>
    /// Colours the broken faces within a region: flesh under a rind, rings in a log. Later fillings lie on top.
    /// </summary>
    public Model Filled(Surface paint, Region region)
    {
        fillings.Add((region, paint));
        return this;
    }

    /// <summary>Scatters a small painted shape over the broken faces of the last filling, like seeds.</summary>
    public Model Seeded(Shape pip)
    {
        Pip = pip;
        return this;
    }

    /// <summary>Turns all that has been added so far, as <see cref="Shape.Turned(double, double, double)"/> does.</summary>
    public Model Turned(double x = 0, double y = 0, double z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Maths.Euler(Knot.Vector(x, y, z))));

    /// <summary>Stands the model on y = 0, centred, as large as fits that height and width.</summary>
    public Model Fitted(float height, float width)
    {
        var bounds = Bounds;
        var scale = MathF.Min(height / bounds.Size.Y, width / MathF.Max(bounds.Size.X, bounds.Size.Z));
        return Transformed(
            Matrix4x4.CreateTranslation(-(bounds.Center with { Y = bounds.Min.Y })) * Matrix4x4.CreateScale(scale));
    }

    public Mesh ToMesh() => Solids.ToMesh();

    private Surface InsideOf(Surface paint, Color? own) => (own ?? inside) switch
    {
        { A: < 1 } glass => glass.Glass with { Color = glass },
        { } color => color.Matte,
        null => paint with { Color = paint.Color.Lighter(0.3f), Gloss = paint.Gloss * 0.7f },
    };

    private Model Transformed(Matrix4x4 matrix)
    {
        whole = whole.Each(solid => solid.Transformed(matrix));
        for (var index = 0; index < fillings.Count; index++)
            fillings[index] = (fillings[index].Region.Moved(matrix), fillings[index].Paint);
        return this;
    }
}
