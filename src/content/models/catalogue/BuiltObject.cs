namespace Tallowgate.Content;

/// <summary>A design made ready for the scene: whole and in pieces, both standing on y = 0 and centred.</summary>
public sealed record BuiltObject(Mesh Whole, IReadOnlyList<Piece> Pieces)
{
    public float Height => Whole.Bounds.Max.Y;

    /// <summary>
    /// The press takes a box's largest extent for the object's height, so this box is never wider than it is tall.
    /// </summary>
    public Vector3 ColliderSize => Vector3.Min(Whole.Bounds.Size, new Vector3(Height));

    public Vector3 ColliderCenter => new(0, Height / 2, 0);
}
