namespace Tallowgate.Engine;

/// <summary>Where particles are born and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere within the radius, flying outward.</summary>
    Sphere,

    /// <summary>
    /// On the rim of a circle, flying outward. It lies flat in the world and faces the viewer in the interface.
    /// </summary>
    Ring,

    /// <summary>Within the radius, flying along the emitter's up direction, give or take the spread.</summary>
    Cone,
}
