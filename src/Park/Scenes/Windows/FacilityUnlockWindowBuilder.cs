/*
 * Assembles the new-facility window and returns its modal with the changeable texts and pictures
 * already stored in its fields. The coin, the diamond and the gift panel are fixed decoration, so
 * no reference to them is kept. The receive button reports to the modal's OnClick.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the welcome of a new facility: its headline, picture and base income, the diamond gift and the receive button.</summary>
public static class FacilityUnlockWindowBuilder
{
    public static FacilityUnlockModal Build(Transform modalRoot)
    {
        var window = Window<FacilityUnlockModal>(modalRoot, "FacilityUnlockModal", new Vector2(580f, 780f), out var shell);
        var frame = shell.Frame;
        window._text = shell.Title;
        window._image = Picture("Image", frame, new Vector2(0f, 180f), new Vector2(250f, 250f), null);
        // Overlaps the picture's upper right corner (the picture ends at x 125, y 305), so it is
        // created after the picture in order to draw over it.
        window._typeImage = Picture("TypeImage", frame, new Vector2(110f, 275f), new Vector2(70f, 70f), HudArt.Icon("sparkle"));

        Picture("CoinIcon", frame, new Vector2(-150f, 15f), new Vector2(48f, 48f), HudArt.Icon("coin_rate"));
        // Left alignment keeps the amount beside its coin whatever its length: the text box starts
        // at x -120, and the icon ends at -126.
        window._bonusText = Label("BonusText", frame, new Vector2(30f, 15f), new Vector2(300f, 56f), 32, TextAnchor.MiddleLeft);

        var gift = Picture("GiftBgImage", frame, new Vector2(0f, -110f), new Vector2(440f, 150f), HudArt.Panel(440, 150, new Color(1f, 0.88f, 0.7f)));
        window._text2 = Label("GiftTitleText", gift.Transform, new Vector2(0f, 42f), new Vector2(400f, 40f), 24);
        Picture("DiamondIcon", gift.Transform, new Vector2(-60f, -22f), new Vector2(64f, 64f), HudArt.Icon("diamond"));
        window._giftText = Label("GiftText", gift.Transform, new Vector2(40f, -22f), new Vector2(140f, 64f), 44, TextAnchor.MiddleLeft);

        var receive = TextButton<Button>("ReceiveButton", frame, new Vector2(0f, -290f), new Vector2(280f, 84f), PlainFace, 30, out var label);
        receive.OnClick.AddListener(window.OnClick);
        window._buttonText = label;
        return window;
    }
}
