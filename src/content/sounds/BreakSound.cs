namespace Tallowgate.Content;

/// <summary>How a material breaks: a thud, a sharp crack, the ring of its body, and the patter of what falls off.</summary>
/// <param name="Thud">Pitch and strength of the low knock.</param>
/// <param name="Crack">Pitch, decay and strength of the noise of the fracture.</param>
/// <param name="Body">Pitch, overtones, decay and strength of the ring.</param>
/// <param name="Bits">How many small sounds follow, within how many seconds, around which pitch.</param>
internal sealed record BreakSound(
    (float Hertz, float Gain) Thud,
    (float Hertz, float Decay, float Gain) Crack,
    (float Hertz, float[] Overtones, float Decay, float Gain) Body,
    (int Count, float Span, float Hertz) Bits)
{
    private const float Loudness = 0.2f;

    /// <summary>The bits ring like shards, for so many seconds; otherwise they are grit.</summary>
    public float Tinkle { get; init; }

    /// <summary>The bits are wet: each is a small rising bubble.</summary>
    public bool IsJuicy { get; init; }

    public float[] Synthesise(int seed)
    {
        var take = new Take(0.1f + MathF.Max(Bits.Span + 4 * Tinkle, 4 * MathF.Max(Body.Decay, Crack.Decay)), seed);
        var size = take.Between(0.85f, 1.18f);
        take.Tone(0, Thud.Hertz * size, decay: 0.04f, Thud.Gain, glide: 0.5f)
            .Noise(0, Crack.Hertz * size, Crack.Decay, Crack.Gain, focus: 0.8f, glide: 0.6f)
            .Noise(take.Between(0.012f, 0.035f), Crack.Hertz * 1.4f, Crack.Decay / 2, Crack.Gain * 0.6f, focus: 1.5f)
            .Ring(0, Body.Hertz * size, Body.Overtones, Body.Decay, Body.Gain);

        for (var bit = 0; bit < Bits.Count; bit++)
        {
            // Most fall at once; the stragglers are the faintest.
            var lateness = MathF.Pow(take.Between(0.1f, 1f), 1.7f);
            var (at, hertz) = (lateness * Bits.Span, Bits.Hertz * take.Between(0.6f, 1.6f));
            var gain = take.Between(0.15f, 0.5f) * (1.05f - lateness);
            take.Noise(at, hertz, decay: take.Between(0.002f, 0.007f), gain, focus: 2.5f);
            if (Tinkle > 0)
                take.Ring(at, hertz, Overtones.Block, Tinkle * take.Between(0.5f, 1f), gain * 0.6f);
            if (IsJuicy)
                take.Tone(at, hertz * 0.4f, decay: 0.014f, gain, glide: 2.2f, attack: 0.003f);
        }

        return take.AsOneShot(Loudness);
    }
}
