/*
 * Builds the friendship letter and returns its modal, ready wired. Two things are borrowed rather
 * than built: the side button and the animal list come from the caller and are only stored on the
 * modal. The pictures stack in order of creation, heart first, then the animal's preview, then the
 * effect view.
 */
using Park.Scripts.UI.Previews;
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the friendship letter: the animal's preview over a tinted heart, the message, the 100 diamonds and the receive button.</summary>
public static class FriendshipWindowBuilder
{
    public static FriendshipRewardModal Build(Transform modalRoot, GameObject sideButton, AnimalList previews)
    {
        var window = Window<FriendshipRewardModal>(modalRoot, "FriendshipRewardModal", new Vector2(580f, 800f), out var shell);
        var frame = shell.Frame;
        // The letter shows its message in its own label, so the shell's title is hidden and,
        // unlike in the sibling builders, not stored.
        RewardParts.HideTitle(shell);
        window._button = sideButton;
        window._animalList = previews;
        window._friendShipImage = Picture("FriendShipImage", frame, new Vector2(0f, 150f), new Vector2(340f, 340f), RewardIcons.Icon("plain_heart", 256));
        // Shows the animal's preview, 210 units wide within the 340 of the heart, so the heart
        // stays visible around it. It has no texture yet and ignores pointer hits.
        var raw = UiParts.Box("RawImage", frame, new Vector2(0f, 160f), new Vector2(210f, 210f)).GameObject.AddComponent<RawImage>();
        raw.RaycastTarget = false;
        window._raw = raw;
        window._uiParticle = EffectView(frame, new Vector2(0f, 150f));
        window._text = Label("Text", frame, new Vector2(0f, -90f), new Vector2(520f, 100f), 28);
        window._diamond = Picture("DiamondImage", frame, new Vector2(-40f, -190f), new Vector2(60f, 60f), HudArt.Icon("diamond")).GameObject;
        window._diamondNumText = Label("DiamondNumText", frame, new Vector2(60f, -190f), new Vector2(110f, 56f), 32, TextAnchor.MiddleLeft);
        window._okButton = TextButton<Button>("OkButton", frame, new Vector2(0f, -310f), new Vector2(280f, 84f), PlainFace, 30, out var ok);
        window._okButton.OnClick.AddListener(window.OnClick);
        window._okText = ok;
        return window;
    }

}
