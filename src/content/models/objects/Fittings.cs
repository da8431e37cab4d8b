using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>Small painted parts that several objects have in common. Each faces the viewer.</summary>
internal static class Fittings
{
    /// <summary>The board that shows when a gadget breaks.</summary>
    public static Color Circuit => Color.Hex(0x1FA85A);

    public static Shape Disc(double radius, double depth, Surface paint) => Cylinder(radius, depth).Facing().Painted(paint);

    public static Shape Stud(double radius, Surface paint) => Dome(radius).Scaled(1, 0.6, 1).Facing().Painted(paint);

    public static Shape DirectionPad(double size, Surface paint) =>
        (Box(size, size / 3, 0.2) + Box(size / 3, size, 0.19)).Painted(paint);

    /// <summary>Four coloured buttons in a diamond.</summary>
    public static Shape ActionButtons(double radius) => Group(new[] { Orange, Pink, Cyan, Lime }.Select((color, i) =>
        Cylinder(radius, 0.22, 0.05).Facing().At(0, radius * 1.7).Turned(z: i * 90).Painted(color.Glazed)));

    /// <summary>A key with a sign on it.</summary>
    public static Shape Key(char sign, double width, double height, Color cap, Color ink) =>
        Box(width, height, 0.22, 0.06).Painted(cap.Plastic)
        + Lettering($"{sign}", Math.Min(width, height) * 0.55, 0.12).At(0, 0, -0.11).Painted(ink.Plastic);

    /// <summary>A coin with few enough triangles to scatter by the hundred.</summary>
    public static Shape Coin(double radius) => Gem(7, (0, -0.01), (radius, 0), (0, 0.03)).Facing().Painted(Yellow.Metal);

    public static Shape Eye(double radius) => Ball(radius, radius * 1.25, radius * 0.5).Painted(Black.Glazed)
        + Ball(radius * 0.32).At(-radius * 0.25, radius * 0.45, -radius * 0.36).Painted(White.Glowing);

    /// <summary>A mosaic, top row first. Each letter is looked up for its paint, and a dot is left empty.</summary>
    public static Shape Pixels(double size, Func<char, Surface> paint, params string[] rows) => Group(
        from y in Enumerable.Range(0, rows.Length)
        from x in Enumerable.Range(0, rows[y].Length)
        where rows[y][x] != '.'
        select Box(size, size, 0.05, 0).At((x - (rows[y].Length - 1) / 2.0) * size, ((rows.Length - 1) / 2.0 - y) * size)
            .Painted(paint(rows[y][x])));
}
