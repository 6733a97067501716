/*
 * Takes the letter, its frame and the link to the warning dialog from RewardParts.GiftLetter, then
 * adds the receive button, sends its click to the modal and stores its label so the modal can set
 * the caption.
 */
using System.Numerics;
using Engine.Core;
using Park.Scripts.Modals;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the present letter: its offer and the receive button.</summary>
public static class PresentWindowBuilder
{
    public static PresentModal Build(Transform modalRoot, DeviceTimeWarningModal warning)
    {
        var window = RewardParts.GiftLetter<PresentModal>(modalRoot, "PresentModal", warning, out var frame);
        var receive = RewardParts.PlainButton("ReceiveButton", frame, new Vector2(0f, -285f), PlainFace, out var label);
        receive.OnClick.AddListener(window.OnClick);
        window._buttonText = label;
        return window;
    }
}
