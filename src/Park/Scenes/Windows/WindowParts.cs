using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud.Art;
using Park.Scripts.UI.Previews;
using Park.Scripts.UI.Windows;

namespace Park.Scenes.Windows;

/// <summary>
/// Builds what every window is made of: the hidden window object under the "Modal" root with a
/// dimmed backdrop that takes every press, its frame panel "Frame" (the part that pops in and
/// shrinks out) with a title ribbon, and its close button; plus the labels and buttons the
/// windows' rows are built from.
/// </summary>
public static class WindowParts
{
    public static readonly Color Ink = new(0.3f, 0.19f, 0.12f);
    public static readonly Color SoftInk = new(0.45f, 0.35f, 0.28f);
    public static readonly Color FrameFill = new(1f, 0.95f, 0.84f);
    public static readonly Color RibbonFill = new(0.98f, 0.55f, 0.35f);
    public static readonly Color CoinFace = new(0.6f, 0.88f, 0.45f);
    public static readonly Color HeartFace = new(1f, 0.66f, 0.78f);
    public static readonly Color DiamondFace = new(0.55f, 0.8f, 1f);
    public static readonly Color PlainFace = new(1f, 0.85f, 0.4f);
    public static readonly Color CancelFace = new(0.8f, 0.8f, 0.82f);

