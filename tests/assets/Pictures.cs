using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace Tallowgate.Tests;

/// <summary>Small encoded pictures that can be told apart by their width.</summary>
internal static class Pictures
{
    public static byte[] Png(int width) => Encode(width, SKEncodedImageFormat.Png);

    public static byte[] Jpeg(int width) => Encode(width, SKEncodedImageFormat.Jpeg);

    public static byte[] Jpeg(int width, int height, SKColor colour)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(colour);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality: 90);
        return data.ToArray();
    }

    /// <summary>
    /// A PNG of one colour, written a row at a time, so that a picture of any size costs only its compressed bytes.
    /// Only so many rows are written; a decoder finds the rest missing.
    /// </summary>
    public static byte[] SolidPng(int width, int height, SKColor colour, int rowsWritten = int.MaxValue)
    {
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6); // eight bits a channel, RGBA
        WriteChunk(png, "IHDR", header);

        using var rows = new MemoryStream();
        using (var compressing = new ZLibStream(rows, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // The first row spells out the colour; each further one repeats the row above it.
            var row = new byte[1 + width * 4];
            for (var x = 0; x < width; x++)
                (row[1 + x * 4], row[2 + x * 4], row[3 + x * 4], row[4 + x * 4]) =
                    (colour.Red, colour.Green, colour.Blue, colour.Alpha);
            for (var y = 0; y < Math.Min(height, rowsWritten); y++)
            {
                compressing.Write(row);
                if (y > 0)
                    continue;

                Array.Clear(row);
                row[0] = 2; // "up": nothing changes from the row above
            }
        }

        WriteChunk(png, "IDAT", rows.ToArray());
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        var chunk = new byte[8 + data.Length];
        BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
        System.Text.Encoding.ASCII.GetBytes(type, chunk.AsSpan(4));
        data.CopyTo(chunk, 8);
        png.Write(chunk);
        Span<byte> check = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(check, Crc(chunk.AsSpan(4)));
        png.Write(check);
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xedb88320u ^ (crc >> 1) : crc >> 1;
        }

        return ~crc;
    }

    private static byte[] Encode(int width, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, 2);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(format, quality: 90);
        return data.ToArray();
    }
}
