/*
 * Simulates the particles and works out how each is drawn. Play and Emit enter the system in the
 * shared Live list through Wake; AdvanceAll steps the listed systems, then drops those that
 * neither emit nor hold particles. A step moves the existing particles first and then, while
 * playing, releases bursts and the steady flow through Spawn. QuadOf only reads this state, so it
 * can be called for any viewer between steps.
 */
namespace Tallowgate.Engine;

public sealed partial class ParticleSystem
{
    private static readonly List<ParticleSystem> Live = [];

    /// <summary>
    /// Only the first Count entries are live, in no lasting order. The array grows on demand and is
    /// kept when the system is cleared.
    /// </summary>
    private Particle[] particles = [];
    private float cycleTime;
    /// <summary>
    /// The part of a particle that Rate has earned but not yet released. At 25 a second and steps
    /// of 0.02 s each step earns 0.5, so one is born every second step.
    /// </summary>
    private float owed;

    /// <summary>Every system that is emitting or still has particles. The others cost nothing.</summary>
    public static IReadOnlyList<ParticleSystem> All => Live;

    /// <summary>Whether it is emitting. Particles may live on after that.</summary>
    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    /// <summary>Whether it hangs below a canvas, as of the last time it started.</summary>
    public bool IsInInterface { get; private set; }

    /// <summary>Starts a cycle of emission, keeping the live particles. On a hidden object it does nothing.</summary>
    public void Play()
    {
        // A call in mid-cycle begins the cycle again, so its bursts come again too.
        if (Wake())
            (IsPlaying, cycleTime, owed) = (true, 0f, 0f);
    }

    /// <summary>Ends the emission; live particles finish their lives.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Ends the emission and removes every particle.</summary>
    public void Clear() => (IsPlaying, Count) = (false, 0);

    /// <summary>Releases so many particles now, whether playing or not.</summary>
    public void Emit(int count)
    {
        if (Wake())
            Spawn(count);
    }

