/*
 * Synthesises each sound by layering tones, rings and noise on a Take of fixed length, then
 * turning it into samples with AsOneShot. Run lays down a sequence of notes and Jingle a scatter
 * of coins; both add to the take they are given and return it, so they can be nested or chained.
 */
namespace Tallowgate.Content;

/// <summary>Clicks, coins and fanfares, all in C major so that they sit well on top of each other.</summary>
internal static class InterfaceSounds
{
    public static float[] ButtonClick() => new Take(0.12f, seed: 11)
        .Tone(0, 480, decay: 0.02f, gain: 1f, glide: 1.7f, attack: 0.002f)
        .Noise(0, 3000, decay: 0.002f, gain: 0.25f)
        .AsOneShot(0.14f);

    public static float[] Coin() => new Take(0.3f, seed: 12)
        .Ring(0, Note(31), Overtones.Bar, decay: 0.025f, gain: 0.7f)
        .Ring(0.035f, Note(36), Overtones.Bar, decay: 0.06f, gain: 1f)
        .AsOneShot(0.075f);

    public static float[] CoinClick() => Run(new Take(0.45f, seed: 13), step: 0.06f, decay: 0.08f, 23, 28).AsOneShot(0.13f);

    public static float[] CoinsAppear() => Jingle(new Take(0.55f, seed: 14), at: 0, coins: 9)
        .Noise(0, 1200, decay: 0.05f, gain: 0.15f, focus: 2f, glide: 3f, attack: 0.05f)
        .AsOneShot(0.11f);

    public static float[] CoinsHide() => Run(new Take(0.6f, seed: 15), step: 0.045f, decay: 0.11f, 28, 31, 36).AsOneShot(0.1f);

    /// <summary>
    /// The fourth note starts at 3 * 0.065 = 0.195 seconds, so the coins at 0.2 come in right on
    /// top of it.
    /// </summary>
    public static float[] Buy() =>
        Jingle(Run(new Take(0.8f, seed: 16), step: 0.065f, decay: 0.12f, 12, 16, 19, 24), at: 0.2f, coins: 5)
        .Tone(0, 180, decay: 0.03f, gain: 0.8f, glide: 0.6f)
        .AsOneShot(0.16f);

    public static float[] Congratulations()
    {
        var take = Run(new Take(1.8f, seed: 17), step: 0.09f, decay: 0.12f, 7, 12, 16, 19);
        // The run's last note starts at 0.27, and the whole chord then lands together at 0.4.
        foreach (var note in (int[])[0, 12, 16, 19, 24])
            take.Ring(0.4f, Note(note), Overtones.Chime, decay: 0.36f, gain: 0.55f);
        return Jingle(take, at: 0.45f, coins: 7).AsOneShot(0.18f);
    }

    /// <summary>The pitch so many semitones above middle C.</summary>
    private static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    private static Take Run(Take take, float step, float decay, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            take.Ring(i * step, Note(notes[i]), Overtones.Chime, decay, gain: 0.8f);
        return take;
    }

    private static Take Jingle(Take take, float at, int coins)
    {
        // The random delay is shorter than the 0.03 step, so coins keep their order: the last of
        // nine starts 0.24 to 0.26 after the first slot. Their pitches are drawn freely and not
        // from the scale.
        for (var coin = 0; coin < coins; coin++)
            take.Ring(at + coin * 0.03f + take.Between(0, 0.02f), take.Between(2900, 4600),
                Overtones.Bowl, decay: 0.04f, gain: 0.3f);
        return take;
    }
}
