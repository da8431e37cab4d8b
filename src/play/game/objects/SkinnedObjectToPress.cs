namespace Tallowgate.Play;

/// <summary>An object in one skin: it sheds no pieces and never bursts by itself.</summary>
public sealed class SkinnedObjectToPress : ObjectToPress
{
    public MeshRenderer? skinnedMeshRenderer { get; private set; }

    public override void OnUpdate(float deltaTime, float currentPress)
    {
    }

    protected override void OnFirstFrame() => skinnedMeshRenderer = Get<MeshRenderer>();
}
