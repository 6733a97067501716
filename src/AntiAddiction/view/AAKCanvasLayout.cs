/*
 * Registers the kit's canvas and its four view templates under resource paths, and builds the
 * canvas when that resource is created. EnsureRegistered must run before the canvas is loaded,
 * because BuildCanvas fetches the four templates back by path. It creates the layers from bottom
 * to top, as child order decides what covers what, and hands layers and templates to the AAKRoot
 * component, which is how the rest of the kit reaches them.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace com.norlix.svaddiction.view;

/// <summary>
/// The resource "AAKCanvas", built in code: the kit's canvas with its containers, shadow, progress
/// overlay, count-down pop-up and label, and the templates of its dialogs, alert and toast.
/// </summary>
public static partial class AAKCanvasLayout
{
    /// <summary>
    /// The kit draws over everything that takes input: the park's overlays, the HUD, the windows, the
    /// screen lock, the cover and the publisher services' own screens. Only toasts draw above it.
    /// </summary>
    public const int SortOrder = CanvasOrder.Kit;

    /// <summary>
    /// Registration and BuildCanvas share these paths, so a renamed template is still found.
    /// </summary>
    public const string LimitTipDialogResource = AAKRoot.CanvasResource + "/LimitTipDialog";
    public const string RealNameDialogResource = AAKRoot.CanvasResource + "/RealNameDialog";
    public const string AlertDialogResource = AAKRoot.CanvasResource + "/AlertDialog";
    public const string ToastViewResource = AAKRoot.CanvasResource + "/ToastView";

    /// <summary>Registers the canvas and its templates unless the program already did.</summary>
    public static void EnsureRegistered(ResourceRegistry resources)
    {
        // Only the canvas path is tested, and it stands for all five. A program that registers its
        // own canvas gets none of the templates below, and a repeated call changes nothing.
        if (resources.Contains(AAKRoot.CanvasResource))
        {
            return;
        }

        resources.RegisterTemplate(LimitTipDialogResource, BuildLimitTipDialog);
        resources.RegisterTemplate(RealNameDialogResource, BuildRealNameDialog);
        resources.RegisterTemplate(AlertDialogResource, BuildAlertDialog);
        resources.RegisterTemplate(ToastViewResource, BuildToastView);
        // Registered last, so that the canvas path is present only once the four templates it
        // loads are there too.
        resources.RegisterTemplate(AAKRoot.CanvasResource, BuildCanvas);
    }

    private static GameObject BuildCanvas()
    {
        var go = new GameObject(AAKRoot.CanvasResource);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = SortOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = UiScaleMode.ScaleWithScreenSize;
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        // The sizes and offsets in this class are in units of this reference resolution; the
        // scaler fits them to the screen.
        scaler.ReferenceResolution = AAKRoot.PortraitSize;
        var root = go.AddComponent<AAKRoot>();

        // Bottom to top: the count-down label and pop-up, the shadow, dialogs, alerts, the progress overlay, toasts.
        root.m_LabelCountDown = CountDownLabel(canvas.Transform);
        root.m_PopCountTimeTipView = CountDownPopup(canvas.Transform);
        root.m_ShadowLayer = KitLayout.Stretch("ShadowLayer", canvas.Transform);
        // While active, the shadow darkens what was created before it and takes the presses meant
        // for it, the count-down pop-up included.
        KitLayout.Fill(root.m_ShadowLayer, new Color(0f, 0f, 0f, 0.6f));
        root.m_LayerDialogView = KitLayout.Stretch("LayerDialogView", canvas.Transform);
        root.m_LayerAlertView = KitLayout.Stretch("LayerAlertView", canvas.Transform);
        root.m_ProgressWaitLayer = ProgressLayer(canvas.Transform);
        root.m_LayerToastView = KitLayout.Box("LayerToastView", canvas.Transform, new Vector2(720f, 10f), new Vector2(0f, 260f));
        // Anchored to the middle of the bottom edge, so the offset of 260 is a height above that
        // edge on any screen size.
        root.m_LayerToastView.AnchorMin = root.m_LayerToastView.AnchorMax = new Vector2(0.5f, 0f);

        // The fields take the view components rather than their objects. A missing template fails
        // here, while the canvas is built, not when a dialog is first needed.
        root.m_LimitTipDialogPrefab = Template<LimitTipDialog>(LimitTipDialogResource);
        root.m_DialogRealNamePrefab = Template<RealNameDialog>(RealNameDialogResource);
        root.m_AlertDialogPrefab = Template<AlertDialog>(AlertDialogResource);
        root.m_ToastViewPrefab = Template<ToastView>(ToastViewResource);
        return go;
    }

    /// <summary>
    /// Throws with the path both when nothing is registered there and when the object lacks the
    /// component.
    /// </summary>
    private static T Template<T>(string path) where T : class
        => Engine.Assets.Resources.Load<GameObject>(path)?.GetComponent<T>() ?? throw new InvalidOperationException($"The template {path} is missing.");

    /// <summary>
    /// Background and text sit on one object, so hiding the returned label's object hides both. It
    /// hangs 200 below the middle of the top edge and starts inactive.
    /// </summary>
    private static Text CountDownLabel(Transform canvas)
    {
        var rect = KitLayout.Box("LabelCountDown", canvas, new Vector2(380f, 48f), new Vector2(0f, -200f));
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        KitLayout.Fill(rect, new Color(0f, 0f, 0f, 0.6f), blocksInput: false);
        var label = rect.GameObject.AddComponent<Text>();
        label.FontSize = 24;
        label.Color = Color.White;
        label.Alignment = TextAnchor.MiddleCenter;
        // The fill ignores input as well, so presses go through to what lies under the label.
        label.RaycastTarget = false;
        label.Wrap = false;
        rect.GameObject.SetActive(false);
        return label;
    }

    /// <summary>
    /// Sits under the count-down label: that one is 48 high around 200 and ends at 224, while this
    /// begins at 260, both measured down from the top edge.
    /// </summary>
    private static PopCountTimeTipView CountDownPopup(Transform canvas)
    {
        var rect = KitLayout.Box("PopCountTimeTipView", canvas, new Vector2(640f, 100f), new Vector2(0f, -260f));
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        // With the pivot at the top, a longer text makes the pop-up grow downwards and its upper
        // edge stays in place.
        rect.Pivot = new Vector2(0.5f, 1f);
        KitLayout.Fill(rect, new Color(1f, 0.96f, 0.85f, 0.97f));
        rect.GameObject.AddComponent<CanvasGroup>();
        KitLayout.Column(rect, new Padding(24f, 24f, 18f, 18f), 0f);
        var pop = rect.GameObject.AddComponent<PopCountTimeTipView>();
        // 640 less 24 of padding on either side leaves 592.
        pop.m_title = KitLayout.Label("Title", rect, 592f, "", 24, KitLayout.Ink, TextAnchor.UpperLeft);
        return pop;
    }

    /// <summary>
    /// The layer's own fill takes input over the whole window, so the box inside does not have to.
    /// It is built inactive, and showing or hiding the returned layer carries the box and its label
    /// along.
    /// </summary>
    private static RectTransform ProgressLayer(Transform canvas)
    {
        var layer = KitLayout.Stretch("ProgressWaitLayer", canvas);
        KitLayout.Fill(layer, new Color(0f, 0f, 0f, 0.35f));
        var box = KitLayout.Box("Box", layer, new Vector2(260f, 120f));
        KitLayout.Fill(box, new Color(0.1f, 0.1f, 0.12f, 0.85f), blocksInput: false);
        KitLayout.Label("Label", box, 260f, "请稍候…", 28, Color.White, TextAnchor.MiddleCenter, fit: false).RectTransform.SizeDelta = new Vector2(260f, 120f);
        layer.GameObject.SetActive(false);
        return layer;
    }
}
