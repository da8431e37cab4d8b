namespace Tallowgate.Content;

/// <summary>A sound being made: layers are added at their times, in seconds, and then it is brought to a set loudness.</summary>
internal sealed class Take(float seconds, int seed)
{
    private const float Rate = Mixer.SampleRate;

    /// <summary>A layer has died away after this many of its decay times.</summary>
    private const float AudibleDecays = 7f;

    private const float Peak = 0.85f;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private readonly Random random = new(seed);

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>A struck tone that glides to <paramref name="glide"/> times its pitch as it dies.</summary>
    public Take Tone(float at, float hertz, float decay, float gain, float glide = 1f, float attack = 0.0006f)
    {
        if (hertz * MathF.Max(glide, 1f) > Rate * 0.4f)
            return this;

        var phase = 0f;
        return Layer(at, attack, decay, gain, level =>
        {
            phase = (phase + hertz * float.Lerp(glide, 1f, level) / Rate) % 1f;
            return MathF.Sin(phase * MathF.Tau);
        });
    }

    /// <summary>A struck body: each overtone is fainter and shorter than the one before.</summary>
    public Take Ring(float at, float hertz, float[] overtones, float decay, float gain)
    {
        for (var i = 0; i < overtones.Length; i++)
            Tone(at, hertz * overtones[i], decay / (1 + 0.45f * i), gain / (1 + 0.7f * i));
        return this;
    }

    /// <summary>A burst of noise around one pitch; the higher <paramref name="focus"/>, the narrower.</summary>
    public Take Noise(float at, float hertz, float decay, float gain, float focus = 1f, float glide = 1f, float attack = 0.0004f)
    {
        var filter = new BandPass();
        return Layer(at, attack, decay, gain, level => filter.Next(Between(-1, 1), hertz * float.Lerp(glide, 1f, level), focus));
    }

    /// <summary>Adds a steady tone, tuned to fit the take a whole number of times so that it loops.</summary>
    public Take Drone(float hertz, float gain, float tremoloHertz = 0f)
    {
        var (cycles, pulses, start) = (MathF.Round(hertz * seconds), MathF.Round(tremoloHertz * seconds), Between(0, 1));
        for (var i = 0; i < samples.Length; i++)
        {
            var along = (double)i / samples.Length;
            samples[i] += gain * (float)(Math.Sin((cycles * along + start) * Math.Tau)
                * (0.8 + 0.2 * Math.Cos(pulses * along * Math.Tau)));
        }

        return this;
    }

    /// <summary>Adds steady noise that loops: the filter hears it once round before anything is kept.</summary>
    public Take Hiss(float hertz, float gain, float focus = 1f)
    {
        var noise = Array.ConvertAll(samples, _ => Between(-1, 1));
        var filter = new BandPass();
        foreach (var sample in noise)
            filter.Next(sample, hertz, focus);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += gain * filter.Next(noise[i], hertz, focus);
        return this;
    }

    /// <summary>Fades the tail and sets the loudness, so that the sound ends in silence.</summary>
    public float[] AsOneShot(float loudness)
    {
        var tail = samples.Length / 5;
        for (var i = 0; i < tail; i++)
            samples[^(i + 1)] *= (float)i / tail;
        return AsLoop(loudness);
    }

    /// <summary>
    /// Scales the loudest twentieth of a second to the root mean square <paramref name="loudness"/>, rounding off peaks.
    /// </summary>
    public float[] AsLoop(float loudness)
    {
        var loudest = samples.Chunk(Mixer.SampleRate / 20).Max(part => MathF.Sqrt(part.Average(sample => sample * sample)));
        return Array.ConvertAll(samples, sample => Peak * MathF.Tanh(sample * loudness / loudest / Peak));
    }

    private Take Layer(float at, float attack, float decay, float gain, Func<float, float> wave)
    {
        var (start, level, fall) = ((int)(at * Rate), 1f, MathF.Exp(-1 / (decay * Rate)));
        var length = Math.Min((int)((attack + decay * AudibleDecays) * Rate), samples.Length - start);
        for (var i = 0; i < length; i++)
        {
            var rise = i / (attack * Rate);
            if (rise >= 1)
                level *= fall;
            samples[start + i] += wave(level) * MathF.Min(rise, 1f) * level * gain;
        }

        return this;
    }

    /// <summary>A state-variable filter, scaled so that noise through it is about as loud at any pitch and focus.</summary>
    private struct BandPass
    {
        private float band;
        private float low;

        public float Next(float input, float hertz, float focus)
        {
            var g = MathF.Tan(MathF.PI * MathF.Min(hertz / Rate, 0.4f));
            var output = (band + g * (input - low)) / (1 + g * (g + 1 / focus));
            (band, low) = (2 * output - band, low + 2 * g * output);
            return output / MathF.Sqrt(g * focus);
        }
    }
}
