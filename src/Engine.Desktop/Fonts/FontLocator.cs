using System.Diagnostics;

namespace Engine.Desktop.Fonts;

/// <summary>A font file and the face inside it to use.</summary>
public sealed record FontFile(string Path, int FaceIndex);

/// <summary>
/// Finds a font that draws Japanese, Chinese (both scripts), Korean and Latin: a configured path first,
/// then the known Debian locations, then fontconfig.
/// </summary>
public static class FontLocator
{
    private static readonly FontFile[] KnownFonts =
    {
        new("/usr/share/fonts/truetype/wqy/wqy-microhei.ttc", 0),
        new("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 0),
    };

    public static FontFile? Find(string? configuredPath)
    {
        if (!string.IsNullOrEmpty(configuredPath) && File.Exists(configuredPath))
        {
            return new FontFile(configuredPath, 0);
        }

        foreach (var known in KnownFonts)
        {
            if (File.Exists(known.Path))
            {
                return known;
            }
        }

        return AskFontconfig();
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
}
