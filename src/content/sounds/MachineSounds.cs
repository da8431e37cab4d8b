namespace Tallowgate.Content;

/// <summary>The press: a pump that hums under load, oil that hisses on the way back, and the valves between the two.</summary>
internal static class MachineSounds
{
    public static float[] PressLoop() =>
        Motor(hertz: 62, seed: 1).Drone(744, 0.05f, tremoloHertz: 6).Hiss(2600, 0.07f).AsLoop(0.085f);

    public static float[] ReleaseLoop() => Motor(hertz: 83, seed: 2).Hiss(3800, 0.3f, focus: 0.9f).AsLoop(0.05f);

    public static float[] PressStart() => new Take(0.35f, seed: 3)
        .Tone(0, 130, decay: 0.045f, gain: 1f, glide: 0.55f)
        .Ring(0, 540, Overtones.Sheet, decay: 0.02f, gain: 0.3f)
        .Tone(0.02f, 110, decay: 0.07f, gain: 0.3f, glide: 2.2f, attack: 0.04f)
        .Noise(0.01f, 2400, decay: 0.04f, gain: 0.12f, attack: 0.02f)
        .AsOneShot(0.15f);

    public static float[] ReleaseStart() => new Take(0.6f, seed: 4)
        .Tone(0, 170, decay: 0.025f, gain: 0.7f, glide: 0.6f)
        .Ring(0, 760, Overtones.Sheet, decay: 0.012f, gain: 0.25f)
        .Noise(0.01f, 5200, decay: 0.13f, gain: 0.55f, focus: 1.2f, glide: 0.5f, attack: 0.025f)
        .AsOneShot(0.1f);

    /// <summary>The overtones carry the hum on speakers too small for its root.</summary>
    private static Take Motor(float hertz, int seed)
    {
        var take = new Take(2f, seed).Hiss(320, 0.1f, focus: 2f);
        for (var overtone = 1; overtone <= 9; overtone++)
            take.Drone(hertz * overtone, 0.6f / overtone, tremoloHertz: 9).Drone(hertz * overtone + 1.5f, 0.15f / overtone);
        return take;
    }
}
