using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Hud.Art;
using Park.Scripts.UI.Windows;
using Park.Scripts.UI.Windows.Shop;
using static Park.Scenes.Windows.ShopWindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the shop's confirm window: the item's picture and grant, the skip-ticket option and the two buttons.</summary>
public static class ShopConfirmWindowBuilder
{
    private static readonly Color YesFace = new(0.45f, 0.82f, 0.35f);
    private static readonly Color NoFace = new(0.66f, 0.7f, 0.78f);
    private static readonly Color TicketBox = new(1f, 1f, 1f);

    public static ShopConfirmModal Build(Transform modalRoot, ShopModal shop)
    {
        var window = Window(modalRoot, "ShopConfirmModal");
        var (frame, title) = Frame(window, Vector2.Zero, new Vector2(600f, 720f));
        var confirm = window.AddComponent<ShopConfirmModal>();
        confirm._innerValue = new Frame { _frame = frame, _closeButton = CloseButton<CloseButton>(frame) };
        confirm._titleText = title;
        confirm._list = shop;
        var f = frame.Transform;
        UiParts.Image(UiParts.Box("ImageBack", f, new Vector2(0f, 170f), new Vector2(300f, 230f)), HudArt.Panel(300, 230, InnerFace)).RaycastTarget = false;
        confirm._image = UiParts.Image(UiParts.Box("Image", f, new Vector2(0f, 170f), new Vector2(260f, 200f)), null);
        confirm._image.RaycastTarget = false;
        confirm._titleText2 = Label("TitleText2", f, new Vector2(0f, 22f), new Vector2(540f, 56f), 30);
        confirm._priceIconImage = UiParts.Image(UiParts.Box("PriceIconImage", f, new Vector2(-110f, -50f), new Vector2(60f, 60f)), null);
        confirm._priceIconImage.RaycastTarget = false;
        confirm._priceText = Label("PriceText", f, new Vector2(30f, -50f), new Vector2(220f, 60f), 42);
        BuildTicketOption(confirm, f);

        var (no, noText) = FaceButton("NoButton", f, new Vector2(-140f, -260f), new Vector2(220f, 90f), NoFace, 34);
        noText.Value = TextLookup.GetString("no");
        no.OnClick.AddListener(confirm.CloseOnClick);
        var (yes, yesText) = FaceButton("YesButton", f, new Vector2(140f, -260f), new Vector2(220f, 90f), YesFace, 34);
        confirm._yesText = yesText;
        yes.OnClick.AddListener(confirm.OnClickAdMovie);
        var badge = UiParts.Box("AdImage", yes.Transform, new Vector2(0f, 79f), new Vector2(75f, 81f));
        confirm._adImage = UiParts.Image(badge, null);
        confirm._adImage.RaycastTarget = false;
        badge.GameObject.AddComponent<RepeatUpDown>();
        return confirm;
    }

    // "Use a skip ticket": a check box, its caption and the tickets held; the choice is the save model's.
    private static void BuildTicketOption(ShopConfirmModal confirm, Transform frame)
    {
        var ticket = UiParts.Box("Ticket", frame, new Vector2(0f, -140f), new Vector2(520f, 60f));
        confirm._ticket = ticket.GameObject;
        var box = UiParts.Box("TicketToggle", ticket, new Vector2(-220f, 0f), new Vector2(52f, 52f));
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = UiParts.Image(box, HudArt.Panel(52, 52, TicketBox));
        var check = UiParts.Image(UiParts.Box("Check", box, Vector2.Zero, new Vector2(40f, 40f)), HudArt.Icon("star"));
        check.RaycastTarget = false;
        toggle.Graphic = check;
        toggle.OnValueChanged.AddListener(_ => UIManager.Instance?.SetUseSkipTicket(toggle.GameObject));
        confirm._ticketToggle = toggle;
        confirm._useTicketText = Label("UseTicketText", ticket, new Vector2(10f, 0f), new Vector2(340f, 52f), 26);
        confirm._ticketNumText = Label("TicketNumText", ticket, new Vector2(210f, 0f), new Vector2(100f, 52f), 26);
    }
}
