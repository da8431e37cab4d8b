namespace Tallowgate.Engine;

/// <summary>Shows a mesh at its object's place: in the world, or within the interface when it hangs below a canvas.</summary>
public class MeshRenderer : Component
{
    private static readonly List<MeshRenderer> Shown = [];

    /// <summary>Every renderer that is running.</summary>
    public static IReadOnlyList<MeshRenderer> All => Shown;

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    protected internal override void OnEnable() => Shown.Add(this);

    protected internal override void OnDisable() => Shown.Remove(this);
}
