using Engine.Core;
using SkiaSharp;

namespace Engine.Imaging;

/// <summary>
/// Reads pictures (PNG, JPEG, WebP, GIF, BMP) into pixel textures and writes textures as JPEG. A
/// picture is checked against its limits from its header before any pixel is decoded, so a
/// planted file costs an error, never the memory of a giant picture.
/// </summary>
public static class ImageCodec
{
    /// <summary>The quality of a JPEG written without one, as phones' encoders use.</summary>
    public const int DefaultJpegQuality = 75;

    /// <summary>The width and height in the picture's header, or null when the bytes are no picture this codec reads.</summary>
    public static (int Width, int Height)? ReadSize(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var codec = Open(bytes);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }

    /// <summary>Decodes <paramref name="bytes"/> into a new texture named <paramref name="name"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, or one beyond the limits, or damaged.</exception>
    public static PixelTexture Decode(byte[] bytes, ImageLimits limits, string name = "")
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ArgumentNullException.ThrowIfNull(limits);
        if (bytes.LongLength > limits.MaxBytes)
        {
            throw new InvalidDataException($"The picture holds {bytes.LongLength} bytes, more than the {limits.MaxBytes} allowed.");
        }

        using var codec = Open(bytes) ?? throw new InvalidDataException("The bytes are not a picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width <= 0 || height <= 0 || width > limits.MaxSide || height > limits.MaxSide || (long)width * height > limits.MaxPixels)
        {
            throw new InvalidDataException($"The picture is {width} x {height} pixels, beyond the {limits.MaxSide} a side allowed.");
        }

        var texture = new PixelTexture(width, height, name);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        SKCodecResult result;
        unsafe
        {
            fixed (byte* pixels = texture.Pixels)
            {
                result = codec.GetPixels(info, (IntPtr)pixels);
            }
        }

        // A picture cut short decodes its first rows and fills the rest; that is a damaged picture here.
        if (result != SKCodecResult.Success)
        {
            throw new InvalidDataException($"The picture could not be decoded ({result}).");
        }

        return texture;
    }

    /// <summary>The texture as a JPEG file's bytes; JPEG keeps no transparency, so alpha is dropped.</summary>
    public static byte[] EncodeJpeg(PixelTexture texture, int quality = DefaultJpegQuality)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, texture.Pixels, info.RowBytes)
            ?? throw new InvalidOperationException("The texture could not be handed to the encoder.");
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, quality)
            ?? throw new InvalidOperationException("The picture could not be encoded as JPEG.");
        return data.ToArray();
    }

    private static SKCodec? Open(byte[] bytes) => bytes.Length == 0 ? null : SKCodec.Create(new SKMemoryStream(bytes));
}