    // The effect stage's texture is 1000 x 1600 pixels; its picture keeps that shape.
    private static readonly Vector2 EffectPictureSize = new(720f, 1152f);

    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.45f);

    /// <summary>
    /// A hidden window of type <typeparamref name="T"/> named <paramref name="name"/> under
    /// <paramref name="modalRoot"/>, with a frame of <paramref name="frameSize"/> centred
    /// <paramref name="frameY"/> above the screen's middle and, unless <paramref name="closeButton"/>
    /// is false, a close button that the frame places at its corner. The window's component is
    /// added while its object is hidden, so it wakes on its first opening, after the builder has
    /// set its fields.
    /// </summary>
    public static T Window<T>(Transform modalRoot, string name, Vector2 frameSize, out WindowShell shell, float frameY = 0f, bool closeButton = true)
        where T : Modal, new()
    {
        // The window is laid out at a fixed size and shrinks evenly where the screen is lower than that;
        // its backdrop reaches far past it, so it dims and blocks the whole screen at any scale.
        var root = UiParts.Box(name, modalRoot, Vector2.Zero, new Vector2(UiParts.ReferenceSize.X, frameSize.Y + Math.Abs(frameY * 2f) + 100f));
        root.GameObject.SetActive(false);
        root.GameObject.AddComponent<ScaleToFitParent>();
        var backdrop = UiParts.Stretch("Backdrop", root);
        backdrop.SizeDelta = new Vector2(10000f, 10000f);
        UiParts.Image(backdrop, null, Backdrop);

        var frame = UiParts.Box("Frame", root, new Vector2(0f, frameY), frameSize);
        var frameImage = UiParts.Image(frame, HudArt.Panel((int)frameSize.X, (int)frameSize.Y, FrameFill));
        var ribbon = UiParts.Box("TitleBgImage", frame, new Vector2(0f, (frameSize.Y / 2f) - 48f), new Vector2(frameSize.X - 170f, 66f));
        UiParts.Image(ribbon, HudArt.Face((int)ribbon.SizeDelta.X, 66, RibbonFill)).RaycastTarget = false;
        var title = Label("TitleText", ribbon, new Vector2(0f, 3f), ribbon.SizeDelta - new Vector2(24f, 8f), 32, color: Color.White);

        var close = closeButton ? CloseButtonOf(root) : null;
        var window = root.GameObject.AddComponent<T>();
        window._innerValue = new Frame { _frame = frameImage, _closeButton = close };
        shell = new WindowShell(root.GameObject, frame, title);
        return window;
    }

    /// <summary>
    /// A hidden window whose frame is a tall list between the HUD's header and its menu bar: the
    /// frame with its title and close button, and a scroll list filling the frame below the title.
    /// </summary>
    public static T ListWindow<T>(Transform modalRoot, string name, out WindowShell shell, out ScrollRect list, out RectTransform content)
        where T : Modal, new()
    {
        var window = Window<T>(modalRoot, name, new Vector2(700f, 1000f), out shell, frameY: -30f);
        list = ScrollList.Build(shell.Frame, new Vector2(0f, -42f), new Vector2(680f, 880f), 8f, out content);
        return window;
    }

    /// <summary>A label of the windows' ink colour that lets presses through and shrinks to fit its rectangle.</summary>
    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, int fontSize, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var text = UiParts.Label(name, parent, position, size, string.Empty, fontSize, color ?? Ink);
        text.Alignment = alignment;
        text.MinFontSize = Math.Max(10, fontSize / 2);
        return text;
    }

    /// <summary>A picture that lets presses through.</summary>
    public static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var image = UiParts.Image(UiParts.Box(name, parent, position, size), sprite);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A raised button of <paramref name="face"/> with a centred label named "Text".</summary>
    public static TButton TextButton<TButton>(string name, Transform parent, Vector2 position, Vector2 size, Color face, int fontSize, out Text label)
        where TButton : Button, new()
    {
        var button = FaceButton<TButton>(name, parent, position, size, face);
        label = Label("Text", button.Transform, new Vector2(0f, 3f), size - new Vector2(16f, 8f), fontSize);
        return button;
    }

    /// <summary>
    /// A raised button with a currency icon ("coin", "heart" or "diamond") and a price label named
    /// <paramref name="labelName"/> that flashes red when the player cannot pay.
    /// </summary>
    public static TButton PriceButton<TButton>(string name, Transform parent, Vector2 position, Vector2 size, string currency, Color face, string labelName)
        where TButton : Button, new()
    {
        var button = FaceButton<TButton>(name, parent, position, size, face);
        var icon = size.Y - 18f;
        Picture("Icon", button.Transform, new Vector2((-size.X / 2f) + 10f + (icon / 2f), 3f), new Vector2(icon), HudArt.Icon(currency));
        var price = Label(labelName, button.Transform, new Vector2(icon / 2f, 3f), new Vector2(size.X - icon - 24f, size.Y - 10f), 26);
        price.Wrap = false;
        price.GameObject.AddComponent<TextAnimation>();
        return button;
    }

    /// <summary>A button of any kind on a raised face of <paramref name="face"/>.</summary>
    public static TButton FaceButton<TButton>(string name, Transform parent, Vector2 position, Vector2 size, Color face)
        where TButton : Button, new()
    {
        var rect = UiParts.Box(name, parent, position, size);
        var image = UiParts.Image(rect, HudArt.Face((int)size.X, (int)size.Y, face));
        var button = rect.GameObject.AddComponent<TButton>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>
    /// A hidden particle-effect view centred at <paramref name="position"/>: its picture, as large
    /// as the effect stage films, takes no presses; the window activates the view to play an effect.
    /// </summary>
    public static UIRawParticle EffectView(Transform parent, Vector2 position)
    {
        var view = UiParts.Box("UIRawParticle", parent, position, Vector2.Zero);
        var picture = UiParts.Box("EffectRawImage", view, Vector2.Zero, EffectPictureSize).GameObject.AddComponent<RawImage>();
        picture.RaycastTarget = false;
        var particle = view.GameObject.AddComponent<UIRawParticle>();
        particle._raw = picture;
        view.GameObject.SetActive(false);
        return particle;
    }

    private static CloseButton CloseButtonOf(RectTransform window)
    {
        var button = FaceButton<Button>("CloseButton", window, Vector2.Zero, new Vector2(76f, 76f), new Color(1f, 0.5f, 0.45f));
        Picture("Icon", button.Transform, new Vector2(0f, 3f), new Vector2(46f), WindowIcons.Icon("cross"));
        var close = button.GameObject.AddComponent<CloseButton>();
        button.OnClick.AddListener(close.CloseOnClick);
        button.GameObject.SetActive(false);
        return close;
    }
}
