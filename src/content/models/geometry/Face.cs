namespace Tallowgate.Content;

/// <summary>One corner of a face: which of the solid's points it sits on, and which way the surface looks there.</summary>
internal readonly record struct FaceCorner(int Point, Vector3 Normal);

/// <summary>A triangle of a solid.</summary>
/// <param name="Paint">Null until the shape is painted or added to a model.</param>
/// <param name="IsCut">It was laid bare by breaking.</param>
internal readonly record struct Face(FaceCorner A, FaceCorner B, FaceCorner C, Surface? Paint = null, bool IsCut = false)
{
    /// <summary>The same triangle, starting from its second corner.</summary>
    public Face Shifted => this with { A = B, B = C, C = A };

    public Face With(FaceCorner a, FaceCorner b, FaceCorner c) => this with { A = a, B = b, C = c };
}
