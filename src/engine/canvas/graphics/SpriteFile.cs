using System.Buffers.Binary;
using System.Globalization;
using System.Xml;

namespace Tallowgate.Engine;

/// <summary>
/// Finds and measures picture files. An SVG's root element gives its size in canvas units, by width and height or by its
/// view box, and may give a slice border as <c>data-slice="left top right bottom"</c>.
/// </summary>
internal static class SpriteFile
{
    private static readonly string[] Extensions = [".svg", ".png"];

    public static string? Locate(string name) =>
        Extensions.Select(extension => Packaged.PathOf($"art/{name}{extension}")).FirstOrDefault(File.Exists);

    public static (Vector2 Size, SliceBorder Border) ReadShape(string file) =>
        file.EndsWith(".svg", StringComparison.Ordinal) ? ReadSvgShape(file) : (ReadPngSize(file), default);

    private static (Vector2, SliceBorder) ReadSvgShape(string file)
    {
        using var svg = XmlReader.Create(file);
        svg.MoveToContent();
        var size = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new InvalidDataException($"{file} has no size."),
        };
        var slice = Numbers("data-slice");
        return (size, slice is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default);

        float[] Numbers(string attribute) => Array.ConvertAll(
            svg.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
            static number => float.Parse(number, CultureInfo.InvariantCulture));
    }

    private static Vector2 ReadPngSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using var png = File.OpenRead(file);
        png.ReadExactly(header);
        return new Vector2(BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }
}
