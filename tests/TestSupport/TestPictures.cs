using SkiaSharp;

namespace TestSupport;

/// <summary>Pictures made for tests: a PNG of a given size and colour, and one whose header claims another size.</summary>
public static class TestPictures
{
    public static byte[] Png(int width, int height, byte r = 200, byte g = 120, byte b = 40, byte a = 255)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(new SKColor(r, g, b, a));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A 1 x 1 PNG whose header says <paramref name="width"/> x <paramref name="height"/> (checksum mended), as a planted file would.</summary>
    public static byte[] PngClaiming(int width, int height)
    {
        var png = Png(1, 1);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        var crc = System.IO.Hashing.Crc32.HashToUInt32(png.AsSpan(12, 17));
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), crc);
        return png;
    }
}
