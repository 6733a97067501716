/*
 * Builds the object trees of the limit-tip dialog, the real-name dialog, the alert and the toast,
 * and stores their labels, buttons and layers in the fields of the view component on each root.
 * EnsureRegistered passes the four builders to the resource registry as templates, and BuildCanvas
 * loads the results for AAKRoot. The dialogs and the alert start from DialogFrame, which returns a
 * window-sized root for the component and a panel for the content; the toast is a lone box. Panel
 * children stack in the order of their creation, so moving a line moves a widget.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace com.norlix.svaddiction.view;

public static partial class AAKCanvasLayout
{
    /// <summary>The advice every game shows its players, under registration and play-time notices.</summary>
    public const string HealthAdvice = "抵制不良游戏，拒绝盗版游戏。注意自我保护，谨防受骗上当。适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。";

    public const string SwitchAccountText = "使用其他身份信息进行实名认证";

    /// <summary>
    /// InnerWidth is DialogWidth less the 40 of padding at the left and right: 600 - 80 = 520. It
    /// must follow when the width or the padding changes.
    /// </summary>
    private const float DialogWidth = 600f;
    private const float InnerWidth = 520f;
    /// <summary>
    /// Two buttons and the row's gap of 24 take 2 * 236 + 24 = 496, which fits into InnerWidth.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(236f, 84f);

    /// <summary>
    /// The health tip, the account switch and the bubble are built inactive and handed over as
    /// objects, so they take no part in the dialog until they are switched on through its fields.
    /// </summary>
    private static GameObject BuildLimitTipDialog()
    {
        var (root, panel) = DialogFrame("LimitTipDialog", DialogWidth, new Padding(40f, 40f, 40f, 40f));
        var dialog = root.GameObject.AddComponent<LimitTipDialog>();
        dialog.tv_title = KitLayout.Label("tv_title", panel, InnerWidth, LimitTipDialog.DefaultTitle, 34, KitLayout.Ink, TextAnchor.MiddleCenter);
        dialog.tv_content = KitLayout.Label("tv_content", panel, InnerWidth, "", 26, KitLayout.Body, TextAnchor.UpperLeft);

        var tip = KitLayout.Label("ll_auth_tip", panel, InnerWidth, HealthAdvice, 20, KitLayout.Muted, TextAnchor.UpperCenter);
        tip.GameObject.SetActive(false);
        dialog.ll_auth_tip = tip.GameObject;

        var switchArea = KitLayout.Box("ll_auth_switch", panel, new Vector2(InnerWidth, 44f));
        // The clear fill is what takes presses over the entire 520 by 44 strip, also beside the
        // letters.
        KitLayout.Fill(switchArea, Color.Clear);
        switchArea.GameObject.AddComponent<ViewClickListener>();
        KitLayout.Label("Label", switchArea, InnerWidth, SwitchAccountText + " ›", 24, KitLayout.Accent, TextAnchor.MiddleCenter, fit: false)
            .RectTransform.SizeDelta = new Vector2(InnerWidth, 44f);
        switchArea.GameObject.SetActive(false);
        dialog.ll_auth_switch = switchArea.GameObject;

        dialog.ll_bubble_popup = KitLayout.Box("ll_bubble_popup", panel, Vector2.Zero).GameObject;
        dialog.ll_bubble_popup.SetActive(false);

        var buttons = KitLayout.Row("Buttons", panel, ButtonSize.Y, 24f).Transform;
        dialog.bt_tip_quit = KitLayout.Button("bt_tip_quit", buttons, ButtonSize, "退出游戏", KitLayout.Soft, KitLayout.Ink);
        dialog.bt_tip_confirm = KitLayout.Button("bt_tip_confirm", buttons, ButtonSize, "确定", KitLayout.Accent, Color.White);
        return root.GameObject;
    }

    /// <summary>
    /// The form stacks in the panel's column; the wait layer hangs on the root instead, created
    /// after the panel, so it lies over the form and outside the column.
    /// </summary>
    private static GameObject BuildRealNameDialog()
    {
        // 620 less 40 on either side leaves the 540 of inner, the width of the rows below.
        var (root, panel) = DialogFrame("RealNameDialog", 620f, new Padding(40f, 40f, 28f, 40f));
        var dialog = root.GameObject.AddComponent<RealNameDialog>();
        const float inner = 540f;

        // The header counts as one row of the column; its title and buttons are placed by hand,
        // measured from its centre.
        var header = KitLayout.Box("Header", panel, new Vector2(inner, 64f));
        dialog.tv_title = KitLayout.Label("tv_title", header, 300f, "实名认证", 34, KitLayout.Ink, TextAnchor.MiddleCenter, fit: false);
        dialog.tv_title.RectTransform.SizeDelta = new Vector2(300f, 64f);
        dialog.bt_back = KitLayout.Button("bt_back", header, new Vector2(120f, 56f), "‹ 返回", Color.Clear, KitLayout.Accent, 26);
        dialog.bt_back.Transition = Transition.None;
        // Half the button's width in from the left edge: -270 + 60 = -210. It spans -270 to -150,
        // just where the 300 wide title begins.
        dialog.bt_back.Rect().AnchoredPosition = new Vector2((-inner / 2f) + 60f, 0f);
        dialog.bt_close = KitLayout.Button("bt_close", header, new Vector2(64f, 64f), "×", Color.Clear, KitLayout.Muted, 44);
        dialog.bt_close.Transition = Transition.None;
        // 270 - 32 = 238 puts the button's right edge on the header's edge at 270.
        dialog.bt_close.Rect().AnchoredPosition = new Vector2((inner / 2f) - 32f, 0f);

        dialog.tv_tip = KitLayout.Label("tv_tip", panel, inner, RealNameDialog.TipText, 22, KitLayout.Muted, TextAnchor.UpperLeft);
        dialog.et_name = Field(panel, "et_name", "姓名", "请输入真实姓名", inner);
        dialog.et_identify = Field(panel, "et_identify", "身份证号", "请输入18位身份证号码", inner);
        // An empty row that widens the space above the submit button: 24 + 4 + 24 = 52 instead of
        // the column's usual 24.
        KitLayout.Box("Gap", panel, new Vector2(inner, 4f));
        dialog.bt_sumbit = KitLayout.Button("bt_sumbit", panel, new Vector2(inner, 84f), "提交", KitLayout.Accent, Color.White);

        // The wait layer covers the whole window, so nothing is pressed twice while the request runs.
        var wait = KitLayout.Stretch("m_waitLayer", root);
        KitLayout.Fill(wait, new Color(1f, 1f, 1f, 0.55f));
        var waitBox = KitLayout.Box("Box", wait, new Vector2(300f, 110f));
        // The box need not take input, as the layer behind it already does.
        KitLayout.Fill(waitBox, new Color(0.1f, 0.1f, 0.12f, 0.85f), blocksInput: false);
        KitLayout.Label("Label", waitBox, 300f, "正在认证，请稍候…", 26, Color.White, TextAnchor.MiddleCenter, fit: false)
            .RectTransform.SizeDelta = new Vector2(300f, 110f);
        wait.GameObject.SetActive(false);
        dialog.m_waitLayer = wait.GameObject;
        return root.GameObject;
    }

    /// <summary>
    /// The content width of 448 is the panel's 520 less 36 of padding on either side; the two
    /// buttons with their gap take 424 of it.
    /// </summary>
    private static GameObject BuildAlertDialog()
    {
        var (root, panel) = DialogFrame("AlertDialog", 520f, new Padding(36f, 36f, 40f, 36f));

        // An alert takes every press while it shows, also outside its panel.
        KitLayout.Fill((RectTransform)root, Color.Clear);
        var alert = root.GameObject.AddComponent<AlertDialog>();
        alert.tv_title = KitLayout.Label("tv_title", panel, 448f, "", 32, KitLayout.Ink, TextAnchor.MiddleCenter);
        alert.tv_message = KitLayout.Label("tv_message", panel, 448f, "", 28, KitLayout.Body, TextAnchor.MiddleCenter);
        var buttons = KitLayout.Row("Buttons", panel, 80f, 24f).Transform;
        alert.bt_cancel = KitLayout.Button("bt_cancel", buttons, new Vector2(200f, 80f), "取消", KitLayout.Soft, KitLayout.Ink);
        alert.bt_confirm = KitLayout.Button("bt_confirm", buttons, new Vector2(200f, 80f), "确定", KitLayout.Accent, Color.White);
        return root.GameObject;
    }

    /// <summary>
    /// A toast has no window-sized root and its fill lets input through, so what lies under it can
    /// still be pressed while it shows.
    /// </summary>
    private static GameObject BuildToastView()
    {
        var rect = KitLayout.Box("ToastView", null, new Vector2(560f, 80f));
        KitLayout.Fill(rect, new Color(0.08f, 0.08f, 0.1f, 0.86f), blocksInput: false);
        rect.GameObject.AddComponent<CanvasGroup>();
        // The padding of 28 on either side leaves 560 - 56 = 504 for the label.
        KitLayout.Column(rect, new Padding(28f, 28f, 18f, 18f), 0f);
        var toast = rect.GameObject.AddComponent<ToastView>();
        toast.tv_title = KitLayout.Label("tv_title", rect, 504f, "", 26, Color.White, TextAnchor.MiddleCenter);
        return rect.GameObject;
    }

    /// <summary>A dialog object covering the window with a white panel in its middle that grows with its column.</summary>
    private static (Transform Root, Transform Panel) DialogFrame(string name, float width, Padding padding)
    {
        var root = RectTransform.Create(name);
        // Anchors on the parent's opposite corners with no extra size make the root follow the
        // parent's size.
        root.AnchorMin = Vector2.Zero;
        root.AnchorMax = Vector2.One;
        root.SizeDelta = Vector2.Zero;
        root.GameObject.AddComponent<CanvasGroup>();
        // The height of 200 is only a start; the column sets it from the content.
        var panel = KitLayout.Box("Panel", root, new Vector2(width, 200f));
        KitLayout.Fill(panel, KitLayout.Paper);
        KitLayout.Column(panel, padding, 24f);
        return (root, panel);
    }

    /// <summary>
    /// Caption and input share a row, placed from its centre. With a width of 540 the caption spans
    /// -270 to -140 and the input, 400 wide around 70, spans -130 to 270, which leaves a gap of 10.
    /// </summary>
    private static InputField Field(Transform panel, string name, string caption, string placeholder, float width)
    {
        var row = KitLayout.Box(name + "Row", panel, new Vector2(width, 80f));
        KitLayout.Label("Caption", row, 130f, caption, 26, KitLayout.Ink, TextAnchor.MiddleLeft, fit: false).RectTransform.AnchoredPosition = new Vector2((-width / 2f) + 65f, 0f);
        var field = InputCaret.Build(name, row, width - 140f, placeholder);
        // The offset goes to the parent of the returned field, not to the field itself, and that
        // parent must have a RectTransform.
        field.Transform.Parent!.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(70f, 0f);
        return field;
    }

    /// <summary>
    /// Only for components on canvas objects: the cast throws when the transform is not a
    /// RectTransform.
    /// </summary>
    private static RectTransform Rect(this Component c) => (RectTransform)c.Transform;
}
