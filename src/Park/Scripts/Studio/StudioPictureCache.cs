using System.Numerics;
using Engine.Diagnostics;
using Engine.Imaging;
using Engine.Runtime;
using Engine.Storage;
using Engine.UI.Graphics;

namespace Park.Scripts.Studio;

/// <summary>
/// The studio's pictures, kept in a cache folder of their own inside the data folder (the setting
/// "studio.cacheFolder" moves it). Each picture is stored under the last part of its address's path,
/// and only when that part is one plain file name: letters, digits, ".", "-" and "_", not starting
/// with a dot. Any other name ("../ss.jpg", a name holding "/" or "\") is refused, so nothing is
/// ever written outside the folder and no file of the game's own can be replaced.
/// </summary>
public static class StudioPictureCache
{
    public const string FolderSetting = "studio.cacheFolder";
    public const int MaxNameLength = 100;

    /// <summary>The cache folder.</summary>
    public static string Folder
    {
        get
        {
            var settings = Player.Current.Settings;
            return settings.Get(FolderSetting, Path.Combine(settings.DataFolder, "StudioCache"));
        }
    }

    /// <summary>The cache file's name for a picture address, or null (with an error line) when the address gives no safe name.</summary>
    public static string? NameOf(string? imageUrl)
    {
        if (!Uri.TryCreate(imageUrl, UriKind.Absolute, out var uri) || uri.IsFile)
        {
            Log.Error($"[VelmoraAdManager] A picture address is not a web address and is skipped: \"{Shorten(imageUrl)}\".");
            return null;
        }

        var raw = uri.AbsolutePath;
        var name = Uri.UnescapeDataString(raw[(raw.LastIndexOf('/') + 1)..]);
        if (!IsSafeName(name))
        {
            Log.Error($"[VelmoraAdManager] A picture's file name is refused (it must be one plain file name): \"{Shorten(name)}\".");
            return null;
        }

        return name;
    }

    /// <summary>Whether <paramref name="name"/> is one plain file name that stays inside the folder.</summary>
    public static bool IsSafeName(string name)
        => name.Length is > 0 and <= MaxNameLength
            && name[0] != '.'
            && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_');

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Has(string name) => File.Exists(PathOf(name));

    /// <summary>Stores a downloaded picture after checking that it is one: a picture of sane size, by its header.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a picture, or too large a one.</exception>
    /// <exception cref="IOException">The file could not be written.</exception>
    public static void Store(string name, byte[] bytes)
    {
        var limits = ImageLimits.Downloaded;
        if (bytes.LongLength > limits.MaxBytes)
        {
            throw new InvalidDataException($"the picture holds {bytes.LongLength} bytes, more than the {limits.MaxBytes} accepted");
        }

        if (ImageCodec.ReadSize(bytes) is not var (width, height))
        {
            throw new InvalidDataException("the reply is not a picture");
        }

        if (width > limits.MaxSide || height > limits.MaxSide)
        {
            throw new InvalidDataException($"the picture is {width} x {height} pixels, larger than the {limits.MaxSide} a side accepted");
        }

        Directory.CreateDirectory(Folder);
        AtomicFile.WriteAllBytes(PathOf(name), bytes);
    }

    /// <summary>A cached picture's bytes, refused when the file has grown past the picture limit.</summary>
    public static byte[] Read(string name) => CappedFile.ReadAllBytes(PathOf(name), ImageLimits.Downloaded.MaxBytes);

    /// <summary>
    /// Reads and decodes a cached picture, away from the main thread, and hands it back as a sprite
    /// of the whole picture with its pivot at the lower-left corner; a missing, grown or broken file
    /// only writes an error line.
    /// </summary>
    public static void LoadSprite(string name, Action<Sprite> loaded)
    {
        byte[] bytes;
        try
        {
            bytes = Read(name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"[VelmoraAdManager] The cached picture {name} could not be read: {e.Message}");
            return;
        }

        ImageDecoding.Start(bytes, ImageLimits.Downloaded, name).Completed += done =>
        {
            if (done.Texture is { } texture)
            {
                loaded(Sprite.FromTexture(texture, Vector2.Zero));
            }
            else
            {
                Log.Error($"[VelmoraAdManager] The cached picture {name} is refused: {done.Error}");
            }
        };
    }

    private static string Shorten(string? text) => text is null ? string.Empty : text.Length > 120 ? text[..120] + "…" : text;
}
