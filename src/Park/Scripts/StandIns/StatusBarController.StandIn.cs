using Engine;

namespace Park;

/// <summary>Stand-in: a desktop window has no status bar to show.</summary>
public static class StatusBarController
{
    public static void Show() => Log.Debug("[StatusBarController] Show");
}
