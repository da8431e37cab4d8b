/*
 * Runs the icon capturing tool on the engine alone, with three bare scene objects in place of
 * items, and drives it by keys.
 */
using Tallowgate.Play;

namespace Tallowgate.Tests;

/// <summary>The tool that captures the items' icons.</summary>
public sealed class IconsExportTests
{
    [Fact]
    public void The_arrows_wrap_around_the_row_and_capturing_all_numbers_one_file_for_each_item()
    {
        using var folder = new PlayerFolder { Stage = Stage.Engine, IsDeveloper = true };
        folder.Launch(static host =>
        {
            var (camera, items) =
                (new SceneObject("Camera"), Enumerable.Range(0, 3).Select(static _ => new SceneObject("Item")).ToList());
            items[2].Transform.Position = new Vector3(20, 1, 1);
            var helper = camera.Add(new IconsExportHelper { listOfItems = items, cameraObject = camera });
            host.Step();

            host.Type(Key.LeftArrow);
            // Going left from the first item wraps to the last. The camera takes over its X of 20
            // but not its Y and Z.
            Assert.Equal(new Vector3(20, 0, 0), camera.Transform.Position);

            host.Type(Key.A);
            host.Wait(3);
            Assert.Equal(2, ScreenCapture.Pending.Count);
            host.Wait(4);
            // The index ends at 3, one past the last item, once all are captured.
            Assert.Equal(3, helper.currentFocusedIndex);
            Assert.Equal(
                ["shredder_item_0.png", "shredder_item_1.png", "shredder_item_2.png"],
                ScreenCapture.Pending.Select(static capture => Path.GetFileName(capture.Path)));
        });
    }
}
