/*
 * Builds the login bonus window and hands the modal each part it needs later. Build makes the
 * shell and headline, calls BuildCard for the row of days, then adds today's reward, the ticket
 * choice and the two buttons. BuildCard writes the day numbers and amounts itself and leaves one
 * hidden stamp per day in the modal's list. The HUD must already have its login bonus button.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// Builds the login bonus: the headline, a card of five days (each with its reward and a stamp
/// that shows once claimed), today's reward, the skip-ticket choice, and the receive and double
/// buttons.
/// </summary>
public static class LoginBonusWindowBuilder
{
    /// <summary>
    /// The cell positions in BuildCard are worked out for five days, so another count needs a new
    /// start offset and perhaps a new step to stay centred.
    /// </summary>
    private const int Days = 5;
    private static readonly Color DayFace = new(1f, 0.9f, 0.72f);
    private static readonly Color TodayBack = new(1f, 0.97f, 0.9f);

    public static LoginBonusModal Build(Transform modalRoot, DeviceTimeWarningModal warning, UIManager hud)
    {
        var window = Window<LoginBonusModal>(modalRoot, "LoginBonusModal", new Vector2(660f, 880f), out var shell);
        var frame = shell.Frame;
        window._titleText = shell.Title;
        window._warningModal = warning;
        window._loginBonusButton = hud._loginBonusButton!;
        window._headlineText = Label("HeadlineText", frame, new Vector2(0f, 330f), new Vector2(580f, 50f), 26);
        BuildCard(window, frame);

        var today = Picture("TodayBgImage", frame, new Vector2(0f, 10f), new Vector2(420f, 150f), HudArt.Panel(420, 150, TodayBack));
        // Both reward sprites are stored so the modal has either at hand; the headline picture
        // below starts with the diamond.
        window._diamondSprite = HudArt.Icon("diamond");
        window._ticketSprite = RewardIcons.Icon("ticket", 128);
        window._headlineImage = Picture("HeadlineImage", today.Transform, new Vector2(-100f, 0f), new Vector2(110f, 110f), window._diamondSprite);
        window._numText = Label("NumText", today.Transform, new Vector2(70f, 0f), new Vector2(200f, 90f), 52, TextAnchor.MiddleLeft);

        var ticket = TicketChoice.Build(frame, new Vector2(0f, -170f), hud);
        (window._ticket, window._ticketToggle, window._useTicketText, window._ticketNumText) = ticket;

        var receive = RewardParts.PlainButton("ReceiveButton", frame, new Vector2(-130f, -310f), PlainFace, out var receiveText);
        receive.OnClick.AddListener(window.ReceiveLoginBonus);
        window._receiveButton = receive.GameObject;
        window._receiveText = receiveText;
        var ad = RewardParts.VideoButton("AdButton", frame, new Vector2(130f, -310f), out var x2);
        ad.OnClick.AddListener(window.OnClickAdMovie);
        window._adButton = ad.GameObject;
        window._x2Text = x2;
        return window;
    }

    // Day d's cell shows its number, its reward and, once claimed, the stamp over it.
    private static void BuildCard(LoginBonusModal window, Transform frame)
    {
        // d counts from zero, while the object names and the visible numbers count from one.
        for (var d = 0; d < Days; d++)
        {
            // The step of 124 leaves a gap of 10 between cells 114 wide. The centres fall at -248,
            // -124, 0, 124 and 248, so the row is centred in the frame.
            var cell = Picture("Day" + (d + 1).ToString(CultureInfo.InvariantCulture), frame, new Vector2(-248f + (124f * d), 185f), new Vector2(114f, 150f),
                HudArt.Face(114, 150, DayFace));
            Label("DayText", cell.Transform, new Vector2(0f, 50f), new Vector2(100f, 36f), 26).Value = (d + 1).ToString(CultureInfo.InvariantCulture);
            // The second day (d = 1) shows a ticket and the others a diamond. The picture is
            // chosen here but the amount below comes from GetPrice, so a change to the order of
            // rewards has to keep the two in step.
            Picture("RewardImage", cell.Transform, new Vector2(0f, 2f), new Vector2(54f, 54f), d == 1 ? RewardIcons.Icon("ticket", 64) : HudArt.Icon("diamond"));
            Label("RewardText", cell.Transform, new Vector2(0f, -48f), new Vector2(100f, 34f), 22).Value =
                "x" + LoginBonusModal.GetPrice(d).ToString(CultureInfo.InvariantCulture);
            var stamp = Picture("Stamp", cell.Transform, Vector2.Zero, new Vector2(104f, 104f), RewardIcons.Icon("stamp", 128));
            // The stamp is created last in the cell, over the reward, and stays hidden until the
            // day counts as claimed.
            stamp.GameObject.SetActive(false);
            // Stamps are added in day order, so with a list that starts empty, index d is the
            // stamp of day d + 1 on the card.
            window._stamps.Add(stamp.GameObject);
        }
    }
}
