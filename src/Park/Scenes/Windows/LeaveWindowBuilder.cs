/*
 * Lays out the welcome-home window from top to bottom and stores the parts that change later in
 * the modal's fields. The warning dialog and the HUD are made by the caller and must exist first.
 * The skip-ticket parts come as a tuple from TicketChoice.Build, and both buttons call the modal's
 * own methods.
 */
using System.Numerics;
using Engine.Core;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the welcome-home window: the coins and hearts earned while away, the skip-ticket choice, and the receive and double buttons.</summary>
public static class LeaveWindowBuilder
{
    private static readonly Color EarningsBack = new(1f, 0.97f, 0.9f);

    public static LeaveModal Build(Transform modalRoot, DeviceTimeWarningModal warning, UIManager hud)
    {
        var window = Window<LeaveModal>(modalRoot, "LeaveModal", new Vector2(620f, 760f), out var shell);
        var frame = shell.Frame;
        window._titleText = shell.Title;
        window._warningModal = warning;
        // The HUD must already have its time button; the ! only quiets the compiler and checks
        // nothing at run time.
        window._infoButton = hud._timeButton!;
        Picture("ClockImage", frame, new Vector2(0f, 230f), new Vector2(100f, 100f), HudArt.Icon("time"));
        window._detailText = Label("DetailText", frame, new Vector2(0f, 145f), new Vector2(540f, 56f), 26);

        var earnings = Picture("EarningsBgImage", frame, new Vector2(0f, 10f), new Vector2(460f, 200f), HudArt.Panel(460, 200, EarningsBack));
        // Both amounts are children of the panel, so their offsets count from its centre. With the
        // panel at y = 10, coins land at 55 and hearts at -35 in the frame.
        window._coinText = RewardParts.Amount("CoinImage", "CoinText", earnings.Transform, new Vector2(0f, 45f), HudArt.Icon("coin"));
        window._heartText = RewardParts.Amount("HeartImage", "HeartText", earnings.Transform, new Vector2(0f, -45f), HudArt.Icon("heart"));

        (window._ticket, window._ticketToggle, window._useTicketText, window._ticketNumText) = TicketChoice.Build(frame, new Vector2(0f, -150f), hud);

        var ok = RewardParts.PlainButton("OkButton", frame, new Vector2(-135f, -270f), PlainFace, out var okText);
        ok.OnClick.AddListener(window.OnClickOk);
        window._okButton = ok.GameObject;
        window._okText = okText;
        var ad = RewardParts.VideoButton("AdButton", frame, new Vector2(135f, -270f), out var adText);
        ad.OnClick.AddListener(window.OnClickAdMovie);
        window._adButton = ad.GameObject;
        window._adText = adText;
        return window;
    }
}
