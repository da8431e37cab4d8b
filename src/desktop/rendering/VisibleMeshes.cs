using System.Runtime.InteropServices;

namespace Tallowgate.Desktop;

/// <summary>Sorts the scene's meshes into what a camera's passes draw, in the order in which they draw it.</summary>
internal sealed class VisibleMeshes
{
    /// <summary>From this many pixels a triangle, filling a mesh in costs a software driver more than setting it up.</summary>
    private const float BroadPixelsPerTriangle = 24f;

    /// <summary>What has come to rest joins the still casters only this often, as each change redraws them all.</summary>
    private const int SettlingFrames = 40;

    /// <summary>How far, in its own radii, a moving thing outside the picture is taken to throw its shadow.</summary>
    private const float ShadowLength = 2f;

    private readonly List<PlacedMesh> placed = [];
    private readonly List<PlacedMesh> stillCasters = [];
    private readonly List<PlacedMesh> movingCasters = [];
    private readonly List<(float Depth, int Index)> broad = [];
    private readonly List<(float Depth, int Index)> fine = [];
    private readonly List<(float Depth, int Index)> seeThrough = [];
    private Matrix4x4 worldToClip;
    private Vector3 forward;
    private float pixelsPerUnit;

    public ReadOnlySpan<PlacedMesh> StillCasters => CollectionsMarshal.AsSpan(stillCasters);

    public ReadOnlySpan<PlacedMesh> MovingCasters => CollectionsMarshal.AsSpan(movingCasters);

    /// <summary>Stays the same for as long as the still casters do.</summary>
    public int StillSignature { get; private set; }

    /// <summary>Solid meshes of few triangles over many pixels, nearest first.</summary>
    public Run Broad => new(placed, broad);

    /// <summary>The other solid meshes, nearest first.</summary>
    public Run Fine => new(placed, fine);

    /// <summary>Farthest first.</summary>
    public Run SeeThrough => new(placed, seeThrough);

    /// <param name="extra">A mesh to draw that is not in the scene.</param>
    public void Gather(Camera camera, PlacedMesh? extra)
    {
        Reset(camera);
        var awayFromLight = -Vector3.Transform(MeshShader.KeyDirection, camera.Transform.Rotation);
        var settledBy = (Clock.FrameCount / SettlingFrames - 1) * SettlingFrames;
        for (var i = 0; i < MeshRenderer.All.Count; i++)
        {
            var renderer = MeshRenderer.All[i];
            if (renderer.Mesh is not { Indices.Length: > 0 } mesh || !camera.Sees(renderer.SceneObject))
                continue;

            var transform = renderer.Transform;
            var item = new PlacedMesh(mesh, renderer.Material, transform.LocalToWorld)
            {
                ReceivesShadows = renderer.ReceivesShadows,
            };
            AddIfSeen(item);
            if (!renderer.CastsShadows || item.IsFaded)
                continue;

            if (transform.LastMovedFrame < settledBy)
            {
                stillCasters.Add(item);
                StillSignature = HashCode.Combine(StillSignature, renderer, mesh, transform.LastMovedFrame);
            }
            else if (item.IsWithin(worldToClip, sweep: awayFromLight * item.Reach.Length() * ShadowLength))
            {
                movingCasters.Add(item);
            }
        }

        if (extra is { } prop)
        {
            AddIfSeen(prop);
            movingCasters.Add(prop);
        }

        broad.Sort();
        fine.Sort();
        seeThrough.Sort();
    }

    private void Reset(Camera camera)
    {
        (worldToClip, forward) = (camera.View * camera.Projection, camera.Transform.Forward);
        (pixelsPerUnit, StillSignature) = (camera.Projection.M22 * Display.Height / 2, 0);
        placed.Clear();
        stillCasters.Clear();
        movingCasters.Clear();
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
            (isBroad ? broad : fine).Add((depth + Vector3.Dot(item.Reach, Vector3.Abs(forward)), placed.Count));
        }

        placed.Add(item);
    }

    /// <summary>Some of the frame's meshes, to walk with <c>foreach</c>.</summary>
    public struct Run(List<PlacedMesh> meshes, List<(float Depth, int Index)> order)
    {
        private int rank = -1;

        public readonly ref readonly PlacedMesh Current => ref CollectionsMarshal.AsSpan(meshes)[order[rank].Index];

        public readonly Run GetEnumerator() => this;

        public bool MoveNext() => ++rank < order.Count;
    }
}
