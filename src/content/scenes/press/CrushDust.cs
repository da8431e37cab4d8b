/*
 * Emits particles for the object under the press by watching the game's state at the end of each
 * frame. OnLateFrame picks up a new object through Watch, which takes its colours and rearms the
 * burst. While the head works on the object, Crumble sheds crumbs at a steady rate; once the
 * object is finished, Burst fires a single time and the effect rests until another object comes.
 * Build makes the three emitters, and Emit moves one of them to the object before each emission.
 */
namespace Tallowgate.Content;

/// <summary>
/// Crumbs that spit from under the working head, and the cloud and spray of a burst, in the object's own colours.
/// </summary>
internal sealed class CrushDust : Component
{
    private const float CrumbsPerSecond = 22f;

    public required ParticleSystem crumbs;
    public required ParticleSystem spray;
    public required ParticleSystem cloud;

    /// <summary>
    /// Kept when the game's current object becomes null, so a finish can still be noticed after the
    /// game has let go of it.
    /// </summary>
    private ObjectToPress? watched;
    private bool hasBurst;
    /// <summary>
    /// Fraction of a crumb still owed. It stays below 1 between frames and is carried over to the
    /// next object.
    /// </summary>
    private float crumbsDue;

    public static CrushDust Build() => new()
    {
        crumbs = Emitter("Crumbs", new()
        {
            Sprite = "ui/circle", Radius = 0.9f, Speed = (2.5f, 6), Gravity = 20, Lifetime = (0.3f, 0.55f), Size = (0.06f, 0.14f),
        }),
        spray = Emitter("Spray", new()
        {
            Sprite = "ui/circle", Radius = 0.9f, Speed = (6, 17), Drag = 2.5f, Gravity = 16, Lifetime = (0.35f, 0.7f),
            Size = (0.1f, 0.28f), SizeOverLife = [1, 1, 0],
        }),
        cloud = Emitter("Cloud", new()
        {
            Sprite = "fx/puff", StartColor = Color.White.WithAlpha(0.75f),
            Radius = 1.1f, Speed = (5, 10), Drag = 5, Gravity = -1.5f,
            Lifetime = (0.3f, 0.55f), Size = (0.8f, 1.5f), Angle = (0, 360), Spin = (-70, 70),
            SizeOverLife = [0.4f, 1, 1.15f], FadeOut = 0.8f,
        }),
    };

    protected override void OnLateFrame()
    {
        var game = Game.instance;
        if (game.objectToPress is { } current && current != watched)
            Watch(current);
        // Covers no object yet, one that has been destroyed, and one that has already had its
        // burst.
        if (hasBurst || !watched.Exists())
            return;

        // Tested before the pressing state, so an object that finishes while still pressed bursts
        // instead of shedding more crumbs.
        if (watched.isFinishedInternal)
            Burst(watched);
        else if (game.isPressing && game.isObjectTouched && watched.fragmentsContainer is { SceneObject.ActiveSelf: true })
            Crumble(watched);
    }

    private static ParticleSystem Emitter(string name, ParticleSystem effect)
    {
        // Particles already in flight stay on their course when Emit moves the emitter.
        effect.InWorldSpace = true;
        return new SceneObject(name).Add(effect);
    }

    /// <summary>Its juice if it has any, or else a few samples of its paint.</summary>
    private static Color[] ColorsOf(ObjectToPress target)
    {
        // Read before the stain is considered, so each object needs a full model with a mesh.
        // Samples are spread evenly over the vertices: 600 of them give indexes 0, 100 and so on
        // to 500. Without a stain the mesh must have at least one vertex.
        var corners = target.fullModel!.SceneObject.Require<MeshRenderer>().Mesh!.Vertices;
        return target.useStain
            ? [target.stainColor, target.stainColor.Lighter(0.3f)]
            : [.. Enumerable.Range(0, 6).Select(sample => Unpack(corners[sample * corners.Length / 6].Color))];

        // The first channel lies in the lowest byte and the top byte is dropped: 0xFF3366CC gives
        // 0xCC, 0x66, 0x33.
        static Color Unpack(uint packed) => Color.Bytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16));
    }

    private static void Emit(ParticleSystem effect, ObjectToPress target, float height, int count)
    {
        effect.Transform.Position = target.Transform.Position.XZ(height);
        effect.Emit(count);
    }

    private void Watch(ObjectToPress target)
    {
        (watched, hasBurst) = (target, false);
        // The cloud isn't recoloured and keeps its translucent white.
        crumbs.Colors = spray.Colors = ColorsOf(target);
    }

    private void Crumble(ObjectToPress target)
    {
        // Carrying the remainder makes the rate independent of the frame rate. At 60 frames a
        // second each adds about 0.37, so the third reaches 1.1, emits one crumb and leaves 0.1.
        for (crumbsDue += CrumbsPerSecond * Clock.DeltaTime; crumbsDue >= 1; crumbsDue--)
            Emit(crumbs, target, Game.instance.HeadHeight - 0.2f, count: 1);
    }

    private void Burst(ObjectToPress target)
    {
        // Set first and cleared only by Watch, which limits each watched object to one burst.
        hasBurst = true;
        // Halfway between the head and the bottom, so the burst comes from the gap where the
        // object was crushed.
        var middle = (Game.instance.HeadHeight + Game.BottomHeight) / 2;
        Emit(spray, target, middle, count: 46);
        Emit(cloud, target, middle, count: 9);
    }
}
