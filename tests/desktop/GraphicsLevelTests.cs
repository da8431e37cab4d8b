using SkiaSharp;

namespace Tallowgate.Tests;

/// <summary>The real renderer, on the workbench's lighting scene.</summary>
public class GraphicsLevelTests
{
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(3, true, true)]
    public void Shadows_and_smooth_edges_come_with_the_level(int level, bool hasShadows, bool hasSmoothEdges)
    {
        using var folder = new PlayerFolder();
        using var screen = new VirtualScreen();
        using var workbench = ChildProcess.Ours(
            "workbench", screen, "lighting", "--size", "540x960", "--level", $"{level}", "--capture",
                folder.PathOf("picture.png"));
        Assert.Equal(0, workbench.WaitForExit());
        Assert.Empty(workbench.ErrorLines);
        using var picture = SKBitmap.Decode(folder.PathOf("picture.png"));

        // The light comes from the left, so the stand's shadow lies on the floor to its right.
        Assert.Equal(hasShadows, picture.GetPixel(510, 720).Red < picture.GetPixel(30, 720).Red - 40);

        // Where the red post slants across the blue sky, only smoothing makes colours between the two.
        var between = Enumerable.Range(160, 140)
            .Sum(y => Enumerable.Range(15, 35).Count(x => picture.GetPixel(x, y).Blue is > 90 and < 220));
        Assert.Equal(hasSmoothEdges, between > 15);
    }
}
