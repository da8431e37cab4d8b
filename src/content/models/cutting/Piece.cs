namespace Tallowgate.Content;

/// <summary>One closed fragment of a model.</summary>
/// <param name="Center">Where it sits in the whole model.</param>
/// <param name="Mesh">Its look, about its centre.</param>
/// <param name="Hull">A few outermost points, about its centre, for a convex collider. They never lie in one plane.</param>
public sealed record Piece(Vector3 Center, Mesh Mesh, Vector3[] Hull, float Volume)
{
    /// <summary>
    /// In an object whose pieces nest, the index of the piece that this one hangs from. That piece hangs from none.
    /// </summary>
    public int? Carrier { get; init; }
}
