using System.Diagnostics;
using Engine.Diagnostics;

namespace Engine.Platform.Links;

/// <summary>Hands the address to the desktop's opener (xdg-open), as one argument and never through a shell.</summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    public void Open(Uri url)
    {
        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The browser could not be started for {url.Host}: {e.Message}");
        }
    }
}
