/*
 * Checks the framework with its real configuration and services, first just after a start and then
 * through a full stop and restart in the same launch.
 */
using Pellmoor;

namespace Tallowgate.Tests;

/// <summary>The framework's start as a whole.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void The_program_starts_its_services_from_the_configuration_whose_hash_the_build_recorded() =>
        PlayerFolder.OnServices(static _ =>
        {
            Assert.True(Core.IsInitialized);
            Assert.True(ConfigTools.IsConfigFileUnchanged);
            Assert.Same(Core.SceneHost, Core.GetService<ISceneHostService>());
            Assert.NotNull(Core.LoggerConfigurator!.LoggerOutputConfig);
            Assert.Null(Core.Data);
        });

    [Fact]
    public void The_framework_can_be_taken_down_and_started_again() => PlayerFolder.OnServices(static host =>
    {
        List<string> story = [];
        // Subscribed after the first start, so "up" can only come from the second. Its arrival
        // also shows that the subscription outlives the deinitialization.
        Core.WillDeinitialize += () => story.Add("going down");
        Core.Deinitialized += () => story.Add("down");
        Core.InitializationSucceeded += () => story.Add("up");
        var belonging = new SceneObject("Belonging", Core.Scene.Transform);

        Core.Deinitialize();
        // The repeated call must raise neither event again; the story holds each just once.
        Core.Deinitialize();
        host.Step();
        // An object parented to the framework's scene root goes down with it.
        Assert.True(Core.SceneHost is null && Scene.Find("SceneHost") is null && !belonging.Exists());

        Core.Initialize();
        host.WaitUntil(() => Core.IsInitialized);
        Assert.Equal(["going down", "down", "up"], story);
        Assert.True(Core.SceneHost!.IsInitialized);
    });
}
