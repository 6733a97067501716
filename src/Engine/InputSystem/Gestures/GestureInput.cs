using Engine.Runtime;

namespace Engine.InputSystem.Gestures;

/// <summary>The running player's gesture recognisers, fed once a frame from <see cref="Input.State"/>.</summary>
public static class GestureInput
{
    /// <summary>Pixels per unit of gesture movement (a unit is an inch of a 96-dpi screen).</summary>
    public const float PixelsPerUnit = 96f;

    private static GestureSystem System => Player.Current.Service(static p =>
    {
        var system = new GestureSystem();
        p.AddTicker(system);
        return system;
    });

    /// <summary>Whether touch points would be drawn; kept for callers that switch the display off.</summary>
    public static bool ShowTouches { get; set; }

    public static IReadOnlyList<GestureRecognizer> Gestures => System.Gestures;

    /// <summary>Pixels of movement as gesture units.</summary>
    public static float PixelsToUnits(float pixels) => pixels / PixelsPerUnit;

    public static void AddGesture(GestureRecognizer gesture) => System.Add(gesture);

    public static void RemoveGesture(GestureRecognizer gesture) => System.Remove(gesture);
}