    /// <summary>A live particle, laid in the plane of the viewer's <paramref name="right"/> and <paramref name="up"/>.</summary>
    public ParticleQuad QuadOf(int index, Vector3 right, Vector3 up)
    {
        // The index must be below Count; entries beyond it are left over from dead particles.
        ref readonly var particle = ref particles[index];
        var toWorld = InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        var life = particle.Age / particle.Lifetime;
        // In world space the scale here is 1, because Spawn has already put the emitter's scale
        // into Size.
        var half = new Vector2(particle.Size * SizeFactor(life) * ScaleOf(toWorld) / 2);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));

        if (Stretch > 0)
        {
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            var path = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            // Turns the quad's up side along the path as the viewer sees it. Half the stretch goes
            // on each half, so the whole grows by speed × Stretch. Without visible motion the
            // particle keeps its own angle.
            if (path.Length() is > 0 and var speed)
                (sin, cos, half.Y) = (-path.X / speed, path.Y / speed, half.Y + speed * Stretch / 2);
        }

        // The cosine narrows the quad to nothing and then turns it negative, which shows it
        // flipped over.
        if (Flutter > 0)
            half.Y *= MathF.Cos(particle.Phase + particle.Age * Flutter * MathF.PI);

        // The lower of the two ramps counts: at life 0.9 with FadeOut 0.4, alpha is 0.1 / 0.4 =
        // 0.25. A share of 0 fails its comparison while life is within 0 to 1, so it is not
        // divided by.
        var alpha = MathF.Min(life < FadeIn ? life / FadeIn : 1f, 1 - life < FadeOut ? (1 - life) / FadeOut : 1f);
        return new ParticleQuad(
            Vector3.Transform(particle.Position, toWorld),
            (right * cos + up * sin) * half.X,
            (up * cos - right * sin) * half.Y,
            particle.Color.WithAlpha(particle.Color.A * alpha));
    }

    internal static void AdvanceAll()
    {
        foreach (var system in Live)
            system.Advance(Clock.DeltaTime * system.SimulationSpeed);
        // Waits until the loop is done, since removing from the list inside the foreach would make
        // it throw.
        Live.RemoveAll(static system => !system.IsPlaying && system.Count == 0);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Clear();

    /// <summary>
    /// Measures the scale along the x axis alone and applies it to every size.
    /// </summary>
    private static float ScaleOf(in Matrix4x4 matrix) => new Vector3(matrix.M11, matrix.M12, matrix.M13).Length();

    private bool Wake()
    {
        // Not IsRunning: a parent's enabling callback may play it before its own has come.
        if (!Enabled || !SceneObject.ActiveInHierarchy)
            return false;

        IsInInterface = Transform.IsInInterface;
        // A second entry would advance the system twice a frame.
        if (!Live.Contains(this))
            Live.Add(this);
        return true;
    }

    private void Advance(float seconds)
    {
        // Comes before the births, so new particles are first drawn at their birthplace with age
        // 0, and before the return, so live ones finish after the emission ends.
        Move(seconds);
        if (!IsPlaying)
            return;

        // The window includes its start but not its end, so a burst falls into one step only: one
        // at 0 comes in the first step, and one due exactly at the end of a step waits for the
        // next.
        var until = MathF.Min(cycleTime + seconds, Duration);
        foreach (var burst in Bursts)
        {
            if (burst.Time >= cycleTime && burst.Time < until)
                Spawn(burst.Count);
        }

        owed += Rate * seconds;
        Spawn((int)owed);
        owed %= 1f;

        cycleTime = until;
        // A looping system goes back to 0, where its bursts fall due again; any other stops here.
        if (cycleTime >= Duration)
            (cycleTime, IsPlaying) = (0f, Looping);
    }

    private void Move(float seconds)
    {
        var fall = -Vector3.UnitY * Gravity * seconds;
        // Gravity is in the emitter's units, so world space needs its scale. In the emitter's own
        // space the world's down is turned back by the inverse rotation, so particles fall
        // straight however the emitter is tilted.
        fall = InWorldSpace
            ? fall * ScaleOf(Transform.LocalToWorld)
            : Vector3.Transform(fall, Quaternion.Conjugate(Transform.Rotation));
        // Exponential, so that the loss does not depend on the step: two steps of 0.01 s keep as
        // much speed as one of 0.02 s.
        var keptSpeed = MathF.Exp(-Drag * seconds);

        // Runs backwards because the last particle fills a dead one's place. That one has already
        // been moved in this step; going forwards, it would be skipped.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--Count];
        }
    }

    private void Spawn(int count)
    {
        // Births beyond MaxParticles are dropped, not put off.
        var total = Math.Min(Count + count, MaxParticles);
        // Makes room for twice the need, but at least 16 and at most MaxParticles: 3 wanted gives
        // 16 slots, 10 gives 20.
        if (total > particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(total * 2, 16), MaxParticles));

        var toWorld = InWorldSpace ? Transform.LocalToWorld : Matrix4x4.Identity;
        while (Count < total)
        {
            var (place, direction) = DrawBirth();
            // Age starts at 0. The floor under Lifetime matters because QuadOf divides by it.
            particles[Count++] = new Particle
            {
                Position = Vector3.Transform(place, toWorld),
                Velocity = Vector3.TransformNormal(direction * Speed.Draw(), toWorld),
                Color = Colors.Length > 0 ? Dice.Pick(Colors) * StartColor : StartColor,
                Lifetime = MathF.Max(Lifetime.Draw(), 0.01f),
                Size = Size.Draw() * ScaleOf(toWorld),
                Angle = Angle.Draw(),
                Spin = Spin.Draw(),
                Phase = Flutter > 0 ? Dice.Range(0f, MathF.Tau) : 0f,
            };
        }
    }

    /// <summary>
    /// Gives a place and a direction in the emitter's own space; in the interface both keep z at 0.
    /// </summary>
    private (Vector3 Place, Vector3 Direction) DrawBirth()
    {
        var disc = Dice.InsideUnitCircle;
        var onPlane = IsInInterface ? new Vector3(disc, 0) : new Vector3(disc.X, 0, disc.Y);
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var inside = IsInInterface ? onPlane : Dice.InsideUnitSphere;
                return (inside * Radius, inside.Normalized());
            case EmitterShape.Ring:
                return (onPlane.Normalized() * Radius, onPlane.Normalized());
        }

        var across = IsInInterface ? onPlane with { Y = 0 } : onPlane;
        // The lean grows with the distance from the middle: with a Spread of 30, a particle born
        // halfway out leans 15 degrees.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Spread) * across.Length());
        return (across * Radius, across.Normalized() * sin + Vector3.UnitY * cos);
    }

    private float SizeFactor(float life)
    {
        if (SizeOverLife.Length == 0)
            return 1f;

        // For [0, 1, 0], life 0.75 gives place 1.5, halfway from 1 to 0, so the factor is 0.5.
        var place = life * (SizeOverLife.Length - 1);
        var before = (int)place;
        return float.Lerp(SizeOverLife[before], SizeOverLife[Math.Min(before + 1, SizeOverLife.Length - 1)], place - before);
    }
}
