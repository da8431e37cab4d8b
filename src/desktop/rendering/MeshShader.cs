using System.Runtime.InteropServices;

namespace Tallowgate.Desktop;

/// <summary>Draws meshes in the studio's light.</summary>
internal sealed unsafe class MeshShader : IDisposable
{
    /// <summary>Toward the key light as the viewer sees it: up, to the left and behind the shoulder.</summary>
    public static readonly Vector3 KeyDirection = Vector3.Normalize(new Vector3(-0.54f, 0.61f, -0.58f));

    /// <summary>A view without perspective pretends to a little, or a flat face would mirror one flat colour.</summary>
    private const float FeignedSlope = 0.2f;

    private const float FarWallOpacity = 0.5f;

    /// <summary>How many pixels a simplified mesh may stray from the full one.</summary>
    private const float UnseenPixels = 1f;

    private static readonly Mesh Speck = new([new Vertex(default, Vector3.UnitY, new Surface(Color.White))], [0, 0, 0]);

    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly ShaderProgram program;
    private readonly int placementLocation;
    private readonly int viewToClipLocation;
    private readonly int viewToShadowLocation;
    private readonly bool litPerPixel;
    private Matrix4x4 view;
    private Matrix4x4 worldToClip;
    private Matrix4x4 worldToShadow;
    private Vector4 viewSettings;
    private float fade;

    public MeshShader(GL gl, MeshStore meshes, bool litPerPixel, int shadowTaps)
    {
        (this.gl, this.meshes, this.litPerPixel) = (gl, meshes, litPerPixel);
        var settings = FormattableString.Invariant($"""
            #define LIT_PER_PIXEL {(litPerPixel ? 1 : 0)}
            #define SHADOW_TAPS {shadowTaps}
            #define SHADOW_BLUR {ShadowMap.Blur}
            #define KEY_DIRECTION vec3({KeyDirection.X}, {KeyDirection.Y}, {KeyDirection.Z})

            """);
        program = ShaderProgram.Load(gl, "mesh", settings);
        placementLocation = program.Location("placement");
        viewToClipLocation = program.Location("viewToClip");
        viewToShadowLocation = program.Location("viewToShadow");
    }

    public void Begin(in Matrix4x4 worldToView, in Matrix4x4 viewToClip, ShadowMap? shadows = null, float opacity = 1f)
    {
        (view, worldToClip, fade) = (worldToView, worldToView * viewToClip, opacity);
        var slope = viewToClip.M34 == 0 ? FeignedSlope : 0f;
        viewSettings = new Vector4(slope, slope, shadows?.SurfaceOffset ?? 0f, 0f);
        program.Use();
        program.Set(viewToClipLocation, viewToClip);
        Matrix4x4.Invert(worldToView, out var viewToWorld);
        worldToShadow = shadows?.WorldToMap ?? Matrix4x4.Identity;
        program.Set(viewToShadowLocation, viewToWorld * worldToShadow);
        shadows?.BindTexture();
    }

    /// <summary>Draws what hides the things behind it. Needs depth writing on. Answers how many triangles it took.</summary>
    public int DrawSolid(in PlacedMesh placed)
    {
        Place(placed, inside: false);
        return meshes[placed.Mesh].Draw(placed.HasGlass ? MeshParts.Solid : MeshParts.All, ToleranceFor(placed));
    }

    /// <summary>
    /// At the first draw that reads a new shadow map, a software driver waits for all work that it has queued.
    /// This gets that over with while there is none.
    /// </summary>
    public void DrawNothing() => meshes[Speck].Draw(MeshParts.All, tolerance: 0);

    /// <summary>Draws the rest, the far wall of a glass before the near one. Needs blending on and depth writing off.</summary>
    public void DrawSeeThrough(in PlacedMesh placed)
    {
        var (mesh, tolerance) = (meshes[placed.Mesh], ToleranceFor(placed));
        if (placed.HasGlass)
        {
            Place(placed, inside: true);
            mesh.Draw(MeshParts.SeeThrough, tolerance);
        }

        Place(placed, inside: false);
        mesh.Draw(placed.IsFaded ? MeshParts.All : MeshParts.SeeThrough, tolerance);
    }

    public void Dispose() => program.Dispose();

    /// <summary>Light that is worked out at the corners needs them all.</summary>
    private float ToleranceFor(in PlacedMesh placed) =>
        litPerPixel ? UnseenPixels * placed.UnitsPerPixel(worldToClip, Display.Height) : 0f;

    private void Place(in PlacedMesh placed, bool inside)
    {
        var toView = placed.ToWorld * view;
        var (x, y, z) = (toView.X.AsVector3(), toView.Y.AsVector3(), toView.Z.AsVector3());
        var volume = Vector3.Dot(Vector3.Cross(x, y), z);
        var turnedOver = volume < 0 != inside;
        gl.FrontFace(turnedOver ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        // Crossing the axes keeps normals upright on a squashed model. The shader sets their length.
        var sign = turnedOver ? -1f : 1f;
        var material = placed.Material;
        var coat = material.Coat.GetValueOrDefault();
        var opacity = fade * material.Tint.A * (inside ? FarWallOpacity : 1f);
        var placement = new Placement(
            toView,
            Vector3.Cross(y, z).AsVector4() * sign,
            Vector3.Cross(z, x).AsVector4() * sign,
            Vector3.Cross(x, y).AsVector4() * sign,
            material.Tint,
            coat.Color,
            new Vector4(coat.Gloss, coat.Metal, coat.Glow, 0f),
            new Vector4(material.Coat is null ? 0f : 1f, material.Glow, placed.ReceivesShadows ? 1f : 0f, opacity),
            viewSettings,
            placed.ToWorldInShadowMap * worldToShadow);
        gl.Uniform4(placementLocation, (uint)(sizeof(Placement) / sizeof(Vector4)), (float*)&placement);
    }

    /// <summary>The values of one draw, in the order in which mesh.vert reads them.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Placement(
        Matrix4x4 ToView, Vector4 NormalX, Vector4 NormalY, Vector4 NormalZ,
        Color Tint, Color CoatColor, Vector4 CoatFinish, Vector4 Switches, Vector4 ViewSettings, Matrix4x4 ToShadow);
}
