/*
 * Builds the object tree of the cloud save window and hands its parts to CloudSaveModal, which
 * receives all the presses. Build makes the main page first, then two confirmation panels through
 * Confirm, and last the loading cover; the panels and the cover start hidden. The main buttons
 * call the modal's confirm handlers, while the save and load handlers themselves hang on the "yes"
 * buttons of the panels. So neither action starts from a single press on the main page.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Art.Pictures;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// Builds the cloud save window: the notice, the time of the last copy, the save and load buttons,
/// a confirmation panel for each that covers the window, and the window's own loading cover.
/// </summary>
public static class CloudSaveWindowBuilder
{
    /// <summary>
    /// The confirmation panels and the loading cover derive their sizes from this, but the
    /// positions inside them are fixed numbers that do not follow a change.
    /// </summary>
    private static readonly Vector2 FrameSize = new(600f, 700f);
    private static readonly Vector2 ButtonSize = new(SettingsArt.CloudButtonWidth, SettingsArt.CloudButtonHeight);

    public static CloudSaveModal Build(Transform modalRoot, GameObject splash)
    {
        var window = Window<CloudSaveModal>(modalRoot, "CloudSaveModal", FrameSize, out var shell);
        var frame = shell.Frame;
        window._titleText = shell.Title;
        window._splash = splash;

        // The notice, time and buttons share one parent, so the modal can switch them together
        // through _window; the title belongs to the shell and stays outside it.
        var main = UiParts.Stretch("Window", frame);
        window._window = main.GameObject;
        window._noticeText = Label("NoticeText", main, new Vector2(0f, 190f), new Vector2(520f, 90f), 24, color: SoftInk);
        // The band covers y from 20 to 130, and the two texts after it share that height: the
        // caption from 80 to 120, the time from 32 to 78.
        Picture("TimeBgImage", main, new Vector2(0f, 75f), new Vector2(460f, 110f), HudArt.Panel(460, 110, new Color(1f, 0.88f, 0.7f)));
        window._timeLastSave = Label("TimeLastSaveText", main, new Vector2(0f, 100f), new Vector2(420f, 40f), 24);
        window._dateTimeText = Label("DateTimeText", main, new Vector2(0f, 55f), new Vector2(420f, 46f), 32);

        var save = CloudButton("SaveButton", main, new Vector2(-140f, -120f), up: true, out window._saveText);
        save.GetComponent<Image>()!.Sprite = HudArt.Face((int)ButtonSize.X, (int)ButtonSize.Y, SettingsArt.CloudFace);
        save.OnClick.AddListener(window.OnClickSaveConfirm);
        // Unlike the save button, this one is kept in a field, so the modal can reach the button
        // itself as well as its label.
        window._loadButton = CloudButton("LoadButton", main, new Vector2(140f, -120f), up: false, out window._loadText);
        window._loadButton.OnClick.AddListener(window.OnClickLoadConfirm);

        // The texts come back as one tuple and are unpacked by position. All six have the same
        // type, so a swapped pair would still compile and put words in the wrong place; keep the
        // order title, detail, caption, time, yes, no.
        window._confirmWindow = Confirm(frame, "ConfirmWindow", window.OnClickSave, window.OnClickCancel, out var saveTexts);
        (window._titleConfirmText, window._saveConfirmText, window._timeLastSaveConfirm, window._dateTimeConfirmText, window._saveYesText, window._saveNoText) = saveTexts;
        // Same layout with its own handlers and texts, so the two questions can be worded and
        // cancelled separately.
        window._loadConfirmWindow = Confirm(frame, "LoadConfirmWindow", window.OnClickLoad, window.OnClickLoadCancel, out var loadTexts);
        (window._titleLoadConfirmText, window._loadConfirmText, window._timeLoadLastSaveConfirm, window._dateTimeLoadConfirmText, window._loadYesText, window._loadNoText) = loadTexts;

        window._loading = LoadingCover(shell.Root.Transform);
        return window;
    }

    /// <summary>
    /// The face takes the press; the cloud and the label are its children and move with it. The
    /// label is 20 narrower than the button, leaving 10 free on each side.
    /// </summary>
    private static Button CloudButton(string name, Transform parent, Vector2 position, bool up, out Text label)
    {
        var button = FaceButton<Button>(name, parent, position, ButtonSize, SettingsArt.CloudFace);
        Picture("Icon", button.Transform, new Vector2(0f, 18f), new Vector2(64f, 64f), SettingsArt.Cloud(up));
        label = Label("Text", button.Transform, new Vector2(0f, -30f), new Vector2(ButtonSize.X - 20f, 36f), 26);
        return button;
    }

    // A panel over the whole window, close button included, so only its own two answers can be pressed.
    private static GameObject Confirm(Transform frame, string name, Action yes, Action no, out (Text Title, Text Detail, Text Caption, Text Time, Text Yes, Text No) texts)
    {
        // The panel is a sibling of the frame and not its child, so it copies the frame's position
        // to stay centred on it. With 120 added, it measures 720 by 820 and reaches 60 past the
        // frame on each side.
        var panel = UiParts.Box(name, frame.Parent!, ((RectTransform)frame).AnchoredPosition, FrameSize + new Vector2(120f, 120f));
        UiParts.Image(panel, HudArt.Panel((int)FrameSize.X + 120, (int)FrameSize.Y + 120, new Color(0f, 0f, 0f, 0.3f)));
        // The visible card is 570 by 670, centred on the dimmed panel; the texts and buttons below
        // are placed from its centre.
        var face = Picture("Frame", panel, Vector2.Zero, FrameSize - new Vector2(30f, 30f), HudArt.Panel((int)FrameSize.X - 30, (int)FrameSize.Y - 30, FrameFill));
        var body = face.Transform;
        var title = Label("TitleText", body, new Vector2(0f, 280f), new Vector2(520f, 50f), 32);
        var detail = Label("DetailText", body, new Vector2(0f, 170f), new Vector2(520f, 150f), 26, color: SoftInk);
        Picture("TimeBgImage", body, new Vector2(0f, 10f), new Vector2(460f, 110f), HudArt.Panel(460, 110, new Color(1f, 0.88f, 0.7f)));
        var caption = Label("TimeLastSaveText", body, new Vector2(0f, 35f), new Vector2(420f, 40f), 24);
        var time = Label("DateTimeText", body, new Vector2(0f, -10f), new Vector2(420f, 46f), 32);
        // "Yes" stands on the right and "no" on the left: centres 260 apart and widths of 220
        // leave a gap of 40.
        var yesButton = TextButton<Button>("YesButton", body, new Vector2(130f, -200f), new Vector2(220f, 84f), PlainFace, 28, out var yesText);
        yesButton.OnClick.AddListener(yes);
        var noButton = TextButton<Button>("NoButton", body, new Vector2(-130f, -200f), new Vector2(220f, 84f), CancelFace, 28, out var noText);
        noButton.OnClick.AddListener(no);
        // Hidden here; the modal shows it through the returned object.
        panel.GameObject.SetActive(false);
        texts = (title, detail, caption, time, yesText, noText);
        return panel.GameObject;
    }

    // While the service answers, the window is dimmed and takes no press.
    private static GameObject LoadingCover(Transform root)
    {
        // Hangs on the shell's root and not on the frame, and measures 640 by 740.
        var cover = UiParts.Box("Loading", root, Vector2.Zero, FrameSize + new Vector2(40f, 40f));
        UiParts.Image(cover, HudArt.Panel((int)FrameSize.X + 40, (int)FrameSize.Y + 40, new Color(0f, 0f, 0f, 0.35f)));
        for (var i = 0; i < 3; i++)
        {
            // Subtracting 1 centres the three dots, at x -50, 0 and 50.
            Picture("Circle_" + i, cover, new Vector2((i - 1) * 50f, 0f), new Vector2(24f, 24f), Icons.Dot);
        }

        cover.GameObject.SetActive(false);
        return cover.GameObject;
    }
}
