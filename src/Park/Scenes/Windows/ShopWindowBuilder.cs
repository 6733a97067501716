/*
 * Assembles the shop: a framed window with two tab headers, a scroll list behind each, a close
 * button of its own and the confirm window. Build registers templates and atlas, fills the
 * ShopModal's fields, and last connects the HUD buttons to the modal's open methods. Tabs and
 * lists only get created here; switching between them and filling the lists is left to ShopModal.
 */
using System.Numerics;
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.Modals.Shop;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Hud.Art;
using Park.Scripts.UI.Windows;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the shop and its confirm window under the window root and binds the HUD's shop buttons to them.</summary>
public static class ShopWindowBuilder
{
    private static readonly Vector2 FrameSize = new(680f, 1030f);
    private static readonly Color InnerFace = new(0.9f, 0.95f, 1f);

    public static ShopModal Build(Transform modalRoot, UIManager hud, DeviceTimeWarningModal warning)
    {
        ShopTemplates.Register(Player.Current.Resources);
        ShopAtlas.Register(Player.Current.Resources);
        // The standard close button is turned off because the shop adds its own ShopCloseButton
        // next.
        var shop = Window<ShopModal>(modalRoot, "ShopModal", FrameSize, out var shell, frameY: -20f, closeButton: false);
        var frame = shell.Frame;
        shop._innerValue._closeButton = CloseButton(frame);
        shop._titleText = shell.Title;
        shop._modal = shell.Root;
        shop._warningModal = warning;
        // Names differ between the layers, so follow the calls: DiamondTab goes to OnClickIAP and
        // ShopTab to OnClickDiamond. Likewise the content of IapScrollView is kept as
        // _diamondContent, and that of DiamondScrollView as _shopContent.
        shop._diamondImage = Tab("DiamondTab", frame, -160f, "diamond", "diamond", shop.OnClickIAP);
        shop._shopImage = Tab("ShopTab", frame, 160f, "coin", "shop_tab_items", shop.OnClickDiamond);
        Picture("ContentBack", frame, new Vector2(0f, -80f), new Vector2(650f, 854f), HudArt.Panel(650, 854, InnerFace));
        shop._iapScrollView = List(frame, "IapScrollView", out var storeContent);
        shop._diamondContent = storeContent;
        shop._diamondScrollView = List(frame, "DiamondScrollView", out var itemContent);
        shop._shopContent = itemContent;
        // The two windows refer to each other: the confirm window receives the shop here, and the
        // shop keeps the result.
        shop._confirmModal = ShopConfirmWindowBuilder.Build(modalRoot, shop, hud);

        // A HUD without one of these buttons is accepted; the null-conditional calls skip that
        // binding and the shop is still returned.
        hud._shopButton?.GetComponent<Button>()?.OnClick.AddListener(shop.OpenIAP);
        hud._headerDiamondButton?.GetComponent<Button>()?.OnClick.AddListener(shop.OpenIAP);
        hud._headerHeartButton?.GetComponent<Button>()?.OnClick.AddListener(shop.OpenDiamond);
        return shop;
    }

    // The shop's own close button stays at the frame's corner where the layout puts it.
    private static ShopCloseButton CloseButton(Transform frame)
    {
        // Comes to (316, 495) for the 680 by 1030 frame, so the 76-wide button overhangs the
        // corner at (340, 515) by 14 and 18.
        var at = new Vector2((FrameSize.X / 2f) - 24f, (FrameSize.Y / 2f) - 20f);
        var button = FaceButton<Button>("CloseButton", frame, at, new Vector2(76f, 76f), new Color(1f, 0.5f, 0.45f));
        Picture("Icon", button.Transform, new Vector2(0f, 3f), new Vector2(46f), WindowIcons.Icon("cross"));
        var close = button.GameObject.AddComponent<ShopCloseButton>();
        button.OnClick.AddListener(close.CloseOnClick);
        // Starts inactive, so the shop must activate it through _innerValue._closeButton before it
        // can be pressed.
        button.GameObject.SetActive(false);
        return close;
    }

    // A tab header: its face shows whether its tab is shown; a press switches to it.
    private static Image Tab(string name, Transform frame, float x, string icon, string key, Action onClick)
    {
        // The header is centred at 515 - 122 = 393 and ends at 351, 4 above the content panel's
        // top edge at 347. Changing either height means moving the other.
        var button = FaceButton<Button>(name, frame, new Vector2(x, (FrameSize.Y / 2f) - 122f), new Vector2(300f, 84f), Color.White);
        button.OnClick.AddListener(onClick);
        Picture("Icon", button.Transform, new Vector2(-104f, 4f), new Vector2(56f, 56f), HudArt.Icon(icon));
        Label("Text", button.Transform, new Vector2(28f, 4f), new Vector2(200f, 60f), 30).Value = TextLookup.GetString(key);
        return button.GetComponent<Image>()!;
    }

    private static GameObject List(Transform frame, string name, out GameObject content)
    {
        // Both lists take the same place, 640 by 840 inside the 650 by 854 panel, so only one
        // should be active at a time. ScrollList names its object "ScrollView", hence the rename
        // to tell them apart.
        var list = ScrollList.Build(frame, new Vector2(0f, -80f), new Vector2(640f, 840f), 12f, out var rect);
        list.GameObject.Name = name;
        content = rect.GameObject;
        return list.GameObject;
    }
}
