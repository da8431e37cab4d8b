/*
 * Builds the till from the ground up, with the drawer pulled out toward negative Z. The housing
 * comes first because the key plate is laid on its sloping face with On; the other parts are
 * placed by plain coordinates and must be moved by hand if the housing or base changes. The notes
 * and coins in the drawer are modelled one by one, apart from the filling and seeds given to the
 * model at the end.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A shop's till with a crank and a price flag, its drawer open and full of money.</summary>
internal sealed class CashRegisterDesign()
    : ObjectDesign(ShreddableObjectType.CashRegister, Temper.Stubborn, Sfx.METAL_CAN, Sfx.GOLDBAR)
{
    public override float Height => 2.9f;

    public override int PieceCount => 40;

    public override Vector3 PreviewTurn => new(-6, 22, 0);

    protected override Model Sculpt()
    {
        // The outline is a side view. Turning it by -90 degrees makes its X run along Z, so the
        // slope from (-0.85, 1) to (0.2, 2.1) faces front and the 2.1 of depth becomes the width.
        var housing = Extrude(2.1, 0.1, (-0.85, 0.7), (0.85, 0.7), (0.85, 2.1, 0.15), (0.2, 2.1, 0.15), (-0.85, 1, 0.1))
            .Turned(y: -90);
        var key = Lathe(10, (0, 0), (0.14, 0, 0), (0.14, 0.17, 0.05), (0, 0.19)).Facing();
        // The red keys continue the grid: the last cream column is at -0.18 + 0.54 = 0.36, and one
        // more step of 0.36 gives 0.72.
        var keys = key.Grid(4, 3, 0.36, 0.38).At(-0.18, 0).Painted(Cream.Glazed)
            + key.Row(3, y: 0.38).At(0.72, 0).Painted(Red.Glazed);
        var price = Panel(1.4, 0.46).Painted(Cream.Glazed)
            + Lettering("$9.99", 0.25, 0.12).At(0, 0, -0.04).Painted(Crimson.Plastic);
        var note = Box(0.42, 0.05, 0.7, 0.02).Painted(Green.Matte) + Cylinder(0.12, 0.07).Painted(Mint.Matte);
        var coin = Cylinder(0.16, 0.07).Painted(Gold.Metal);
        // The price moves out by 0.22 before Around copies it, so the two copies land on opposite
        // faces of the gold box, whose half depth is 0.225.
        return new Model()
            .Add(Box(2.5, 0.72, 1.9, 0.08).At(0, 0.36), Brown.Wood, inside: Sand)
            .Add(housing, Teal.Glazed, inside: Silver)
            .Add((Panel(1.9, 1.25).Painted(Brass.Metal) + keys).On(housing, 0, 1.56))
            .Add(Box(1.65, 0.72, 0.45, 0.12).At(0, 2.42, 0.52), Gold.Metal)
            .Add(price.At(0, 0, -0.22).Around(2).At(0, 2.45, 0.52))
            .Add(Box(2.1, 0.3, 0.8).At(0, 0.26, -1.25), Chocolate.Wood)
            .Add(Box(2.25, 0.42, 0.12).At(0, 0.3, -1.66), Tan.Wood)
            .Add(note.Turned(x: -8).Row(2, x: 0.5).At(-0.5, 0.48, -1.25) + coin.Row(3, x: 0.02, y: 0.08).At(0.3, 0.52, -1.3)
                + coin.Row(2, y: 0.08).At(0.75, 0.48, -1.38) + coin.Turned(x: -40).At(0.65, 0.55, -1.1))
            .Add(Ball(0.11).At(0, 0.3, -1.77) + Cylinder(0.3, 0.12).Sideways().At(1.08, 1.3, 0.3)
                + Wire(0.06, 0.1, (1.05, 1.3), (1.3, 1.3), (1.3, 1.9), (1.5, 1.9)).At(0, 0, 0.3), Gold.Metal)
            .Add(Ball(0.17).At(1.55, 1.9, 0.3), Red.Glazed)
            .Add(Lettering("$", 0.7).At(0, 1.4, -0.86).Turned(y: 180), Gold.Metal)
            .Filled(Green.Matte, Region.Band(0.15, 0.55))
            .Seeded(Fittings.Coin(0.11));
    }
}
