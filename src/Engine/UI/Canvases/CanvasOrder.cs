namespace Engine.UI.Canvases;

/// <summary>
/// The draw order of the game's canvases, bottom to top, in one place so that every part places its
/// canvas by name. Each layer draws over the ones before it and, because hit tests follow the draw
/// order, takes presses first:
/// <list type="number">
/// <item><see cref="ParkOverlays"/>: markers that follow things in the park (the animals' overlays).</item>
/// <item><see cref="Hud"/>: the counters and buttons over the park.</item>
/// <item><see cref="Windows"/>: the windows ("Modal"), over the HUD.</item>
/// <item><see cref="Pointers"/>: a guide's arrows over the windows they point into; they never take input.</item>
/// <item><see cref="Indicator"/>: the loading indicator, over the window that waits.</item>
/// <item><see cref="ScreenLock"/>: the blocker of the island sequences; nothing below it takes a press.</item>
/// <item><see cref="Flash"/>: the white flash of a picture being taken; it never takes input.</item>
/// <item><see cref="Cover"/>: the full-window cover while a scene builds.</item>
/// <item><see cref="ServiceOverlays"/>: the publisher services' own screens (store dialog, advert placeholders).</item>
/// <item><see cref="Kit"/>: the minor-protection kit's dialogs, over everything that takes input.</item>
/// <item><see cref="Toast"/>: short messages; they never take input.</item>
/// </list>
/// The gaps leave room for a layer between two others without renumbering.
/// </summary>
public static class CanvasOrder
{
    public const int ParkOverlays = -100;
    public const int Hud = 0;
    public const int Windows = 100;
    public const int Pointers = 120;
    public const int Indicator = 150;
    public const int ScreenLock = 200;
    public const int Flash = 250;
    public const int Cover = 300;
    public const int ServiceOverlays = 400;
    public const int Kit = 500;
    public const int Toast = short.MaxValue;
}
