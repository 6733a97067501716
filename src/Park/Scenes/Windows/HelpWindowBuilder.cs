/*
 * Creates the help topic list and the window that shows one topic, and returns only the list,
 * which holds the link to the other. Build makes sure the row templates are registered, builds
 * both windows, fills their fields and then links them in both directions. The templates are
 * registered as factory methods, so no rows are created here.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// Builds the help topic list with its two row templates ("UiPrefab/GachaListFooter", the intro
/// line, and "UiPrefab/HelpListText", one topic's button) and the window of one topic.
/// </summary>
public static class HelpWindowBuilder
{
    private const float RowWidth = 640f;

    public static HelpListModal Build(Transform modalRoot)
    {
        Register(Engine.Runtime.Player.Current.Resources);
        var list = ListWindow<HelpListModal>(modalRoot, "HelpListModal", out var shell, out _, out var content);
        list._content = content.GameObject;
        list._titleText = shell.Title;

        var topic = Window<HelpModal>(modalRoot, "HelpModal", new Vector2(600f, 600f), out var topicShell);
        topic._titleText = topicShell.Title;
        topic._text = Label("Text", topicShell.Frame, new Vector2(0f, 50f), new Vector2(520f, 320f), 28, TextAnchor.MiddleLeft);
        var ok = TextButton<Button>("OkButton", topicShell.Frame, new Vector2(0f, -210f), new Vector2(300f, 84f), PlainFace, 28, out topic._okText);
        ok.OnClick.AddListener(topic.OnClickYes);
        topic._okButton = ok.GameObject;

        // Set once both windows exist. The topic window is not returned, so this field is how the
        // caller's side reaches it.
        list._modal = topic;
        topic._modal = list;
        return list;
    }

    /// <summary>Registers the two row templates once; the gacha's odds list shares the intro line.</summary>
    public static void Register(ResourceRegistry resources)
    {
        // Each template has its own check, so if the intro line is already registered, the topic
        // row is still added.
        if (!resources.Contains(HelpListModal.IntroTemplate))
        {
            resources.RegisterTemplate(HelpListModal.IntroTemplate, BuildIntro);
        }

        if (!resources.Contains(HelpListModal.RowTemplate))
        {
            resources.RegisterTemplate(HelpListModal.RowTemplate, BuildRow);
        }
    }

    private static GameObject BuildIntro()
    {
        var row = RectTransform.Create("GachaListFooter");
        row.SizeDelta = new Vector2(RowWidth, 100f);
        Label("Text", row, Vector2.Zero, new Vector2(RowWidth - 40f, 90f), 26, color: SoftInk);
        return row.GameObject;
    }

    private static GameObject BuildRow()
    {
        var row = RectTransform.Create("HelpListText");
        row.SizeDelta = new Vector2(RowWidth, 88f);
        var button = FaceButton<Button>("Button", row, Vector2.Zero, new Vector2(RowWidth - 20f, 80f), new Color(1f, 0.97f, 0.88f));
        // Offsets count from the middle of the row: -640 / 2 + 50 = -270, which is 50 in from its
        // left edge. The label is 500 wide around x = 30, so it starts at -220 and clears the
        // icon, which ends at -246.
        Picture("Icon", button.Transform, new Vector2((-RowWidth / 2f) + 50f, 3f), new Vector2(48f, 48f), HudArt.Icon("discover"));
        Label("Text", button.Transform, new Vector2(30f, 3f), new Vector2(RowWidth - 140f, 64f), 28, TextAnchor.MiddleLeft);
        return row.GameObject;
    }
}
