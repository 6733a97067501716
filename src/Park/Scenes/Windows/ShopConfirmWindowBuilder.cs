/*
 * Creates the confirm window that the shop shows for one item and stores its changing parts in
 * ShopConfirmModal. Pictures are created without sprites, and the modal keeps references to them
 * and to the labels so it can fill them per item. The shop must exist first, since the modal keeps
 * it in _list.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Modals.Shop;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the shop's confirm window: the item's picture and grant, the skip-ticket option and the two buttons.</summary>
public static class ShopConfirmWindowBuilder
{
    private static readonly Color PictureBack = new(0.9f, 0.95f, 1f);

    public static ShopConfirmModal Build(Transform modalRoot, ShopModal shop, UIManager hud)
    {
        var confirm = Window<ShopConfirmModal>(modalRoot, "ShopConfirmModal", new Vector2(600f, 720f), out var shell);
        confirm._titleText = shell.Title;
        confirm._list = shop;
        var frame = shell.Frame;
        Picture("ImageBack", frame, new Vector2(0f, 160f), new Vector2(300f, 230f), HudArt.Panel(300, 230, PictureBack));
        // Shares its centre with the 300 by 230 panel above and is smaller, leaving a margin of 20
        // at the sides and 15 at top and bottom.
        confirm._image = Picture("Image", frame, new Vector2(0f, 160f), new Vector2(260f, 200f), null);
        confirm._titleText2 = Label("TitleText2", frame, new Vector2(0f, 14f), new Vector2(540f, 56f), 30);
        confirm._priceIconImage = Picture("PriceIconImage", frame, new Vector2(-110f, -56f), new Vector2(60f, 60f), null);
        confirm._priceText = Label("PriceText", frame, new Vector2(30f, -56f), new Vector2(220f, 60f), 42);
        // TicketChoice builds the option as one group; all four of its parts are handed over so
        // the modal can reach the group, toggle, label and count.
        var ticket = TicketChoice.Build(frame, new Vector2(0f, -146f), hud);
        (confirm._ticket, confirm._ticketToggle, confirm._useTicketText, confirm._ticketNumText) = (ticket.Group, ticket.Toggle, ticket.Label, ticket.Count);

        var no = TextButton<Button>("NoButton", frame, new Vector2(-140f, -260f), new Vector2(220f, 90f), CancelFace, 34, out var noText);
        // This wording is looked up once, at build time, whereas the yes label goes to the modal
        // in _yesText.
        noText.Value = TextLookup.GetString("no");
        no.OnClick.AddListener(confirm.CloseOnClick);
        var yes = TextButton<Button>("YesButton", frame, new Vector2(140f, -260f), new Vector2(220f, 90f), CoinFace, 34, out var yesText);
        confirm._yesText = yesText;
        yes.OnClick.AddListener(confirm.OnClickAdMovie);
        // A child of the yes button, so it moves and hides with it. At 79 up and 81 high its lower
        // edge is at 38.5, slightly overlapping the button's top edge at 45.
        confirm._adImage = Picture("AdImage", yes.Transform, new Vector2(0f, 79f), new Vector2(75f, 81f), null);
        confirm._adImage.GameObject.AddComponent<RepeatUpDown>();
        return confirm;
    }
}
