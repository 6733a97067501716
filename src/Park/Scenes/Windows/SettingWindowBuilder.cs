/*
 * Lays out the settings window from top to bottom and stores each label, image and mark in the
 * SettingModal that drives them. Build sets the frame height from developer mode, then places
 * three headed sections: languages, sound with quality, and the remaining buttons. The small
 * helpers create one kind of control each and connect it to a handler on the modal. Only the
 * developer button leaves without a handler, through an out parameter, for the caller to connect.
 */
using System.Numerics;
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using Park.Scripts.UI.Windows;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// Builds the settings window: the five languages (two toggles and three buttons, each named in its
/// own language), the volume and quality buttons, the player's name, and the buttons to help, cloud
/// save, review, contact and the two privacy pages; in developer mode also the developer window's.
/// </summary>
public static class SettingWindowBuilder
{
    /// <summary>
    /// Two of these sit side by side at x -150 and 150, which leaves 20 units between them and
    /// spans -290 to 290 of the 640-wide frame.
    /// </summary>
    private static readonly Vector2 Wide = new(280f, 84f);

    /// <summary>
    /// A null nameEditor is accepted: the name is then shown alone and centred, with its edit
    /// button inactive.
    /// </summary>
    public static SettingModal Build(Transform modalRoot, Modal? nameEditor, out Button developerButton)
    {
        // Developer mode adds a row at the bottom; without it the frame ends below the privacy buttons.
        var developerMode = Player.Current.Settings.DeveloperMode;
        var height = developerMode ? 1000f : 920f;
        // Positions count from the frame's centre, so top is its upper edge: 500 for the 1000
        // frame, 460 for the 920 one. Each row subtracts a fixed distance from it and keeps its
        // place below the title at either height.
        var top = height / 2f;
        var window = Window<SettingModal>(modalRoot, "SettingModal", new Vector2(640f, height), out var shell, frameY: -30f);
        var frame = shell.Frame;
        window._titleText = shell.Title;
        // Must be set before BuildName runs, which reads this field to choose its layout.
        window._nameEdit = nameEditor;

        window._selectLangText = Heading("SelectLangText", frame, top - 115f);
        BuildLanguages(window, frame, top - 182f);

        window._soundText = Heading("SoundText", frame, top - 260f);
        // The out arguments write straight into the modal's fields. The icon is created with no
        // sprite, so the modal has to supply one; the four speaker pictures for that are stored
        // below.
        var bgm = IconButton("BgmButton", frame, new Vector2(-150f, top - 334f), Wide, PlainFace, out window._bgmImage, out window._bgmText);
        bgm.OnClick.AddListener(window.OnClickBgm);
        var se = IconButton("SeButton", frame, new Vector2(150f, top - 334f), Wide, PlainFace, out window._seImage, out window._seText);
        se.OnClick.AddListener(window.OnClickSe);
        (window._soundSprite0, window._soundSprite1, window._soundSprite2, window._soundSprite3) = (SettingsArt.Speaker(0), SettingsArt.Speaker(1), SettingsArt.Speaker(2), SettingsArt.Speaker(3));
        var quality = IconButton("QualityButton", frame, new Vector2(0f, top - 426f), new Vector2(360f, 84f), PlainFace, out window._qualityImage, out window._qualityText);
        quality.OnClick.AddListener(window.OnClickQuality);

        window._otherText = Heading("OtherText", frame, top - 504f);
        BuildName(window, frame, top - 566f);
        Pair(frame, top - 650f, ("HelpButton", window.OnClickHelp), ("CloudSaveButton", window.OpenCloseSave), out window._helpText, out window._cloudsaveText);
        Pair(frame, top - 740f, ("ReviewButton", window.Review), ("InquiryButton", window.OnClickInquiry), out window._reviewText, out window._inquiryText);
        Pair(frame, top - 830f, ("PrivacyButton", window.OpenPP), ("StudioPrivacyButton", window.OnClickPrivacy), out window._privacyText, out window._studioPrivacyText);

        // Built in both modes, so the out parameter and _developerText are never left unset; only
        // its active state differs. In the 1000 frame it is centred at 500 - 920 = -420 and ends
        // at -456, inside the lower edge at -500. In the 920 frame it would straddle the edge, but
        // there it is inactive.
        developerButton = TextButton<Button>("DeveloperButton", frame, new Vector2(0f, top - 920f), new Vector2(300f, 72f), CancelFace, 24, out window._developerText);
        developerButton.GameObject.SetActive(developerMode);
        return window;
    }

    /// <summary>
    /// The rule lies 24 below the label's centre, just past the lower edge of the 44-high label
    /// box, so moving y moves both together.
    /// </summary>
    private static Text Heading(string name, Transform frame, float y)
    {
        Picture(name + "Line", frame, new Vector2(0f, y - 24f), new Vector2(560f, 3f), null).Color = new Color(0.45f, 0.35f, 0.28f, 0.3f);
        return Label(name, frame, new Vector2(0f, y), new Vector2(560f, 44f), 28, color: SoftInk);
    }

