namespace Tallowgate.Content;

/// <summary>
/// Breaks a model into closed pieces that fit together, by cracking the largest chunk across its length until there are enough.
/// The same model and seed give the same pieces, on any thread.
/// </summary>
public sealed class Cutter(int seed)
{
    /// <summary>A chunk with less than this share of the mean piece's skin is a crumb, and stays on its neighbour.</summary>
    private const float CrumbShare = 0.3f;
    private const float LongestEdge = 1.2f;
    private const float HullCore = 0.06f;
    private const float PipsPerArea = 3.5f;

    private static readonly Vector3[] HullDirections =
    [
        .. from x in new[] { -1, 0, 1 } from y in new[] { -1, 0, 1 } from z in new[] { -1, 0, 1 }
           where (x + y + z) % 2 != 0
           select Vector3.Normalize(new Vector3(x, y, z)),
    ];

    private readonly Random random = new(seed);

    /// <summary>
    /// How much each axis counts toward a chunk's length. A small share of y, say, leaves long upright splinters.
    /// </summary>
    public Vector3 Grain { get; init; } = Vector3.One;

    /// <summary>How far a crack strays from a flat sheet.</summary>
    public float Roughness { get; init; } = 0.05f;

    /// <summary>A shape that measures less from corner to corner comes off whole, as a button or a kernel does.</summary>
    public float WholeBelow { get; init; }

    /// <summary>About <paramref name="count"/> pieces: a last crack that frees several at once adds a few.</summary>
    public Piece[] Cut(Model model, int count)
    {
        List<Chunk> chunks = [new Chunk([.. model.Solids.Select(static solid => new Lump(solid.Refined(LongestEdge)))], Grain)];
        var crumbArea = chunks[0].Area / count * CrumbShare;
        for (var attempt = 0; chunks.Count < count && attempt < count * 3; attempt++)
        {
            var largest = chunks.MaxBy(chunk => chunk.Reach * chunk.Reach * MathF.Sqrt(chunk.Area) * (1 + random.NextSingle()))!;
            chunks.Remove(largest);
            chunks.AddRange(Break(largest, crumbArea));
        }

        return [.. chunks.Select(chunk => Finish(chunk, model))];
    }

    private static Vector3[] HullOf(Mesh mesh) =>
    [
        .. HullDirections.Select(way =>
        {
            var furthest = way * HullCore;
            foreach (var vertex in mesh.Vertices)
                furthest = Vector3.Dot(vertex.Position - furthest, way) > 0 ? vertex.Position : furthest;
            return furthest;
        }).Distinct(),
    ];

    private List<Chunk> Break(Chunk chunk, float crumbArea)
    {
        var normal = (chunk.Lengthwise(AnyDirection()) + AnyDirection() * Grain * 0.5f).Normalized();
        var origin = chunk.Center + normal * chunk.Reach * (random.NextSingle() - 0.5f) * 0.35f;
        var crack = new Crack(origin, normal, AnyDirection(), Roughness);
        var (below, above) = (new List<Lump>(), new List<Lump>());
        foreach (var lump in chunk.Lumps)
            crack.Split(lump, WholeBelow, below, above);

        var parts = Chunk.Gather(below, Grain).Concat(Chunk.Gather(above, Grain)).ToLookup(part => part.Area >= crumbArea);
        var kept = parts[true].ToList();
        if (kept.Count < 2)
            return [chunk];

        foreach (var crumb in parts[false])
        {
            var host = kept.IndexOf(kept.MinBy(crumb.GapTo)!);
            kept[host] = new Chunk([.. kept[host].Lumps, .. crumb.Lumps], Grain);
        }

        return kept;
    }

    private Piece Finish(Chunk chunk, Model model)
    {
        var solids = chunk.Lumps.Select(lump => model.Fillings.Aggregate(
            lump.Solid,
            static (solid, filling) => filling.Region.Paint(solid, filling.Paint, static face => face.IsCut))).ToList();
        if (model.Pip is { } pip)
            solids.AddRange([.. solids.SelectMany(solid => Pips(solid, pip, model.Fillings[^1].Paint))]);

        var mesh = solids.ToMesh(chunk.Center);
        return new Piece(chunk.Center, mesh, HullOf(mesh), chunk.Lumps.Sum(static lump => lump.Volume));
    }

    private IEnumerable<Solid> Pips(Solid solid, Shape pip, Surface flesh) =>
        from face in solid.Faces
        where face.IsCut && face.Paint == flesh && random.NextSingle() < solid.Area(face).Length() * PipsPerArea
        let place = Matrix4x4.CreateWorld(solid.Middle(face), face.A.Normal, AnyDirection())
        from part in pip.Solids
        select part.Transformed(place);

    private Vector3 AnyDirection() =>
        (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)).Normalized();
}
