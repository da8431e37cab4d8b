/*
 * Builds the console on Y 0 with its front toward negative Z, and the joystick on the ground
 * before it. Deck, cartridge and joystick are each painted around an origin of their own and then
 * moved into place. The cable is not tied to either end: its points are written out to meet a port
 * and the joystick, so moving one of those means moving the cable too.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A home console with a cartridge in its slot and a joystick plugged in.</summary>
internal sealed class GameConsoleDesign() : ObjectDesign(ShreddableObjectType.GameConsoleA, Temper.Crunchy, Sfx.XBOX, Sfx.PLASTIC)
{
    public override float Height => 2.5f;

    public override int PieceCount => 42;

    public override bool Nests => true;

    public override Vector3 PreviewTurn => new(-8, 22, 0);

    protected override Model Sculpt()
    {
        var deck = Box(3, 1, 1.8, 0.16).At(0, 0.5).Painted(Slate.Plastic, Region.Below(0.3))
            .Painted(Orange.Plastic, Region.Band(0.3, 0.38));
        // Only 'r' and 'w' have colours of their own; '#' falls through to Cyan, as would a new
        // letter until it gets an arm. The rows are all seven characters wide.
        var boat = Fittings.Pixels(0.1, static dot => (dot switch { 'r' => Coral, 'w' => White, _ => Cyan }).Glowing,
            "...w...", "...wr..", "..wwrr.", ".wwwrrr", "...w...", "#######", ".#####.");
        var cartridge = Box(1.7, 1.6, 0.36, 0.08).Painted(Red.Plastic)
            + (Panel(1.35, 1.1).Painted(Navy.Plastic) + boat.At(0, 0.16, -0.04)
                + Lettering("PLAY", 0.2, 0.13).At(0, -0.34, -0.04).Painted(Yellow.Plastic)).At(0, 0.12, -0.17)
            + Box(1.3, 0.06, 0.08, 0.02).Row(5, y: 0.18).At(0, 0.2, 0.18).Painted(Crimson.Plastic);
        // The joystick stands on its own Y 0, so it can be turned about its middle before it is
        // moved beside the deck.
        var joystick = Box(1, 0.36, 0.8, 0.1).At(0, 0.18).Painted(Blue.Plastic)
            + Limb(0.06, (-0.18, 0.3, 0), (-0.24, 0.9, 0)).Painted(Silver.Chrome)
            + Ball(0.21).At(-0.24, 0.98).Painted(Red.Glazed) + Dome(0.17).At(-0.18, 0.34).Painted(Charcoal.Rubber)
            + Cylinder(0.11, 0.14).Row(2, x: 0.08, z: 0.28).At(0.26, 0.39).Painted(Yellow.Glazed);
        // The cartridge is 1.6 tall and centred at 1.72, so its foot is at 0.92, sunk 0.08 into
        // the deck, whose top is at 1. The cable starts at X -1.07, on the left of the two ports,
        // which sit 0.275 to either side of -0.8.
        return new Model()
            .Add(deck, Silver.Plastic, inside: Fittings.Circuit)
            .Add(Box(2, 0.14, 0.65).At(0, 1.02, 0.25), Charcoal.Plastic)
            .Add(cartridge.At(0, 1.72, 0.25))
            .Add(Box(0.5, 0.14, 0.3).At(-0.95, 1.02, -0.5), Teal.Plastic)
            .Add(Box(0.5, 0.14, 0.3).At(-0.3, 1.02, -0.5), Orange.Plastic)
            .Add(Panel(0.4, 0.24).Row(2, x: 0.55).At(-0.8, 0.63, -0.9), Charcoal.Plastic)
            .Add(Fittings.Stud(0.08, Green.Glowing).At(0, 0.63, -0.9))
            .Add(Box(0.08, 0.34, 0.06, 0).Row(10, x: 0.22).At(0, 0.63, 0.9)
                + Box(0.06, 0.34, 0.08, 0).Row(6, z: 0.2).At(1.5, 0.63).Mirrored(), Slate.Plastic)
            .Add(joystick.Turned(y: -12).At(0.9, 0, -1.45))
            .Add(Tube(0.05, (-1.07, 0.63, -0.9, 0.09), (-1.07, 0.5, -1.25), (-0.8, 0.08, -1.6), (-0.2, 0.06, -1.35),
                (0.45, 0.15, -1.5)), Charcoal.Rubber);
    }
}
