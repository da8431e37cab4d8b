/*
 * Holds each object design to the same limits on size, triangle count, pieces, picture, sounds and
 * resistance. The theory runs once for each design name, has the library prepare that design, and
 * then measures the whole mesh and its pieces with MeshChecks.
 */
using Tallowgate.Content;

namespace Tallowgate.Tests;

/// <summary>What every object's design must keep to.</summary>
public sealed class ObjectDesignTests
{
    public static TheoryData<string> Names => [.. ObjectDesigns.All.Select(static design => design.Name)];

    [Theory, MemberData(nameof(Names))]
    public async Task A_design_fits_the_press_and_breaks_into_closed_pieces_that_add_up_to_it(string name)
    {
        var design = ObjectDesigns.All.Single(each => each.Name == name);
        // Preparation has to be awaited before the design is asked for as ready.
        await ObjectLibrary.Prepare(design);
        Assert.True(ObjectLibrary.IsReady(design));
        var (whole, pieces) = ObjectLibrary.Get(design);

        Assert.Equal(0, whole.Bounds.Min.Y, 0.001);
        Assert.InRange(whole.Bounds.Max.Y, 1.9, 3.301);
        Assert.InRange(MathF.Max(whole.Bounds.Size.X, whole.Bounds.Size.Z), 0.5, ObjectDesign.MaxWidth + 0.001);
        Assert.InRange(whole.Indices.Length / 3, 100, 12_000);

        // The pieces must suffice for each resistance step, and there are at least 20 even when
        // the steps need fewer.
        Assert.InRange(pieces.Count, Math.Max(20, design.PiecesPerStep * design.Resistances.Count()), 60);
        Assert.All(
            pieces, static piece => Assert.True(piece.Mesh.IsClosed() && piece.Mesh.Volume() > 0 && piece.Hull.Length >= 4));
        Assert.All(pieces, static piece => Assert.InRange(piece.Mesh.Bounds.Size.Length(), 0.25, 3.6));
        Assert.Equal(1, pieces.Sum(static piece => piece.Mesh.Volume()) / whole.Volume(), 0.02);
        // Carrier is an index into the same list, and chains are one link long: a piece that
        // carries another has no carrier itself.
        Assert.All(pieces, piece => Assert.Null(piece.Carrier is { } carrier ? pieces[carrier].Carrier : null));

        Assert.True(File.Exists(Packaged.PathOf($"art/items/item_{name}.png")), "Render its picture with tools/photograph.");
        Assert.NotEmpty(design.Sounds);
        Assert.InRange(design.Resistances.Last(), 80, 800);
    }
}
