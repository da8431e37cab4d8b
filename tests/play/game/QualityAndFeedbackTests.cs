/*
 * Checks in headless games that quality presets, sound, haptics and the background gradient do
 * what the settings ask. Stories that need a stored result launch a PlayerFolder themselves and
 * read its files or launch it again, while the others run inside PlayerFolder.InGame. Haptics are
 * observed by putting a Knocks list in Platform.Haptics before the action, and sounds by adding a
 * handler to AudioSource.Played. Both must be in place before an object is crushed, or the knocks
 * and clips are missed.
 */
using Tallowgate.Play;
using static Tallowgate.Play.QualityController;

namespace Tallowgate.Tests;

/// <summary>The quality presets, and what the player hears and feels.</summary>
public sealed class QualityAndFeedbackTests
{
    private const string PresetFile = ProjectConstants.filenameJsonQualityDataPhysicsCustom;

    private static QualityController Quality => QualityController.Instance;

    [Fact]
    public void The_quality_level_selects_its_presets_and_is_kept()
    {
        using var folder = new PlayerFolder();
        folder.Launch(static game =>
        {
            game.Step();
            Assert.Equal((GameQuality.Low, PhysicsQuality.JustFine, 2),
                (Quality.currentGameQuality, Quality.currentPhysicsQuality, Display.GraphicsLevel));

            // Two calls but one change: the event follows the physics preset, not the game
            // quality, so one of the two steps must leave the physics preset as it is.
            var changes = 0;
            Quality.onPhysicsQualityChange += () => changes++;
            Quality.SetGameQuality(GameQuality.High);
            Quality.SetGameQuality(GameQuality.Ultra);
            Assert.Equal(1, changes);
        });

        // The story never writes this file itself, so its presence shows that the launch stored
        // the preset, with the collider type as a number.
        Assert.Contains("\"fragmentColliderType\": 1", folder.Read(PresetFile));
        // The second launch uses the same folder and sets no quality, so level 3 instead of the
        // first 2 can only come from what was saved.
        Assert.Equal(3, folder.Launch(static game =>
        {
            game.Step();
            return Display.GraphicsLevel;
        }));
    }

    /// <summary>
    /// A readable file keeps the field defaults for what it leaves out, hence 0.3333333. One bad
    /// value discards the whole file: 1e39 is beyond the largest float, about 3.4e38, so even the
    /// untouched maximum timestep becomes the packaged 0.05, with one complaint.
    /// </summary>
    [Theory]
    [InlineData("""{ "fragmentedParticlesEnabled": true, "other": 1 }""", true, 0.3333333f, 0)]
    [InlineData("", false, 0.3333333f, 0)]
    [InlineData("{ junk", false, 0.05f, 1)]
    [InlineData("""{ "fixedTimestep": "fast" }""", false, 0.05f, 1)]
    [InlineData("""{ "fixedTimestep": 1e39 }""", false, 0.05f, 1)]
    public void The_custom_preset_takes_what_its_file_holds_or_else_is_the_packaged_one(
        string file, bool particles, float step, int complaints)
    {
        using var folder = new PlayerFolder().Write(PresetFile, file);
        Assert.Equal((particles, step, complaints), folder.Launch(static _ => (
            Quality.physicsQualityDataCustom.fragmentedParticlesEnabled, Quality.physicsQualityDataCustom.maximumAllowedTimestep,
            LogWatch.Count(PresetFile))));
    }

    [Fact]
    public void Crushing_is_heard_and_felt_until_the_player_switches_that_off() => PlayerFolder.InGame(static game =>
    {
        var (felt, heard) = (new Knocks(), new List<AudioClip>());
        Platform.Haptics = felt;
        AudioSource.Played += heard.Add;
        // Read before the crush, while this object is still the one under the press; its name must
        // begin the name of a clip that is heard.
        var material = game.WaitForObject().sfx[0];
        game.CrushOne();
        Assert.Contains(heard, clip => clip.Name.StartsWith($"{material}"));
        // Exactly one heavy knock belongs to the burst, and the lower bound of 2 below demands a
        // lighter one besides it.
        Assert.Single(felt, HapticType.HeavyImpact);
        Assert.InRange(felt.Count, 2, 15);

        // These calls flip the settings, so the silence below relies on both being on at the
        // start.
        SettingsManager.Instance.ToggleSfx();
        SettingsManager.Instance.ToggleVibrations();
        felt.Clear();
        heard.Clear();
        game.CrushOne();
        Assert.Empty(heard);
        Assert.Empty(felt);
    });

