using System.Diagnostics;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Desktop.Fonts;

/// <summary>A font file and the face inside it to use.</summary>
public sealed record FontFile(string Path, int FaceIndex);

/// <summary>
/// Finds a font that draws Japanese, Chinese (both scripts), Korean and Latin: a configured path first,
/// then the known Debian locations, then fontconfig.
/// </summary>
public static class FontLocator
{
    // The largest CJK collections are a few tens of megabytes.
    private const long MaxFontFileBytes = 128 * CappedFile.MiB;

    private static readonly FontFile[] KnownFonts =
    {
        new("/usr/share/fonts/truetype/wqy/wqy-microhei.ttc", 0),
        new("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 0),
    };

    /// <summary>
    /// The face of the first candidate that reads and has the shape of a font, or null when none does;
    /// each candidate passed over gets a warning line.
    /// </summary>
    public static (FontFile File, byte[] Face)? FirstUsableFace(string? configuredPath)
    {
        if (!string.IsNullOrEmpty(configuredPath) && !File.Exists(configuredPath))
        {
            Log.Warning($"The font {configuredPath} (setting fontPath) does not exist; a system font is used.");
        }

        foreach (var file in Candidates(configuredPath))
        {
            if (ReadFace(file) is { } face)
            {
                return (file, face);
            }
        }

        Log.Warning("No font with Japanese, Chinese and Korean was found; install fonts-wqy-microhei.");
        return null;
    }

    /// <summary>The fonts to try in order: the configured one, the known ones, then fontconfig's (asked only when reached).</summary>
    public static IEnumerable<FontFile> Candidates(string? configuredPath)
    {
        if (!string.IsNullOrEmpty(configuredPath) && File.Exists(configuredPath))
        {
            yield return new FontFile(configuredPath, 0);
        }

        foreach (var known in KnownFonts)
        {
            if (File.Exists(known.Path))
            {
                yield return known;
            }
        }

        if (AskFontconfig() is { } found)
        {
            yield return found;
        }
    }

    private static FontFile? AskFontconfig()
    {
        try
        {
            var info = new ProcessStartInfo("fc-list")
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add(":lang=ja:lang=ko:lang=zh-cn:lang=zh-tw");
            info.ArgumentList.Add("file");
            info.ArgumentList.Add("index");
            using var process = Process.Start(info);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit(5000);
            foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                // "path: :index=N"
                var colon = line.IndexOf(':', StringComparison.Ordinal);
                if (colon <= 0)
                {
                    continue;
                }

                var path = line[..colon].Trim();
                var index = 0;
                var at = line.IndexOf("index=", StringComparison.Ordinal);
                if (at >= 0)
                {
                    _ = int.TryParse(line[(at + 6)..].Trim(), out index);
                }

                if (File.Exists(path))
                {
                    return new FontFile(path, index);
                }
            }
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No fontconfig on this machine.
        }

        return null;
    }

    // The face of a file, or null with a warning when the file cannot be read or is not a font.
    private static byte[]? ReadFace(FontFile file)
    {
        try
        {
            var face = FontCollection.ExtractFace(CappedFile.ReadAllBytes(file.Path, MaxFontFileBytes), file.FaceIndex);
            if (FontFileCheck.Problem(face) is not { } problem)
            {
                return face;
            }

            Log.Warning($"The font {file.Path} is not usable ({problem}); the next font is tried.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException)
        {
            Log.Warning($"The font {file.Path} could not be read ({e.Message}); the next font is tried.");
        }

        return null;
    }
}
