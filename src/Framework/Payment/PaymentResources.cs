/*
 * Builds the payment screens in code and registers each builder as a template under the path its
 * user asks for. Both builders start from Screen, which makes the canvas, its scaling and the
 * dimmed backdrop, and then add their own content: a ring of dots for waiting, or a panel with
 * texts and two buttons for the test store. Box, Label and Button are the shared pieces, with
 * Label and Button both resting on Box.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.InputSystem;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace com.norlix.stelvane;

/// <summary>
/// The payment layer's screens, each on a canvas of its own above every window of the game: the
/// waiting overlay and the test store dialog.
/// </summary>
public static class PaymentResources
{
    /// <summary>Draw order of the waiting overlay, with the publisher services' screens; the store dialog draws just above it.</summary>
    public const int CanvasOrder = Engine.UI.Canvases.CanvasOrder.ServiceOverlays;

    private static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    private static readonly Color PanelBorder = new(0.32f, 0.36f, 0.45f, 1f);
    private static readonly Color PanelFace = new(0.97f, 0.97f, 0.99f, 1f);
    private static readonly Color Ink = new(0.16f, 0.18f, 0.24f, 1f);
    private static readonly Color OkFace = new(0.24f, 0.62f, 0.36f, 1f);
    private static readonly Color CancelFace = new(0.58f, 0.6f, 0.66f, 1f);

    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(StelvanPaymentMgr.WaitOverlayPath, BuildWaitOverlay);
        resources.RegisterTemplate(StelvanPaymentPCStubMgr.FakeStoreDialogPath, BuildStoreDialog);
    }

    private static GameObject BuildWaitOverlay()
    {
        var root = Screen("_Stelvane_ModelWait", CanvasOrder);
        var spinner = RectTransform.Create("Spinner", root.Transform);
        spinner.SizeDelta = new Vector2(120f, 120f);
        var dots = new Image[ModelWaitSpinner.DotCount];
        for (var i = 0; i < dots.Length; i++)
        {
            // Sine gives x and cosine gives y, so dot 0 sits at (0, 44) and, with eight dots, dot
            // 2 at (44, 0). The spinner brightens dots by index, so the array must follow the
            // ring's order.
            var angle = i * MathF.Tau / dots.Length;
            var dot = RectTransform.Create("Dot" + i, spinner);
            dot.AnchoredPosition = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 44f;
            dot.SizeDelta = new Vector2(18f, 18f);
            dots[i] = dot.GameObject.AddComponent<Image>();
            // The dots are decoration only; presses are left to the backdrop.
            dots[i].RaycastTarget = false;
        }

        // Assigned once the ring is full: the spinner goes by this array's length and draws
        // nothing while it is empty.
        spinner.GameObject.AddComponent<ModelWaitSpinner>()._dots = dots;
        return root;
    }

    private static GameObject BuildStoreDialog()
    {
        // One step above the waiting overlay, whose backdrop covers the whole window and would
        // otherwise hide the dialog and take its presses.
        var root = Screen("_Stelvane_FakeStoreDialog", CanvasOrder + 1);
        root.AddComponent<FakeStoreDialog>();
        var border = Box("DialogPanel", root.Transform, Vector2.Zero, new Vector2(580f, 380f));
        border.GameObject.AddComponent<Image>().Color = PanelBorder;
        // Centred on the border and 12 units smaller each way, so 6 units of border colour show on
        // every side. It is added before the texts and buttons, its siblings, which have to appear
        // on top of it.
        var face = Box("Face", border, Vector2.Zero, new Vector2(568f, 368f));
        face.GameObject.AddComponent<Image>().Color = PanelFace;
        Label("DialogTitle", border, new Vector2(0f, 130f), new Vector2(520f, 60f), "Test Store", 36);
        Label("DialogMessage", border, new Vector2(0f, 30f), new Vector2(520f, 120f), FakeStoreDialog.mDefaultMsg, 32);
        // Buttons are 220 wide, so centres at -135 and 135 leave a gap of 50 units between them.
        Button("ButtonCancel", border, new Vector2(-135f, -120f), "Cancel", CancelFace);
        Button("ButtonOK", border, new Vector2(135f, -120f), "OK", OkFace);
        return root;
    }

    // A canvas over the whole window whose dimmed backdrop takes every press meant for the game below.
    private static GameObject Screen(string name, int order)
    {
        var root = new GameObject(name);
        root.AddComponent<Canvas>().SortOrder = order;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = UiScaleMode.ScaleWithScreenSize;
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        // Sizes and positions on these screens are in units of this reference, not pixels: the
        // 580-unit dialog panel takes about 80 percent of the 720-unit width.
        scaler.ReferenceResolution = new Vector2(720f, 1280f);
        var backdrop = RectTransform.Create("Backdrop", root.Transform);
        // Anchored to opposite corners of the canvas with no extra size, the backdrop follows the
        // window at any shape.
        backdrop.AnchorMin = Vector2.Zero;
        backdrop.AnchorMax = Vector2.One;
        backdrop.SizeDelta = Vector2.Zero;
        backdrop.GameObject.AddComponent<Image>().Color = Dim;
        return root;
    }

    private static RectTransform Box(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    private static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string value, int fontSize)
    {
        var text = Box(name, parent, position, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Ink;
        // Text ignores presses, so one that lands on a button's caption reaches the button's image
        // beneath.
        text.RaycastTarget = false;
        return text;
    }

    private static void Button(string name, Transform parent, Vector2 position, string label, Color face)
    {
        var rect = Box(name, parent, position, new Vector2(220f, 84f));
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = face;
        rect.GameObject.AddComponent<Button>().TargetGraphic = image;
        // Label colours its text with Ink, so the white for a button's caption has to be set
        // afterwards.
        Label("Text", rect, Vector2.Zero, rect.SizeDelta, label, 32).Color = Color.White;
    }
}
