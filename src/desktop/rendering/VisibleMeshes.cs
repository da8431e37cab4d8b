using System.Runtime.InteropServices;

namespace Tallowgate.Desktop;

/// <summary>Sorts the scene's meshes into what a camera's passes draw, in the order in which they draw it.</summary>
internal sealed class VisibleMeshes
{
    private readonly List<PlacedMesh> placed = [];
    private readonly List<PlacedMesh> casters = [];
    private readonly List<(float Depth, int Index)> nearestFirst = [];

    public ReadOnlySpan<PlacedMesh> Casters => CollectionsMarshal.AsSpan(casters);

    public int Count => nearestFirst.Count;

    /// <summary>The meshes in view, nearest first.</summary>
    public ref readonly PlacedMesh this[int rank] => ref CollectionsMarshal.AsSpan(placed)[nearestFirst[rank].Index];

    public void Gather(Camera camera)
    {
        placed.Clear();
        casters.Clear();
        nearestFirst.Clear();
        var worldToClip = camera.View * camera.Projection;
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);

        for (var i = 0; i < MeshRenderer.All.Count; i++)
        {
            var renderer = MeshRenderer.All[i];
            if (renderer.Mesh is not { Indices.Length: > 0 } mesh || !camera.Sees(renderer.SceneObject))
                continue;

            var item = new PlacedMesh(mesh, renderer.Material, renderer.Transform.LocalToWorld) { ReceivesShadows = renderer.ReceivesShadows };
            if (renderer.CastsShadows && !item.IsFaded)
                casters.Add(item);
            if (!item.IsWithin(worldToClip))
                continue;

            // By its far side, so that a floor comes after all that stands on it and only its uncovered part is shaded.
            nearestFirst.Add((Vector3.Dot(item.Center - eye, forward) + Vector3.Dot(item.Reach, Vector3.Abs(forward)), placed.Count));
            placed.Add(item);
        }

        nearestFirst.Sort();
    }
}
