using Pellmoor;

namespace Tallowgate.Tests;

public class StartUpTests
{
    [Fact]
    public void The_program_starts_its_services_from_the_configuration_whose_hash_the_build_recorded()
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        folder.Launch(static host =>
        {
            host.WaitUntil(() => Core.IsInitialized);

            Assert.True(ConfigTools.IsConfigFileUnchanged);
            Assert.Same(Core.SceneHost, Core.GetService<ISceneHostService>());
            Assert.True(Core.SceneHost!.IsInitialized);
            Assert.NotNull(Core.LoggerConfigurator!.LoggerOutputConfig);
            Assert.Null(Core.Data);
        });
    }
}
