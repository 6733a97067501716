using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Hud.Art;
using Park.Scripts.UI.Windows;
using Park.Scripts.UI.Windows.Shop;
using static Park.Scenes.Windows.ShopWindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the shop and its confirm window under the window root and binds the HUD's shop buttons to them.</summary>
public static class ShopWindowBuilder
{
    private static readonly Vector2 FrameSize = new(680f, 1060f);

    public static ShopModal Build(Transform modalRoot, UIManager hud)
    {
        var window = Window(modalRoot, "ShopModal");
        var (frame, title) = Frame(window, new Vector2(0f, -30f), FrameSize);
        var shop = window.AddComponent<ShopModal>();
        shop._innerValue = new Frame { _frame = frame, _closeButton = CloseButton<ShopCloseButton>(frame) };
        shop._titleText = title;
        shop._modal = window;
        shop._diamondImage = Tab("DiamondTab", frame.Transform, -160f, "diamond", "diamond", shop.OnClickIAP);
        shop._shopImage = Tab("ShopTab", frame.Transform, 160f, "coin", "shop_tab_items", shop.OnClickDiamond);
        UiParts.Image(UiParts.Box("ContentBack", frame.Transform, new Vector2(0f, -70f), new Vector2(648f, 890f)), HudArt.Panel(648, 890, InnerFace)).RaycastTarget = false;
        (shop._iapScrollView, shop._diamondContent) = ScrollView("IapScrollView", frame.Transform);
        (shop._diamondScrollView, shop._shopContent) = ScrollView("DiamondScrollView", frame.Transform);
        shop._confirmModal = ShopConfirmWindowBuilder.Build(modalRoot, shop);

        hud._shopButton?.GetComponent<Button>()?.OnClick.AddListener(shop.OpenIAP);
        hud._headerDiamondButton?.GetComponent<Button>()?.OnClick.AddListener(shop.OpenIAP);
        hud._headerHeartButton?.GetComponent<Button>()?.OnClick.AddListener(shop.OpenDiamond);
        return shop;
    }

    // A tab header: its face shows whether its tab is shown; a press switches to it.
    private static Image Tab(string name, Transform frame, float x, string icon, string key, Action onClick)
    {
        var rect = UiParts.Box(name, frame, new Vector2(x, (FrameSize.Y / 2f) - 100f), new Vector2(300f, 84f));
        var image = UiParts.Image(rect, null);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(onClick);
        UiParts.Image(UiParts.Box("Icon", rect, new Vector2(-104f, 4f), new Vector2(56f, 56f)), HudArt.Icon(icon)).RaycastTarget = false;
        Label("Text", rect, new Vector2(28f, 4f), new Vector2(210f, 60f), 30, Ink).Value = TextLookup.GetString(key);
        return image;
    }

    // A clipped list that scrolls by drag and wheel, whose content grows with its rows.
    private static (GameObject View, GameObject Content) ScrollView(string name, Transform frame)
    {
        var view = UiParts.Box(name, frame, new Vector2(0f, -70f), new Vector2(640f, 876f));
        UiParts.Image(view, null, Color.Clear);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", view);
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(ShopTemplates.RowWidth, 0f);
        var stack = content.GameObject.AddComponent<VerticalStack>();
        stack.Spacing = 12f;
        stack.Padding = new Padding(0f, 0f, 10f, 10f);
        stack.FitContent = true;
        scroll.Content = content;
        return (view.GameObject, content.GameObject);
    }
}
