/*
 * Builds the promotion panel in code and registers it under the two names that
 * SimpleWebview.ShowWebviewInformation loads, one for each screen shape. Register hands over a
 * factory for each name, and both run the same Build with their own canvas and card sizes. Build
 * assembles the canvas, card, scrolling column, hidden sample button and close button, then wires
 * them into a SimpleWebview, which fills the column later by copying the sample.
 */
using System.Numerics;
using com.norlix.stelvane.Desktop;
using Engine.Animations;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace com.norlix.stelvane.webview;

/// <summary>
/// The promotion panel's two templates, "SVWebview/WebviewPanel_portrait" and "_landscape": a canvas
/// of its own above the game, a dimmed backdrop that takes every press, a card with a scrolling
/// column of picture buttons and a close button at its corner.
/// </summary>
public static class WebviewTemplates
{
    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
    private static readonly Color CloseFace = new(0.2f, 0.22f, 0.26f);

    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // ShowWebviewInformation calls this on each opening, so a repeat must do nothing. Both
        // names are registered together, which lets the portrait name answer for the pair.
        if (resources.Contains(SimpleWebview.TemplatePath + "_portrait"))
        {
            return;
        }

        resources.RegisterTemplate(SimpleWebview.TemplatePath + "_portrait", () => Build(new Vector2(1080f, 1920f), new Vector2(960f, 1640f)));
        resources.RegisterTemplate(SimpleWebview.TemplatePath + "_landscape", () => Build(new Vector2(1920f, 1080f), new Vector2(960f, 960f)));
    }

    // The buttons are 800 units wide, so the canvas is laid out for a screen of 1080 units across its short side.
    private static GameObject Build(Vector2 reference, Vector2 cardSize)
    {
        var root = new GameObject("WebviewPanel");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = CanvasOrder.ServiceOverlays;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = UiScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = reference;
        // SimpleWebview finds the group and the animator through the canvas, and DialogAppear
        // looks for them on its own object, so all of them must sit on the root. Without either
        // one DialogAppear returns early and the panel stays at alpha 0.
        root.AddComponent<CanvasGroup>();
        root.AddComponent<Animator>();
        root.AddComponent<DialogAppear>();

        DesktopAdParts.Fill(DesktopAdParts.Stretch("Backdrop", root.Transform), Backdrop);
        var card = DesktopAdParts.Box("Card", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, cardSize);
        DesktopAdParts.Fill(card, DesktopAdArt.Card);

        // For the portrait card this gives 960 - 80 = 880 by 1640 - 140 = 1500, which leaves 40
        // units on either side of an 800-unit button. The shift of -30 keeps more room above the
        // list than below it.
        var view = DesktopAdParts.Box("ScrollView", card, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), cardSize - new Vector2(80f, 140f));
        DesktopAdParts.Fill(view, Color.Clear);
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", view);
        // Anchored along the view's top edge with a top pivot, the column takes the view's width
        // and grows downwards as buttons are added.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var stack = content.GameObject.AddComponent<VerticalStack>();
        stack.Spacing = 30f;
        stack.FitContent = true;
        scroll.Content = content;

        // The sample hangs under the root, not the column, because SimpleWebview.RemoveChildren
        // destroys everything in the column before each load.
        var sample = DesktopAdParts.Box("ItemSample", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(GViewButton.BaseWidth, 400f));
        var picture = sample.GameObject.AddComponent<RawImage>();
        var item = sample.GameObject.AddComponent<GViewButton>();
        item.webTexture = picture;
        sample.GameObject.SetActive(false);

        var close = DesktopAdParts.Box("CloseButton", card, Vector2.One, new Vector2(-20f, -20f), new Vector2(90f, 90f));
        // The empty action is only a filler: SimpleWebview.Awake adds the real close handler.
        var closeButton = DesktopAdParts.Button(close, CloseFace, "×", 56, Color.White, () => { });

        var panel = root.AddComponent<SimpleWebview>();
        panel.CloseButton = closeButton;
        panel.WebviewCanvas = canvas;
        panel.ItemSample = item;
        panel.ItemContents = content.GameObject;
        return root;
    }
}