    // Japanese and English are a pair of toggles; the other three are buttons with a mark on the shown language.
    private static void BuildLanguages(SettingModal window, Transform frame, float y)
    {
        // Five boxes 112 wide at steps of 124 leave gaps of 12 and reach from -304 to 304, close
        // to the frame's sides at 320. A sixth language or a wider box needs a new layout.
        var size = new Vector2(112f, 72f);
        window._jaToggle = LanguageToggle("JaToggle", frame, new Vector2(-248f, y), size, "language_ja");
        // The listener drops the toggle's new value, so OnClickJa cannot tell from its call
        // whether the toggle went on or off.
        window._jaToggle.OnValueChanged.AddListener(_ => window.OnClickJa());
        window._enToggle = LanguageToggle("EnToggle", frame, new Vector2(-124f, y), size, "language_en");
        window._enToggle.OnValueChanged.AddListener(_ => window.OnClickEn());
        window._zhMark = LanguageButton("ZhButton", frame, new Vector2(0f, y), size, "language_zh", window.OnClickZh);
        window._zhtwMark = LanguageButton("ZhtwButton", frame, new Vector2(124f, y), size, "language_tw", window.OnClickZhtw);
        window._koMark = LanguageButton("KoButton", frame, new Vector2(248f, y), size, "language_kr", window.OnClickKo);
    }

    private static Toggle LanguageToggle(string name, Transform frame, Vector2 position, Vector2 size, string key)
    {
        var rect = UiParts.Box(name, frame, position, size);
        var toggle = rect.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = UiParts.Image(rect, HudArt.Face((int)size.X, (int)size.Y, PlainFace));
        LanguageName(toggle.Transform, size, key);
        // The tick becomes the toggle's own Graphic, so the Toggle governs its display and no
        // field on the modal is needed for it, unlike the marks of the language buttons.
        toggle.Graphic = Mark(toggle.Transform, size).GetComponent<Image>();
        return toggle;
    }

    /// <summary>
    /// Returns the tick's object rather than the button, since the tick is what the modal keeps and
    /// switches. It starts inactive, so no button language looks chosen until the modal activates
    /// one.
    /// </summary>
    private static GameObject LanguageButton(string name, Transform frame, Vector2 position, Vector2 size, string key, Action choose)
    {
        var button = FaceButton<Button>(name, frame, position, size, PlainFace);
        button.OnClick.AddListener(choose);
        LanguageName(button.Transform, size, key);
        var mark = Mark(button.Transform, size);
        mark.SetActive(false);
        return mark;
    }

    // The languages are named in their own scripts, whatever the display language.
    private static void LanguageName(Transform button, Vector2 size, string key)
        => Label("Text", button, new Vector2(0f, 3f), size - new Vector2(14f, 10f), 22).Value = TextLookup.GetString(key);

    /// <summary>
    /// Centres the tick near the upper right corner and lets it overhang. For a 112 by 72 button
    /// the centre is (44, 26), so the 34-wide tick ends at 61 and 43, past the button's edges at 56
    /// and 36.
    /// </summary>
    private static GameObject Mark(Transform button, Vector2 size)
        => Picture("Mark", button, new Vector2((size.X / 2f) - 12f, (size.Y / 2f) - 10f), new Vector2(34f, 34f), SettingsArt.Tick()).GameObject;

    private static void BuildName(SettingModal window, Transform frame, float y)
    {
        var hasEditor = window._nameEdit is not null;
        // With an editor the label covers x -290 to 50 and the edit button 80 to 290, leaving a
        // gap of 30. Without one the label takes the full 560 and is centred.
        window._nameText = Label("NameText", frame, new Vector2(hasEditor ? -120f : 0f, y), new Vector2(hasEditor ? 340f : 560f, 56f), 26, hasEditor ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter);
        var edit = TextButton<Button>("NameEditButton", frame, new Vector2(185f, y), new Vector2(210f, 66f), PlainFace, 24, out window._nameEditText);
        edit.OnClick.AddListener(window.OnClickNameEdit);

        // Without an editor in the scene there is nothing to open, so the button is not offered.
        edit.GameObject.SetActive(hasEditor);
    }

    /// <summary>
    /// Each tuple carries an object name and its handler. The labels go back through out parameters
    /// because their text is not set here; the modal receives them as fields.
    /// </summary>
    private static void Pair(Transform frame, float y, (string Name, Action Click) left, (string Name, Action Click) right, out Text leftLabel, out Text rightLabel)
    {
        TextButton<Button>(left.Name, frame, new Vector2(-150f, y), Wide, PlainFace, 24, out leftLabel).OnClick.AddListener(left.Click);
        TextButton<Button>(right.Name, frame, new Vector2(150f, y), Wide, PlainFace, 24, out rightLabel).OnClick.AddListener(right.Click);
    }

    private static Button IconButton(string name, Transform frame, Vector2 position, Vector2 size, Color face, out Image icon, out Text label)
    {
        var button = FaceButton<Button>(name, frame, position, size, face);
        var side = size.Y - 20f;
        // The icon is a square 20 less than the button's height, set 14 in from the left edge. For
        // a 280 by 84 button the side is 64 and the centre is x -94, so the icon ends at -62; the
        // label below is 180 wide around x 32 and starts at -58.
        icon = Picture("Image", button.Transform, new Vector2((-size.X / 2f) + 14f + (side / 2f), 3f), new Vector2(side), null);
        label = Label("Text", button.Transform, new Vector2(side / 2f, 3f), new Vector2(size.X - side - 36f, size.Y - 12f), 26);
        return button;
    }
}
