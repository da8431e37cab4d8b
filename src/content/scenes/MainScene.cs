/*
 * Builds the world, then the managers, then the interface, since each later step takes what the
 * earlier ones return.
 */
namespace Tallowgate.Content;

/// <summary>The game's one scene.</summary>
public static class MainScene
{
    public static void Build()
    {
        var press = PressScene.Build();
        var sdk = RewardManagers.Build(press.GildedParts);
        InterfaceScene.Build(press.CameraMain, press.CameraUi, sdk);
    }
}
