/*
 * Checks the sound bank's sample arrays for level and clicks, then drives the mixer directly to
 * see how it sums and fades. Both tests run on an engine host and share LargestStep, the biggest
 * jump between neighbouring samples, as the measure of a click.
 */
using Tallowgate.Content;

namespace Tallowgate.Tests;

/// <summary>The synthesised sounds and the mixer that plays them.</summary>
public sealed class SoundTests
{
    [Fact]
    public void No_sound_clips_or_clicks_and_the_materials_are_level() => PlayerFolder.OnEngine(static _ =>
    {
        AudioClip[] loops = [SoundBank.PressLoop, SoundBank.ReleaseLoop];
        Assert.All(SoundBank.All, clip => Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05f, 0.86f));
        Assert.All(SoundBank.All.Except(loops),
            clip => Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, 0.001f));
        // A loop runs from its last sample into its first, so that seam may jump no further than
        // the sound does within itself.
        Assert.All(loops, loop => Assert.InRange(MathF.Abs(loop.Samples[0] - loop.Samples[^1]), 0, LargestStep(loop.Samples)));
        Assert.All(SoundBank.Materials.SelectMany(material => material.clips),
            clip => Assert.InRange(Loudness(clip.Samples), 0.16f, 0.21f));
    });

    [Fact]
    public void A_din_stays_below_full_scale_and_a_muted_loop_fades_away() => PlayerFolder.OnEngine(static host =>
    {
        Mixer.HasListener = true;
        var hum = new AudioClip("Hum", () => [.. Enumerable.Repeat(0.8f, 1000)]);
        Assert.NotEmpty(hum.Samples);
        var sources = Enumerable.Range(0, 5).Select(_ => new SceneObject("Source").Add(new AudioSource { Loop = true })).ToList();
        var output = new float[Mixer.SampleRate];

        // Five hums of 0.8 add up to 4.0, yet the mix must stay within 0.8 to 0.9.
        sources.ForEach(source => source.Play(hum));
        Mixer.Mix(output.AsSpan(..10_000));
        sources.ForEach(source => source.Enabled = false);
        Mixer.Mix(output.AsSpan(10_000..));

        Assert.InRange(output.Max(), 0.8f, 0.9f);
        // Cutting the level off at sample 10,000 would be a jump of 0.8 or more, so this holds
        // only if the sources fade in and out.
        Assert.InRange(LargestStep(output), 0, 0.005f);
        Assert.Equal(0, output[^1]);
    });

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

    /// <summary>
    /// Takes the loudest stretch by root mean square, so silence around a short sound does not
    /// lower its figure.
    /// </summary>
    private static float Loudness(float[] samples) =>
        samples.Chunk(Mixer.SampleRate / 20).Max(part => MathF.Sqrt(part.Average(sample => sample * sample)));
}
