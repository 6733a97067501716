/*
 * Puts together the fever result window and wires it to its modal. The fish and coin amounts come
 * from RewardParts, and the skip-ticket row from TicketChoice, which is given the HUD and returns
 * the four parts the modal keeps. The two buttons lead to different handlers, OnClickAdMovie and
 * OnClickClose.
 */
using System.Numerics;
using Engine.Core;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the fever result: the fish caught and the coins they earned, the note above the double button, the skip-ticket choice, and the double or close button.</summary>
public static class FeverResultWindowBuilder
{
    private static readonly Color ResultBack = new(1f, 0.93f, 0.85f);

    public static FeverResultModal Build(Transform modalRoot, UIManager hud)
    {
        var window = Window<FeverResultModal>(modalRoot, "FeverResultModal", new Vector2(620f, 800f), out var shell);
        var frame = shell.Frame;
        window._titleText = shell.Title;
        window._resultText = Label("ResultText", frame, new Vector2(0f, 270f), new Vector2(540f, 56f), 28);

        // The amounts are children of this panel, so their offsets of 50 and -50 put them at 170
        // and 70 in the frame.
        var result = Picture("ResultBgImage", frame, new Vector2(0f, 120f), new Vector2(460f, 210f), HudArt.Panel(460, 210, ResultBack));
        window._tapNumText = RewardParts.Amount("FishImage", "TapNumText", result.Transform, new Vector2(0f, 50f), HudArt.Icon("fish"), 48);
        window._coinText = RewardParts.Amount("CoinImage", "CoinText", result.Transform, new Vector2(0f, -50f), HudArt.Icon("coin"));

        window._adText = Label("AdText", frame, new Vector2(0f, -45f), new Vector2(540f, 50f), 24, color: SoftInk);
        (window._ticket, window._ticketToggle, window._useTicketText, window._ticketNumText) = TicketChoice.Build(frame, new Vector2(0f, -135f), hud);

        // This button and the close button below share the position (0, -280). Both objects are
        // stored on the modal so that they can be switched separately; this method hides neither.
        var ad = RewardParts.VideoButton("AdButton", frame, new Vector2(0f, -280f), out var adLabel);
        ad.OnClick.AddListener(window.OnClickAdMovie);
        window._adButton = ad.GameObject;
        window._buttonText = adLabel;
        var close = RewardParts.PlainButton("InnerCloseButton", frame, new Vector2(0f, -280f), CancelFace, out var closeText);
        close.OnClick.AddListener(window.OnClickClose);
        window._closeButton = close.GameObject;
        window._closeText = closeText;
        return window;
    }
}
