using Raylib_cs;

namespace Engine.Desktop.Host;

/// <summary>How the window may be sized and what it keeps doing while minimised.</summary>
internal static class HostWindow
{
    /// <summary>
    /// The smallest window, 400 x 600: the narrowest portrait and the lowest landscape window the
    /// game is laid out for. The UI's scale there is 0.47 at worst (a near-square window, where the
    /// long side of the layout meets the short side of the window), so the HUD's smallest labels,
    /// 21 units, still draw at 10 pixels.
    /// </summary>
    public const int MinWidth = 400;

    public const int MinHeight = 600;

    /// <summary>
    /// Resizable, and running on while minimised: otherwise the window library parks the loop in
    /// its event wait, so the game could neither go to the background nor answer a quit.
    /// </summary>
    public const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;

    /// <summary>Call once the window exists.</summary>
    public static void ApplyLimits() => Raylib.SetWindowMinSize(MinWidth, MinHeight);
}
