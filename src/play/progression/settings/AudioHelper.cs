namespace Tallowgate.Play;

/// <summary>Knows the clips of each material that an object can break with.</summary>
public sealed class AudioHelper : Component
{
    public static AudioHelper instance { get; private set; } = null!;

    public required List<AudioMap> audioMap;

    public enum Sfx
    {
        BRICK, CAN, CANDY, CERAMIC, CORN, DIAMOND, FABRIC, GLASS, GOLDBAR,
        METAL, METAL_CAN, PHONE, PINEAPPLE, PLASTIC, WOOD, WOODLOG, XBOX, MINECRAFT,
    }

    /// <summary>One of the material's clips, or none when the map has no clip for it.</summary>
    public AudioClip? GetRandomAudioClip(Sfx sfx)
    {
        foreach (var entry in audioMap)
        {
            if (entry.sfx == sfx && entry.clips.Count > 0)
                return Dice.Pick(entry.clips);
        }

        return null;
    }

    protected override void OnCreate() => instance = this;

    /// <summary>The variants of one material's sound.</summary>
    public sealed record AudioMap(Sfx sfx, IReadOnlyList<AudioClip> clips);
}
