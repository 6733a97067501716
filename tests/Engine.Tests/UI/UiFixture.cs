/*
 * Sets up a UI scene for tests and offers static builders for its contents. The constructor
 * creates the player first, then sizes the screen, then adds the canvas and its scaler, and last
 * the driver that sends input through that player. The builders stack: Box makes a rectangle,
 * Panel puts an image on it, and Add puts a button on the image. At the default size the scale is
 * 1, so canvas units equal window pixels.
 */
using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Testing;
using Engine.UI.Widgets;

namespace Engine.Tests.UI;

/// <summary>A headless player with a window of the given size and one root canvas scaled to 720x1280.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture(int width = 720, int height = 1280)
    {
        Player = TestPlayer.Create();
        Engine.InputSystem.Screen.State.SetSize(width, height);
        var go = new GameObject("Canvas");
        Canvas = go.AddComponent<Canvas>();
        Scaler = go.AddComponent<CanvasScaler>();
        Scaler.UiScaleMode = UiScaleMode.ScaleWithScreenSize;
        Scaler.ReferenceResolution = new Vector2(720, 1280);
        Driver = new UiTestDriver(Player);
    }

    public Player Player { get; }

    public Canvas Canvas { get; }

    public CanvasScaler Scaler { get; }

    public UiTestDriver Driver { get; }

    public Transform Root => Canvas.Transform;

    /// <summary>
    /// The full name is needed because this property hides the type of the same name inside the
    /// class.
    /// </summary>
    public ScreenState Screen => Engine.InputSystem.Screen.State;

    /// <summary>A centred rectangle at <paramref name="position"/> (canvas units from its parent's centre).</summary>
    public static RectTransform Box(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    public static Image Panel(string name, Transform parent, Vector2 position, Vector2 size)
        => Box(name, parent, position, size).GameObject.AddComponent<Image>();

    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, Action? onClick = null)
        => Add<Button>(name, parent, position, size, onClick);

    /// <summary>An image with a button of type T on it.</summary>
    public static T Add<T>(string name, Transform parent, Vector2 position, Vector2 size, Action? onClick = null) where T : Button, new()
    {
        // The image is there before the button is added, so the button has a graphic on its own
        // object.
        var image = Panel(name, parent, position, size);
        var button = image.GameObject.AddComponent<T>();
        if (onClick is not null)
        {
            button.OnClick.AddListener(onClick);
        }

        return button;
    }

    /// <summary>
    /// Disposing the player is the only clean-up, so a test must dispose its fixture.
    /// </summary>
    public void Dispose() => Player.Dispose();
}
