using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>The conveyor. It runs along x from one hood to another, and the hoods hide where objects appear and vanish.</summary>
internal static class BeltModels
{
    public const float HalfLength = 24.5f;
    public const float Width = 3.8f;
    public const float Thickness = 0.3f;

    /// <summary>The surface's pattern repeats at this distance.</summary>
    public const float Pitch = 1.375f;

    public static Model Conveyor()
    {
        const float top = Game.BottomHeight;
        var bed = Box(2 * HalfLength, Thickness, Width, round: 0).At(0, top - Thickness / 2 - 0.005);
        var rail = Box(2 * HalfLength, 0.42, 0.24, round: 0.08).At(0, top - 0.13, -Width / 2 - 0.1).BothFaces();
        var rivets = Prism(6, (0, 0), (0.1, 0), (0.07, 0.05), (0, 0.05)).Facing().Row(18, x: 2 * Pitch)
            .At(0, top - 0.13, -Width / 2 - 0.22);
        return new Model()
            .Add(rivets.BothFaces(), Silver.Metal)
            .Add(rail, Orange.Plastic)
            .Add(bed, Slate.Rubber);
    }

    /// <summary>The posts and the hood on the right. Only a wide window shows them, so they are a model of their own.</summary>
    public static Model End()
    {
        const float top = Game.BottomHeight;
        var post = Box(0.8, 22, 2.4, round: 0.15).At(0, top - Thickness - 11).Row(2, x: 11).At(15.5, 0);
        var hood = Box(6.5, 4.9, Width + 1, round: 0.6).Painted(Blue.Plastic)
            + Panel(Width, 3.6, 0.1, round: 0.4).Turned(y: 90).At(-3.25, 0.05).Painted(Black.Matte);
        return new Model().Add(post, Navy.Plastic).Add(hood.At(HalfLength - 3.1, top + 1.75));
    }

    /// <summary>Chevrons, which slide along the belt to show it moving.</summary>
    public static Model Surface()
    {
        const float reach = Width / 2 - 0.2f;
        var chevron = Extrude(0.012, 0, (-0.5, -reach), (-0.2, -reach), (0.5, 0), (-0.2, reach), (-0.5, reach), (0.2, 0)).Flat();
        return new Model().Add(chevron.Row(32, x: Pitch).At(0, Game.BottomHeight), Steel.Rubber);
    }
}
