/*
 * Builds two linked windows under the modal root: the trophy list and the detail window for one
 * achievement. Build makes the list first, because the detail window keeps a reference to it, and
 * then stores the detail window in the list, so each can reach the other. Texts and several
 * pictures are left empty here for the windows to fill in when they are shown.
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

/// <summary>
/// Builds the trophy list (a scroll list the window fills with headers and rows of trophies) and
/// the achievement detail window: trophy, stars, name, description, progress bar, the step's
/// diamonds and experience, and the receive button or the complete mark.
/// </summary>
public static class AchievementWindowBuilder
{
    private static readonly Color BarBack = new(0.85f, 0.8f, 0.72f);
    private static readonly Color BarFill = new(1f, 0.72f, 0.2f);
    private static readonly Color RewardBack = new(1f, 0.9f, 0.72f);

    public static AchievementsModal Build(Transform modalRoot)
    {
        // The third result of ListWindow is not needed here; the title and the content object,
        // which will hold the rows, are passed on to the list.
        var list = ListWindow<AchievementsModal>(modalRoot, "AchievementsModal", out var shell, out _, out var content);
        list._titleText = shell.Title;
        list._content = content.GameObject;
        list._confirmModal = BuildConfirm(modalRoot, list);
        return list;
    }

    private static AchievementConfirmModal BuildConfirm(Transform modalRoot, AchievementsModal list)
    {
        var window = Window<AchievementConfirmModal>(modalRoot, "AchievementConfirmModal", new Vector2(600f, 820f), out var shell);
        var frame = shell.Frame;
        window._list = list;
        window._titleText = shell.Title;
        window._image = Picture("Image", frame, new Vector2(0f, 230f), new Vector2(190f, 190f), null);
        for (var i = 0; i < 5; i++)
        {
            // The five stars stand 60 apart and centred: x runs -120, -60, 0, 60, 120 for i = 0 to
            // 4. They are added from left to right, so the index in _star is also the place on
            // screen.
            window._star.Add(Picture("Star" + (i + 1), frame, new Vector2(-120f + (60f * i), 105f), new Vector2(52f, 52f), null));
        }

        window._titleText2 = Label("TitleText2", frame, new Vector2(0f, 45f), new Vector2(520f, 50f), 30);
        window._detailText = Label("DetailText", frame, new Vector2(0f, -30f), new Vector2(520f, 90f), 24, color: SoftInk);

        var barAt = new Vector2(0f, -110f);
        Picture("BarBgImage", frame, barAt, new Vector2(460f, 36f), HudArt.Panel(460, 36, BarBack));
        // The fill has the same place and size as the back and is created after it, so it covers
        // the back exactly when full.
        window._barImage = Picture("BarImage", frame, barAt, new Vector2(460f, 36f), HudArt.Panel(460, 36, BarFill));
        // A filled image draws just the part given by its fill amount, which lets the bar show
        // progress without resizing the rectangle.
        window._barImage.Type = ImageType.Filled;
        window._barText = Label("BarText", frame, barAt, new Vector2(440f, 34f), 22);

        var reward = Picture("RewardBgImage", frame, new Vector2(0f, -195f), new Vector2(460f, 84f), HudArt.Panel(460, 84, RewardBack));
        Picture("ExpImage", reward.Transform, new Vector2(-160f, 0f), new Vector2(60f, 60f), HudArt.Icon("star"));
        window._expNumText = Label("ExpNumText", reward.Transform, new Vector2(-70f, 0f), new Vector2(110f, 50f), 28, TextAnchor.MiddleLeft);
        // The field keeps the icon's object, not its image, so the diamond can be switched on or
        // off as a whole.
        window._diamond = Picture("DiamondImage", reward.Transform, new Vector2(60f, 0f), new Vector2(56f, 56f), HudArt.Icon("diamond")).GameObject;
        window._diamondNumText = Label("DiamondNumText", reward.Transform, new Vector2(150f, 0f), new Vector2(120f, 50f), 28, TextAnchor.MiddleLeft);

        var (w, h) = RewardAtlas.WindowButton;
        window._okButton = TextButton<Button>("OkButton", frame, new Vector2(0f, -320f), new Vector2(w, h), PlainFace, 30, out var ok);
        // The press goes to the window's own Receive, so the window must exist before the button
        // is wired.
        window._okButton.OnClick.AddListener(window.Receive);
        window._okText = ok;
        window._comp = Picture("CompImage", frame, new Vector2(0f, -320f), new Vector2(110f, 110f), RewardIcons.Icon("complete", 128)).GameObject;
        // The mark has the same centre as the OK button and would cover it, so it starts hidden.
        window._comp.SetActive(false);
        return window;
    }
}
