using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Pieces the reward windows share beyond the common window parts.</summary>
public static class RewardParts
{
    public static readonly Vector2 ButtonSize = new(240f, 84f);

    /// <summary>A double-reward button: the video picture beside its label "Text".</summary>
    public static Button VideoButton(string name, Transform parent, Vector2 position, out Text label)
    {
        var button = FaceButton<Button>(name, parent, position, ButtonSize, CoinFace);
        Picture("VideoImage", button.Transform, new Vector2(-84f, 3f), new Vector2(56f, 56f), HudArt.Icon("video"));
        label = Label("Text", button.Transform, new Vector2(28f, 3f), new Vector2(160f, 70f), 26);
        return button;
    }

    /// <summary>A plain button of the reward windows' size with its label "Text".</summary>
    public static Button PlainButton(string name, Transform parent, Vector2 position, Color face, out Text label)
        => TextButton<Button>(name, parent, position, ButtonSize, face, 30, out label);

    /// <summary>A letter without a title keeps its frame plain: the ribbon goes.</summary>
    public static void HideTitle(WindowShell shell) => shell.Title.Transform.Parent!.GameObject.SetActive(false);

    /// <summary>A currency picture with its amount label to the right, for a window's reward line.</summary>
    public static Text Amount(string iconName, string labelName, Transform parent, Vector2 position, Sprite icon, int fontSize = 40)
    {
        Picture(iconName, parent, position - new Vector2(110f, 0f), new Vector2(72f, 72f), icon);
        return Label(labelName, parent, position + new Vector2(60f, 0f), new Vector2(220f, 72f), fontSize, TextAnchor.MiddleLeft);
    }

    /// <summary>A gift letter's window: its title, explanation, gift picture and offered amount.</summary>
    public static T GiftLetter<T>(Transform modalRoot, string name, DeviceTimeWarningModal warning, out Transform frame)
        where T : GiftLetterModal, new()
    {
        var window = Window<T>(modalRoot, name, new Vector2(600f, 780f), out var shell);
        frame = shell.Frame;
        window._titleText = shell.Title;
        window._warningModal = warning;
        window._detailText = Label("DetailText", frame, new Vector2(0f, 260f), new Vector2(520f, 80f), 26);
        window._coinImage = Picture("CoinImage", frame, new Vector2(0f, 100f), new Vector2(200f, 200f), null);
        window._priceText = Label("PriceText", frame, new Vector2(0f, -40f), new Vector2(400f, 70f), 46);
        return window;
    }
}
