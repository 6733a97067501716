using Engine.Core;
using Raylib_cs;

namespace Engine.Desktop.Capture;

/// <summary>Writes what the window shows to an image file; called after the frame is drawn.</summary>
public static class ScreenCapture
{
    /// <summary>Saves the screen to <paramref name="path"/> (.png or .jpg) and tells whether it holds more than one colour.</summary>
    public static unsafe bool Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var blank = IsBlank(image);
            if (!Raylib.ExportImage(image, path))
            {
                throw new IOException($"The screenshot {path} could not be written.");
            }

            return !blank;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>What the window shows as a texture, rows from the top; read after the frame is drawn.</summary>
    public static unsafe PixelTexture Read()
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var texture = new PixelTexture(image.Width, image.Height, "screen");
            var colors = Raylib.LoadImageColors(image);
            try
            {
                new ReadOnlySpan<byte>(colors, texture.Pixels.Length).CopyTo(texture.Pixels);
            }
            finally
            {
                Raylib.UnloadImageColors(colors);
            }

            return texture;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static unsafe bool IsBlank(Image image)
    {
        var colors = Raylib.LoadImageColors(image);
        try
        {
            var count = image.Width * image.Height;
            if (count == 0)
            {
                return true;
            }

            var first = colors[0];
            for (var i = 1; i < count; i += 7)
            {
                var c = colors[i];
                if (c.R != first.R || c.G != first.G || c.B != first.B)
                {
                    return false;
                }
            }

            return true;
        }
        finally
        {
            Raylib.UnloadImageColors(colors);
        }
    }
}
