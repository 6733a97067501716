/*
 * Keeps the last requested pair of window flags, one to clear and one to add, in static fields.
 * Show and Hide pass the same two flags in opposite roles to ChangeFlags, which stores them and
 * then calls RunOnUiThread, whose body is empty, so no window is touched.
 */
namespace Park.Scripts.UI.Behaviours;

/// <summary>
/// Shows or hides the phone's status bar through the window layout flags. A desktop window has no
/// status bar, so the requested flags are only remembered.
/// </summary>
public static class StatusBarController
{
    public const int FLAG_DITHER = 4096;
    /// <summary>
    /// The literal is a uint above int.MaxValue, so the constant cast compiles only inside
    /// unchecked; the result is int.MinValue, the sign bit alone.
    /// </summary>
    public const int FLAG_DRAWS_SYSTEM_BAR_BACKGROUNDS = unchecked((int)0x80000000);
    public const int FLAG_FORCE_NOT_FULLSCREEN = 2048;
    public const int FLAG_FULLSCREEN = 1024;
    public const int FLAG_HARDWARE_ACCELERATED = 0x1000000;
    public const int FLAG_IGNORE_CHEEK_PRESSES = 0x8000;
    public const int FLAG_KEEP_SCREEN_ON = 128;
    public const int FLAG_LAYOUT_ATTACHED_IN_DECOR = 0x40000000;
    public const int FLAG_LAYOUT_INSET_DECOR = 0x10000;
    public const int FLAG_LAYOUT_IN_OVERSCAN = 0x2000000;
    public const int FLAG_LAYOUT_IN_SCREEN = 256;
    public const int FLAG_LAYOUT_NO_LIMITS = 512;
    public const int FLAG_LOCAL_FOCUS_MODE = 0x10000000;
    public const int FLAG_NOT_FOCUSABLE = 8;
    public const int FLAG_NOT_TOUCHABLE = 16;
    public const int FLAG_NOT_TOUCH_MODAL = 32;
    public const int FLAG_SCALED = 0x4000;
    public const int FLAG_SECURE = 8192;
    public const int FLAG_SHOW_WALLPAPER = 0x100000;

    public static int clearStatusBarFlag;
    public static int addStatusBarFlag;

    public static void Show() => ChangeFlags(FLAG_FULLSCREEN, FLAG_FORCE_NOT_FULLSCREEN);

    public static void Hide() => ChangeFlags(FLAG_FORCE_NOT_FULLSCREEN, FLAG_FULLSCREEN);

    public static void ChangeFlags(int clearFlag, int addFlag)
    {
        // Each call replaces the pair instead of merging it: after Show and then Hide, 2048 is the
        // flag to clear and 1024 the one to add.
        clearStatusBarFlag = clearFlag;
        addStatusBarFlag = addFlag;
        RunOnUiThread();
    }

    public static void RunOnUiThread()
    {
    }
}
