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

            var changes = 0;
            Quality.onPhysicsQualityChange += () => changes++;
            Quality.SetGameQuality(GameQuality.High);
            Quality.SetGameQuality(GameQuality.Ultra);
            Assert.Equal(1, changes);
        });

        Assert.Contains("\"fragmentColliderType\": 1", folder.Read(PresetFile));
        Assert.Equal(3, folder.Launch(static game =>
        {
            game.Step();
            return Display.GraphicsLevel;
        }));
    }

    [Theory]
    [InlineData("""{ "fragmentedParticlesEnabled": true, "other": 1 }""", true, 0.3333333f, 0)]
    [InlineData("", false, 0.3333333f, 0)]
    [InlineData("{ junk", false, 0.05f, 1)]
    [InlineData("""{ "fixedTimestep": "fast" }""", false, 0.05f, 1)]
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
        var material = game.WaitForObject().sfx[0];
        game.CrushOne();
        Assert.Contains(heard, clip => clip.Name.StartsWith($"{material}"));
        Assert.Single(felt, HapticType.HeavyImpact);
        Assert.InRange(felt.Count, 2, 15);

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
        var (tweener, shown) = (CameraGradientTweener.instance, GradientBackground.Current!.Gradient);
        var (first, goal) = (shown.Evaluate(1), tweener.currentGradient);
        game.Wait(15.05f);
        Assert.NotEqual(first, shown.Evaluate(1));
        Assert.NotSame(goal, tweener.currentGradient);

        tweener.SetGradient(2);
        game.Wait(2f);
        Assert.Equal(tweener.gradientPresets[2].ColorKeys, shown.ColorKeys);
    });

    private sealed class Knocks : List<HapticType>, IHaptics
    {
        public void Play(HapticType type) => Add(type);

        public void PlayTransient(float intensity, float sharpness) => Add(HapticType.Selection);
    }
}
