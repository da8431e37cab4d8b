/*
 * Describes each effect as a ParticleSystem and lets Emit attach it to an object of its own.
 * Except for Confetti, sizes follow from the radius: a StarBurst of radius 100 has stars of 10 to
 * 22 units leaving at 200 to 450. StarBurst, Flash, Ripple and Confetti give a single burst, while
 * Twinkles and Embers loop at a steady rate and go on until they are stopped. Nothing here starts
 * an effect; the caller keeps the returned system and plays it.
 */
namespace Tallowgate.Content;

/// <summary>The interface's particle effects. Each is given the radius that it should fill, and waits to be played.</summary>
public static class Sparks
{
    /// <summary>Stars thrown out from the middle.</summary>
    public static ParticleSystem StarBurst(this Transform parent, float radius, int stars = 18) => parent.Emit("Star Burst", new()
    {
        Sprite = "fx/star", Colors = [Theme.Gold, Color.White, Theme.Orange.Top], Bursts = [new(stars)], Duration = 0.1f,
        Lifetime = (0.45f, 0.8f), Speed = (radius * 2, radius * 4.5f), Drag = 4, Gravity = radius,
        Size = (radius * 0.1f, radius * 0.22f), Angle = (0, 360), Spin = (-240, 240), SizeOverLife = [1, 1, 0],
    });

    /// <summary>One swell of light.</summary>
    public static ParticleSystem Flash(this Transform parent, float radius) => parent.Emit("Flash", new()
    {
        Sprite = "fx/glow", StartColor = Theme.Gold.Lighter(0.5f), Additive = true, Bursts = [new(1)], Duration = 0.1f,
        Lifetime = 0.45f, Size = radius * 2, SizeOverLife = [0.2f, 1, 1.1f], FadeOut = 0.7f,
    });

    /// <summary>A ring that spreads and fades.</summary>
    public static ParticleSystem Ripple(this Transform parent, float radius) => parent.Emit("Ripple", new()
    {
        Sprite = "fx/ring", StartColor = Theme.Gold, Bursts = [new(1)], Duration = 0.1f,
        Lifetime = 0.4f, Size = radius * 2, SizeOverLife = [0.3f, 0.8f, 1], FadeOut = 0.8f,
    });

    /// <summary>Glints that come and go.</summary>
    public static ParticleSystem Twinkles(this Transform parent, float radius, float rate = 8) => parent.Emit("Twinkles", new()
    {
        Sprite = "fx/spark", Colors = [Color.White, Theme.Gold.Lighter(0.4f)], Looping = true, Rate = rate, Radius = radius,
        Lifetime = (0.5f, 0.9f), Size = (20 + radius * 0.08f, 36 + radius * 0.16f), Spin = (-40, 40), SizeOverLife = [0, 1, 0],
    });

    /// <summary>Motes that drift upward.</summary>
    public static ParticleSystem Embers(this Transform parent, float radius, float rate = 10) => parent.Emit("Embers", new()
    {
        Sprite = "fx/spark", StartColor = Theme.Gold, Looping = true, Rate = rate, Radius = radius,
        Lifetime = (0.9f, 1.6f), Gravity = -radius * 0.6f, Size = (14 + radius * 0.03f, 26 + radius * 0.07f), FadeIn = 0.2f,
    });

    /// <summary>A shot of confetti, upward and leaning left by <paramref name="tilt"/> degrees.</summary>
    public static ParticleSystem Confetti(this Transform parent, float tilt)
    {
        // These measures are fixed in canvas units, so the shot does not adapt to its parent's
        // size. Emission is over after 0.1 seconds but pieces live up to 2.6, so the object must
        // stay that long for the confetti to finish falling.
        var cannon = parent.Emit("Confetti", new()
        {
            Sprite = "fx/confetti", Colors = Theme.Confetti,
            Bursts = [new(45)], Duration = 0.1f, Shape = EmitterShape.Cone, Spread = 24,
            Lifetime = (1.6f, 2.6f), Speed = (900, 2900), Drag = 2.2f, Gravity = 900,
            Size = (24, 40), Angle = (0, 360), Spin = (-360, 360), Flutter = 2.5f, FadeOut = 0.25f,
        });
        // Turns the whole emitter, and the cone with it. A tilt of 20 leans left and -20 leans
        // right, so a pair of cannons can mirror each other.
        cannon.Transform.LocalEulerAngles = new Vector3(0, 0, tilt);
        return cannon;
    }

    /// <summary>
    /// The box has no size and sits at the parent's middle, so the parent's own size never limits
    /// or scales an effect. Each call needs a fresh ParticleSystem, since it becomes a component of
    /// the new object.
    /// </summary>
    private static ParticleSystem Emit(this Transform parent, string name, ParticleSystem effect) =>
        parent.Box(name, Place.Center(0, 0)).Add(effect);
}
