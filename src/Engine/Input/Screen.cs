/*
 * Every read looks up Player.Current again, so the values follow whichever player is current at
 * that moment.
 */
using Engine.UI;

namespace Engine;

/// <summary>The running player's window size.</summary>
public static class Screen
{
    public static ScreenState State => Player.Current.Service(static _ => new ScreenState());

    public static int Width => State.Width;

    public static int Height => State.Height;

    public static bool IsPortrait => State.IsPortrait;

    public static Rect SafeArea => State.SafeArea;
}
