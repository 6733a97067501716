/*
 * Builds the video bonus window on the shared gift letter, adds the ticket choice above two
 * buttons, and stores the parts in the window's fields. The left button closes the window and the
 * right one calls OnClickAdMovie.
 */
using System.Numerics;
using Engine.Core;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the video bonus letter: its offer, the skip-ticket choice, and the decline and watch buttons.</summary>
public static class AdBonusWindowBuilder
{
    public static AdModal Build(Transform modalRoot, DeviceTimeWarningModal warning, UIManager hud)
    {
        var window = RewardParts.GiftLetter<AdModal>(modalRoot, "AdModal", warning, out var frame);
        (window._ticket, window._ticketToggle, window._useTicketText, window._ticketNumText) = TicketChoice.Build(frame, new Vector2(0f, -150f), hud);
        // The two buttons mirror each other at x = -135 and 135; the fields keep their objects, so
        // each can be shown or hidden whole.
        var no = RewardParts.PlainButton("NoButton", frame, new Vector2(-135f, -285f), CancelFace, out var noText);
        no.OnClick.AddListener(window.CloseOnClick);
        window._noButton = no.GameObject;
        window._noText = noText;
        var ad = RewardParts.VideoButton("AdButton", frame, new Vector2(135f, -285f), out var adText);
        ad.OnClick.AddListener(window.OnClickAdMovie);
        window._adButton = ad.GameObject;
        window._adText = adText;
        return window;
    }
}
