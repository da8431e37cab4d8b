using System.Runtime.InteropServices;

namespace Tallowgate.Desktop;

/// <summary>Sorts the scene's meshes into what a camera's passes draw, in the order in which they draw it.</summary>
internal sealed class VisibleMeshes
{
    /// <summary>From this many pixels a triangle, filling a mesh in costs a software driver more than setting it up.</summary>
    private const float BroadPixelsPerTriangle = 24f;

    /// <summary>How far, in its own radii, a thing outside the picture is taken to throw its shadow.</summary>
    private const float ShadowLength = 2f;

    /// <summary>What goes this far in one frame was put there, as the belt's pattern is when it starts over.</summary>
    private const float Leap = 0.8f;

    private readonly List<PlacedMesh> placed = [];
    private readonly List<PlacedMesh> casters = [];
    private readonly List<(float Rank, int Index)> broad = [];
    private readonly List<(float Rank, int Index)> fine = [];
    private readonly List<(float Rank, int Index)> seeThrough = [];
    private Dictionary<MeshRenderer, Matrix4x4> places = [];
    private Dictionary<MeshRenderer, Matrix4x4> lastPlaces = [];
    private Matrix4x4 worldToClip;
    private Vector3 forward;
    private float pixelsPerUnit;

    public ReadOnlySpan<PlacedMesh> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Solid meshes of few triangles over many pixels, nearest first.</summary>
    public Run Broad => new(placed, broad);

    /// <summary>The other solid meshes, largest first, so that little is left to fill in when the last is set up.</summary>
    public Run Fine => new(placed, fine);

    /// <summary>Farthest first.</summary>
    public Run SeeThrough => new(placed, seeThrough);

    /// <param name="extra">A mesh to draw that is not in the scene.</param>
    /// <param name="shadowsLag">The shadows are those of the last call's scene.</param>
    public void Gather(Camera camera, PlacedMesh? extra, bool shadowsLag)
    {
        Reset(camera);
        var awayFromLight = -Vector3.Transform(MeshShader.KeyDirection, camera.Transform.Rotation);
        for (var i = 0; i < MeshRenderer.All.Count; i++)
        {
            var renderer = MeshRenderer.All[i];
            if (renderer.Mesh is not { Indices.Length: > 0 } mesh || !camera.Sees(renderer.SceneObject))
                continue;

            var item = new PlacedMesh(mesh, renderer.Material, renderer.Transform.LocalToWorld)
            {
                ReceivesShadows = renderer.ReceivesShadows,
            };
            places[renderer] = item.ToWorld;
            if (shadowsLag && lastPlaces.TryGetValue(renderer, out var last) && (last.W - item.ToWorld.W).Length() < Leap)
                item = item with { ToWorldInShadowMap = last };
            AddIfSeen(item);
            if (renderer.CastsShadows && !item.IsFaded
                && item.IsWithin(worldToClip, sweep: awayFromLight * item.Reach.Length() * ShadowLength))
                casters.Add(item);
        }

        if (extra is { } prop)
        {
            AddIfSeen(prop);
            casters.Add(prop);
        }

        broad.Sort();
        fine.Sort();
        seeThrough.Sort();
    }

    private void Reset(Camera camera)
    {
        (worldToClip, forward) = (camera.View * camera.Projection, camera.Transform.Forward);
        pixelsPerUnit = camera.Projection.M22 * Display.Height / 2;
        (places, lastPlaces) = (lastPlaces, places);
        places.Clear();
        placed.Clear();
        casters.Clear();
        broad.Clear();
        fine.Clear();
        seeThrough.Clear();
    }

    private void AddIfSeen(in PlacedMesh item)
    {
        if (!item.IsWithin(worldToClip))
            return;

        var depth = Vector3.Dot(item.Center, forward);
        if (item.IsFaded || item.HasGlass)
            seeThrough.Add((-depth, placed.Count));
        if (!item.IsFaded)
        {
            var radius = item.Reach.Length() * pixelsPerUnit / Vector4.Transform(item.Center, worldToClip).W;
            var isBroad = radius * radius > item.Mesh.Indices.Length / 3 * BroadPixelsPerTriangle;

            // By its far side, so that a floor comes after all that stands on it and only its uncovered part is shaded.
            var farSide = depth + Vector3.Dot(item.Reach, Vector3.Abs(forward));
            (isBroad ? broad : fine).Add((isBroad ? farSide : -radius, placed.Count));
        }

        placed.Add(item);
    }

    /// <summary>Some of the frame's meshes, to walk with <c>foreach</c>.</summary>
    public struct Run(List<PlacedMesh> meshes, List<(float Rank, int Index)> order)
    {
        private int rank = -1;

        public readonly ref readonly PlacedMesh Current => ref CollectionsMarshal.AsSpan(meshes)[order[rank].Index];

        public readonly Run GetEnumerator() => this;

        public bool MoveNext() => ++rank < order.Count;
    }
}
