/*
 * Works the developer screens by clicks and checks the settings, labels and saved file that
 * result, then checks the safe-area overlay in its own scene. Steppers are held long enough to
 * reach the end of their range, so the expected values are limits rather than counts of steps. The
 * preset test launches twice on one folder: the first run edits and saves, the second must read
 * the same values and leave the file as it was.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using Tallowgate.Workbench;
using static Tallowgate.Play.QualityController;
using Screen = BramblyUi.PanelsManager.Screen;

namespace Tallowgate.Tests;

/// <summary>The developer screens and the safe-area overlay, in the whole game.</summary>
public class DeveloperScreenTests
{
    private const string PresetFile = "customQualityPhysicsData.txt";

    private static QualityController Quality => QualityController.Instance;

    [Fact]
    public void A_custom_preset_edited_by_clicks_is_there_after_a_restart()
    {
        using var folder = new PlayerFolder();
        folder.Launch(static game =>
        {
            OpenDeveloperSettings(game);
            game.Click("Physics/Custom");
            game.Click("Edit");
            game.WaitForScreen(Screen.DebugSettingsCustomPhysics);

            var screen = Panels.debugSettingsCustomPhysics;
            // The maximum goes down first, so that raising the fixed step afterwards has something
            // to push up.
            HoldLong(game, "Maximum step/Decrease");
            Assert.Equal("0.02", screen.rowMaximumAllowedTimestep.Value.Text);
            HoldLong(game, "Fixed step/Increase");
            // The maximum may not fall below the fixed step: it stood at 0.02 and was carried
            // along to 0.05.
            Assert.Equal(("0.05", "0.05"), (screen.rowFixedTimestep.Value.Text, screen.rowMaximumAllowedTimestep.Value.Text));
            // The way back does not pull the maximum down with it; the second launch finds 0.009
            // beside 0.05.
            HoldLong(game, "Fixed step/Decrease");
            // Two clicks take each of these rows to the value checked below, continuous dynamic
            // and mesh.
            foreach (var _ in Enumerable.Range(0, 2))
            {
                game.Click("Knife detection/Increase");
                game.Click("Fragment collider/Increase");
            }

            game.Click("Fragments collide/Decrease");
            Assert.Equal("CONTINUOUS DYNAMIC", screen.rowMovingKnifesCollisionDetectionMode.Value.Text);
            game.Click("Close");
            game.WaitForScreen(Screen.DebugSettings);
            // Applying copies the edited preset into the quality in use, which the next line
            // reads.
            game.Click("Apply again");
            Assert.Equal(FragmentColliderType.Mesh, Quality.currentPhysicsQualityData.fragmentColliderType);
        });

        // A start disables the screen unseen, which must leave the file alone.
        var stored = folder.Read(PresetFile);
        folder.Launch(static game =>
        {
            game.WaitForGameScreen();
            // The pattern compares the floats exactly, so an error gathered over many small steps
            // or lost in saving would show.
            Assert.True(Quality.physicsQualityDataCustom is
            {
                fixedTimestep: 0.009f,
                maximumAllowedTimestep: 0.05f,
                movingKnifeCollisionDetectionMode: CollisionDetectionMode.ContinuousDynamic,
                fragmentColliderType: FragmentColliderType.Mesh,
                allowFragmentsToCollideWithEachother: true,
            });
        });
        Assert.Equal(stored, folder.Read(PresetFile));
    }

    [Fact]
    public void Opening_the_settings_changes_nothing_and_each_control_does_its_job() => PlayerFolder.InGame(static game =>
    {
        OpenDeveloperSettings(game);
        var screen = Panels.debugSettings;
        // Filling the controls on opening must not fire them, so the quality and the sound still
        // have their starting values.
        Assert.Equal((PhysicsQuality.JustFine, true), (Quality.currentPhysicsQuality, SettingsManager.Instance.isEnabledSfx));
        Assert.Equal([false, false, true, false], screen.buttonsToggleQualityGraphics.Select(toggle => toggle.IsOn));

        // "Graphics/Best" is clicked twice because a second click must not switch the chosen level
        // off again.
        foreach (var control in (string[])["Graphics/Best", "Graphics/Best", "Physics/Minimal", "Sound", "+5m"])
            game.Click(control);
        var background = CameraGradientTweener.instance;
        // The first gradient is in use, so one step back wraps to the last, and one step forward
        // wraps to the first again.
        game.Click("Previous");
        Assert.Same(background.gradientPresets[^1], background.currentGradient);
        game.Click("Next");
        Assert.Same(background.gradientPresets[0], background.currentGradient);
        Assert.Equal([false, false, false, true], screen.buttonsToggleQualityGraphics.Select(toggle => toggle.IsOn));
        // Level 3 is the fourth toggle, counted from zero.
        Assert.Equal((3, PhysicsQuality.Brambly), (Display.GraphicsLevel, Quality.currentPhysicsQuality));
        Assert.False(SettingsManager.Instance.isEnabledSfx);

        // The back key must leave this screen open, or the next click would find no button.
        game.Back();
        game.Click("Erase progress");
        // Erasing clears the saved gold at once, while the running game keeps the five million
        // from "+5m".
        Assert.Equal((0, 5_000_000), (SaveDataManager.GetInt("_game_gold"), ProgressionManager.instance.Gold));
        game.Click("Close");
        game.WaitForGameScreen();
    });

    [Fact]
    public void The_safe_area_overlay_follows_its_switches_and_takes_no_pointer() => PlayerFolder.OnServices(static game =>
    {
        Scene.Load(SafeAreaScene.Build);
        // The button has to be clickable although the overlay is drawn in the same scene, which
        // shows that the overlay lets the pointer through.
        game.WaitUntil(() => game.CanClick("Settings Button"));
        var overlay = Scene.Find("Safe Area Overlay")!.Require<IPhoneXOverlay>();
        Assert.Equal(["portrait_danger", "portrait_safe", "portrait_frame"], Drawn().Select(image => image.SceneObject.Name));

        // Wider than high, so the overlay must change to its landscape image.
        Display.Resize(1300, 600);
        (overlay.showSafeArea, overlay.showDangerArea, overlay.frameColor) = (false, false, Color.White);
        // The new size and switches show in the drawing after the next frame.
        game.Step();
        Assert.Equal([("landscape_frame", Color.White)], Drawn().Select(image => (image.SceneObject.Name, image.Color)));

        // Walks the canvas in drawing order at each call and keeps the overlay's images, so the
        // names above also check which one lies on top.
        static IEnumerable<Image> Drawn() => CanvasOrder.ForDrawing().Collect()
            .Select(item => item.Component).OfType<Image>().Where(image => image.Get<OverlayImage>() is not null);
    });

    private static void OpenDeveloperSettings(HeadlessHost game)
    {
        game.WaitForGameScreen();
        PanelsManager.Instance.ChangeScreen(Screen.DebugSettings);
        game.WaitForScreen(Screen.DebugSettings);
    }

    /// <summary>Long enough to run through the whole range of a time step.</summary>
    private static void HoldLong(HeadlessHost game, string button)
    {
        // Fixed before the hold starts; asking the clock inside the condition for a new end would
        // never be met.
        var end = Clock.FrameCount + 450;
        game.Hold(button, until: () => Clock.FrameCount >= end);
    }
}
