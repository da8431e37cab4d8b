/*
 * Maps a material to the recipe from which its breaking sound is synthesised. The lookup holds the
 * tuning as literal numbers and makes no samples itself. SoundBank calls it inside a clip's
 * synthesis function, so a recipe is built when samples are made rather than when the clip is
 * registered, and the variants of one material differ by the seed given to Synthesise. Recipes
 * that name the same table in Overtones share that one array.
 */
namespace Tallowgate.Content;

/// <summary>What each material sounds like when it gives way.</summary>
internal static class MaterialSounds
{
    /// <summary>
    /// Tinkle and IsJuicy are set only in the arms that name them, and otherwise keep what
    /// BreakSound gives them: BRICK sets neither, PINEAPPLE only IsJuicy. A new value of Sfx needs
    /// an arm here. SoundBank registers clips for every value of the enum without calling this
    /// method, so a missing arm goes unnoticed while the bank is built and throws once the samples
    /// of such a clip are synthesised.
    /// </summary>
    public static BreakSound Of(Sfx material) => material switch
    {
        Sfx.BRICK => new((95, 1f), (1100, 0.035f, 1f), (420, Overtones.Block, 0.015f, 0.4f), (34, 0.38f, 1700)),
        Sfx.CAN =>
            new((150, 0.4f), (2800, 0.014f, 0.7f), (690, Overtones.Sheet, 0.035f, 0.5f), (16, 0.17f, 2100)) { Tinkle = 0.012f },
        Sfx.CANDY =>
            new((210, 0.3f), (4200, 0.008f, 1f), (1900, Overtones.Block, 0.012f, 0.5f), (14, 0.2f, 3900)) { Tinkle = 0.006f },
        Sfx.CERAMIC =>
            new((170, 0.5f), (3100, 0.011f, 0.9f), (1350, Overtones.Bowl, 0.04f, 0.6f), (11, 0.3f, 2700)) { Tinkle = 0.018f },
        Sfx.CORN => new((190, 0.7f), (1900, 0.016f, 0.8f), (520, Overtones.Block, 0.008f, 0.4f), (22, 0.18f, 1500)),
        Sfx.DIAMOND =>
            new((240, 0.2f), (6500, 0.007f, 0.6f), (2640, Overtones.Chime, 0.17f, 0.6f), (10, 0.35f, 5200)) { Tinkle = 0.09f },
        Sfx.FABRIC => new((110, 0.7f), (750, 0.06f, 0.45f), (190, Overtones.Block, 0.02f, 0.2f), (55, 0.2f, 2300)),
        Sfx.GLASS =>
            new((200, 0.25f), (5400, 0.022f, 0.9f), (2150, Overtones.Bowl, 0.075f, 0.5f), (18, 0.42f, 4600)) { Tinkle = 0.04f },
        Sfx.GOLDBAR =>
            new((120, 0.7f), (3000, 0.005f, 0.5f), (880, Overtones.Bar, 0.15f, 0.7f), (6, 0.28f, 3300)) { Tinkle = 0.06f },
        Sfx.METAL =>
            new((85, 0.9f), (2200, 0.01f, 0.7f), (390, Overtones.Sheet, 0.16f, 0.7f), (4, 0.22f, 1700)) { Tinkle = 0.05f },
        Sfx.METAL_CAN =>
            new((130, 0.6f), (1800, 0.02f, 0.6f), (310, Overtones.Sheet, 0.07f, 0.7f), (10, 0.24f, 1150)) { Tinkle = 0.025f },
        Sfx.PHONE =>
            new((180, 0.5f), (3900, 0.012f, 1f), (1050, Overtones.Block, 0.012f, 0.4f), (17, 0.24f, 5000)) { Tinkle = 0.011f },
        Sfx.PINEAPPLE =>
            new((115, 1f), (850, 0.05f, 0.7f), (240, Overtones.Block, 0.02f, 0.4f), (20, 0.26f, 1300)) { IsJuicy = true },
        Sfx.PLASTIC =>
            new((175, 0.5f), (2500, 0.009f, 1f), (760, Overtones.Block, 0.016f, 0.7f), (8, 0.2f, 1900)) { Tinkle = 0.005f },
        Sfx.WOOD => new((150, 0.6f), (1700, 0.015f, 1f), (470, Overtones.Block, 0.028f, 0.8f), (13, 0.13f, 2400)),
        Sfx.WOODLOG => new((80, 1f), (1150, 0.028f, 0.9f), (215, Overtones.Block, 0.045f, 0.9f), (24, 0.26f, 1400)),
        Sfx.XBOX =>
            new((125, 0.8f), (2000, 0.017f, 0.9f), (430, Overtones.Bowl, 0.022f, 0.6f), (14, 0.3f, 3000)) { Tinkle = 0.009f },
        Sfx.MINECRAFT =>
            new((140, 0.8f), (700, 0.03f, 0.8f), (165, Overtones.Square, 0.035f, 0.5f), (7, 0.22f, 620)) { Tinkle = 0.01f },
        _ => throw new ArgumentOutOfRangeException(nameof(material)),
    };
}
