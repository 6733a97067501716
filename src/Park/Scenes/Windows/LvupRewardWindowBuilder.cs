/*
 * Builds the level-up letter and stores the side button it is given in the modal. The level, the
 * diamond count and the button caption are left as labels in the modal's fields for it to fill in.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the park level-up letter: the new level in a badge, the 100 diamonds and the receive button.</summary>
public static class LvupRewardWindowBuilder
{
    public static LvupRewardModal Build(Transform modalRoot, GameObject sideButton)
    {
        var window = Window<LvupRewardModal>(modalRoot, "LvupRewardModal", new Vector2(580f, 720f), out var shell);
        var frame = shell.Frame;
        window._titleText = shell.Title;
        window._lvupMailButton = sideButton;
        var badge = Picture("LvImage", frame, new Vector2(0f, 110f), new Vector2(260f, 260f), RewardIcons.Icon("level_badge", 256));
        // The prefix is fixed text set once here; the number has its own label, so it can change
        // alone.
        Label("LvTitleText", badge.Transform, new Vector2(0f, 40f), new Vector2(120f, 40f), 26).Value = "Lv.";
        window._lvText = Label("LvText", badge.Transform, new Vector2(0f, -18f), new Vector2(150f, 90f), 72);
        window._uiParticle = EffectView(frame, Vector2.Zero);
        // The diamond spans -70 to -10 and the number's box starts at 5, so the two read as one
        // line.
        window._diamond = Picture("DiamondImage", frame, new Vector2(-40f, -110f), new Vector2(60f, 60f), HudArt.Icon("diamond")).GameObject;
        window._diamondNumText = Label("DiamondNumText", frame, new Vector2(60f, -110f), new Vector2(110f, 56f), 32, TextAnchor.MiddleLeft);
        // This modal keeps the button component itself, not its GameObject as the other reward
        // windows do.
        window._okButton = TextButton<Button>("OkButton", frame, new Vector2(0f, -250f), new Vector2(280f, 84f), PlainFace, 30, out var ok);
        window._okButton.OnClick.AddListener(window.OnClick);
        window._okText = ok;
        return window;
    }
}
