/*
 * Registers the game's clips by name and synthesis function, and has their samples made later. The
 * static initialisers pass each function through Clip, which also records the clip in one shared
 * list. Prepare then walks that list on a background thread, where reading Samples sets off the
 * work.
 */
using Tallowgate.Play;

namespace Tallowgate.Content;

/// <summary>Every sound of the game. All are synthesised; nothing is recorded.</summary>
public static class SoundBank
{
    private const int VariantsPerMaterial = 4;

    /// <summary>
    /// Must stay above the clip properties: static initialisers run in the order they are written,
    /// and each of those adds to this list.
    /// </summary>
    private static readonly List<AudioClip> Clips = [];

    public static IReadOnlyList<AudioClip> All => Clips;

    public static AudioClip ButtonClick { get; } = Clip(InterfaceSounds.ButtonClick);

    public static AudioClip Coin { get; } = Clip(InterfaceSounds.Coin);

    public static AudioClip CoinClick { get; } = Clip(InterfaceSounds.CoinClick);

    public static AudioClip CoinsAppear { get; } = Clip(InterfaceSounds.CoinsAppear);

    public static AudioClip CoinsHide { get; } = Clip(InterfaceSounds.CoinsHide);

    public static AudioClip Buy { get; } = Clip(InterfaceSounds.Buy);

    public static AudioClip Congratulations { get; } = Clip(InterfaceSounds.Congratulations);

    public static AudioClip PressLoop { get; } = Clip(MachineSounds.PressLoop);

    public static AudioClip ReleaseLoop { get; } = Clip(MachineSounds.ReleaseLoop);

    public static AudioClip PressStart { get; } = Clip(MachineSounds.PressStart);

    public static AudioClip ReleaseStart { get; } = Clip(MachineSounds.ReleaseStart);

    public static List<AudioHelper.AudioMap> Materials { get; } =
        [.. Enum.GetValues<AudioHelper.Sfx>().Select(material => new AudioHelper.AudioMap(material, VariantsOf(material)))];

    /// <summary>Synthesises everything in the background while the intro is up, if there is a device to play it on.</summary>
    [LoadHook(LoadPoint.AfterScene)]
    private static async void Prepare()
    {
        await MainThread.Delay(TimeSpan.FromSeconds(0.3));
        // Without a listener the samples are not made here.
        if (Mixer.HasListener)
            await Task.Run(() => Clips.ForEach(static clip => _ = clip.Samples));
    }

    /// <summary>
    /// The seed keeps variants apart: a material of value 3 gets 300 to 303. Seeds would overlap
    /// from 101 variants on.
    /// </summary>
    private static AudioClip[] VariantsOf(AudioHelper.Sfx material) =>
    [
        .. Enumerable.Range(0, VariantsPerMaterial).Select(variant =>
            Clip($"{material} {variant}", () => MaterialSounds.Of(material).Synthesise(seed: (int)material * 100 + variant))),
    ];

    /// <summary>
    /// Suits only method groups, whose method name becomes the clip's name. A lambda has a
    /// generated name, so VariantsOf passes its own.
    /// </summary>
    private static AudioClip Clip(Func<float[]> synthesise) => Clip(synthesise.Method.Name, synthesise);

    private static AudioClip Clip(string name, Func<float[]> synthesise)
    {
        Clips.Add(new AudioClip(name, synthesise));
        return Clips[^1];
    }
}
