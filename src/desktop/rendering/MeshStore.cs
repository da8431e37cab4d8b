namespace Tallowgate.Desktop;

/// <summary>Uploads each mesh when it is first drawn, and frees it once it has gone undrawn for a while.</summary>
internal sealed class MeshStore(GL gl)
{
    private const int KeptFrames = 600;
    private const int SweepEveryFrames = 30;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!uploaded.TryGetValue(mesh, out var onCard))
                uploaded[mesh] = onCard = new GpuMesh(gl, mesh);
            onCard.LastUsedFrame = Clock.FrameCount;
            return onCard;
        }
    }

    public void FreeUnused()
    {
        if (Clock.FrameCount % SweepEveryFrames != 0)
            return;

        foreach (var (mesh, onCard) in uploaded)
        {
            if (Clock.FrameCount - onCard.LastUsedFrame > KeptFrames && uploaded.Remove(mesh))
                onCard.Dispose();
        }
    }
}