    [Fact]
    public void The_background_drifts_from_preset_to_preset_until_one_is_fixed() => PlayerFolder.InGame(static game =>
    {
        // The shown gradient is changed in place, so its colour is sampled before the wait; the
        // tweener's goal is replaced by another object, so there the reference is compared.
        var (tweener, shown) = (CameraGradientTweener.instance, GradientBackground.Current!.Gradient);
        var (first, goal) = (shown.Evaluate(1), tweener.currentGradient);
        game.Wait(15.05f);
        Assert.NotEqual(first, shown.Evaluate(1));
        Assert.NotSame(goal, tweener.currentGradient);

        tweener.SetGradient(2);
        game.Wait(2f);
        Assert.Equal(tweener.gradientPresets[2].ColorKeys, shown.ColorKeys);
    });

    [Fact]
    public void A_new_player_has_sound_and_vibration_on_and_the_overlay_off_and_all_three_are_kept()
    {
        using var folder = new PlayerFolder();
        folder.Launch(static game =>
        {
            game.Step();
            var settings = SettingsManager.Instance;
            Assert.Equal((true, true, false), (settings.isEnabledSfx, settings.isEnabledVibrations, settings.isEnabledFps));
        });

        // Nothing was toggled, so finding the three keys shows that the defaults are stored too.
        var stored = folder.Read("settings.json");
        Assert.All(["ppSettingsSfx", "ppSettingsVibrations", "ppSettingsFps"], key => Assert.Contains($"\"{key}\"", stored));
    }

    /// <summary>
    /// The gap is 0.025 seconds: a second knock after 0.01 is dropped, one after 0.03 is played.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1)]
    [InlineData(0.03f, 2)]
    public void At_the_highest_quality_haptics_keep_a_gap_of_a_fortieth_of_a_second(float apart, int played) =>
        PlayerFolder.InGame((apart, played), static (game, story) =>
        {
            var felt = new Knocks();
            Platform.Haptics = felt;
            Quality.SetGameQuality(GameQuality.Ultra);
            Vibration.Instance.Haptic(HapticType.SoftImpact);
            game.Wait(story.apart);
            Vibration.Instance.Haptic(HapticType.SoftImpact);
            Assert.Equal(story.played, felt.Count);
        });

    [Fact]
    public void The_press_knocks_at_most_once_in_a_sixth_of_a_second_but_a_burst_always() => PlayerFolder.InGame(static game =>
    {
        var felt = new Knocks();
        Platform.Haptics = felt;
        game.WaitForObject();
        for (var frame = 0; frame < 60; frame++)
        {
            Vibrations.RandomHaptic();
            Vibrations.ForceHeavyHaptic();
            game.Step();
        }

        // An exact 60 also means that RandomHaptic yields no HeavyImpact; a single one would make
        // it 61.
        Assert.Equal(60, felt.Count(type => type == HapticType.HeavyImpact));
        Assert.InRange(felt.Count(type => type != HapticType.HeavyImpact), 6, 8);
    });

    /// <summary>
    /// Being a list, it can be handed straight to the collection assertions.
    /// </summary>
    private sealed class Knocks : List<HapticType>, IHaptics
    {
        public void Play(HapticType type) => Add(type);

        /// <summary>
        /// Strength and sharpness are dropped and the knock is kept as Selection, so transients
        /// count among the lighter knocks.
        /// </summary>
        public void PlayTransient(float intensity, float sharpness) => Add(HapticType.Selection);
    }
}
