/*
 * Builds the animal detail window from the top down: title and rename button, preview, memo,
 * friendship bar, state buttons and letters. Build creates the window and its frame, and the
 * helper methods add their section to that frame and store the parts in the window's fields. The
 * buttons call methods of the window itself, which also keeps the animal list it is given. Names,
 * notes and several sprites are left unset here, so the window has to supply them before they can
 * be seen.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using Park.Scripts.UI.Previews;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// Builds the animal detail window: the name on the title ribbon with its rename button, the live
/// model beside the profile memo, the friendship bar, the state line and buttons, and the letters.
/// </summary>
public static class AnimalDetailWindowBuilder
{
    private static readonly Color PreviewFill = new(0.8f, 0.92f, 1f);
    private static readonly Color NoteFill = new(1f, 0.9f, 0.6f, 0.6f);

    public static AnimalDetailModal Build(Transform modalRoot, AnimalList animals)
    {
        var window = Window<AnimalDetailModal>(modalRoot, "AnimalDetailModal", new Vector2(700f, 1040f), out var shell, frameY: -30f);
        var frame = shell.Frame;
        window._animalList = animals;
        // The shell's title label doubles as the animal's name, so the window has no separate
        // heading.
        window._nameText = shell.Title;
        var rename = FaceButton<Button>("NameEditButton", frame, new Vector2(230f, 472f), new Vector2(64f, 64f), Color.White);
        // FaceButton is expected to put an Image on the button's own object; its sprite is
        // replaced here by the pencil, and a button without that Image would fail on this line.
        rename.GetComponent<Image>()!.Sprite = AnimalWindowIcons.Icon("pencil");
        rename.OnClick.AddListener(window.OnClickNameEdit);

        Preview(window, frame);
        Memo(window, frame);
        Friendship(window, frame);

        window._dataText = Label("DataText", frame, new Vector2(0f, -120f), new Vector2(640f, 44f), 26);
        var (w, h) = AnimalWindowAtlas.StateButton;
        var free = TextButton<Button>("FreeAnimalButton", frame, new Vector2(-140f, -205f), new Vector2(w, h), Color.White, 30, out window._freeText);
        free.OnClick.AddListener(window.OnClickFreeAnimal);
        // The field keeps the button's Image, not the Button, so the window can change how the
        // button looks; the click is already wired above.
        window._freeAnimalButton = free.GetComponent<Image>()!;
        var rest = TextButton<Button>("RestButton", frame, new Vector2(140f, -205f), new Vector2(w, h), Color.White, 30, out window._restText);
        rest.OnClick.AddListener(window.OnClickRest);
        window._restButton = rest.GetComponent<Image>()!;

        window._mail0Button = LetterButton("Mail0Button", frame, new Vector2(-140f, -320f), "1", window.OnClickMail0);
        window._mail1Button = LetterButton("Mail1Button", frame, new Vector2(140f, -320f), "2", window.OnClickMail1);
        var share = FaceButton<Button>("ShareButton", frame, new Vector2(270f, -430f), new Vector2(72f, 72f), Color.White);
        window._shareButton = share.GetComponent<Image>()!;
        // The share button starts hidden, like the two letter buttons, which LetterButton hides
        // itself.
        share.GameObject.SetActive(false);
        return window;
    }

    // The live model on a sky panel; the picture is taller than the panel, which shows its middle.
    private static void Preview(AnimalDetailModal window, RectTransform frame)
    {
        var panel = Picture("PreviewBgImage", frame, new Vector2(-165f, 215f), new Vector2(320f, 420f), HudArt.Panel(320, 420, PreviewFill)).RectTransform;
        // The mask clips the children to the 320x420 panel. The model picture is 420x630 and
        // centred, so 50 is cut off at the left and right and 105 at the top and bottom.
        panel.GameObject.AddComponent<RectMask>();
        var raw = UiParts.Box("RawImage", panel, new Vector2(0f, 0f), new Vector2(420f, 630f)).GameObject.AddComponent<RawImage>();
        // The picture covers the whole panel, so it must not take presses itself.
        raw.RaycastTarget = false;
        window._raw = raw;
        // The type, star and reset pieces are created after the model picture so that they draw
        // over it.
        window._typeImage = Picture("TypeImage", panel, new Vector2(-118f, 168f), new Vector2(64f, 64f), null);
        window._starImage = Picture("StarImage", panel, new Vector2(0f, -178f), new Vector2(150f, 50f), null);
        var reset = FaceButton<Button>("ResetButton", panel, new Vector2(122f, 170f), new Vector2(58f, 58f), Color.White);
        reset.GetComponent<Image>()!.Sprite = AnimalWindowIcons.Icon("turn");
        reset.OnClick.AddListener(window.OnClickReset);
    }

    // The profile memo: the type, then character, hobby and likes as the heart level reveals them.
    private static void Memo(AnimalDetailModal window, RectTransform frame)
    {
        var (mw, mh) = AnimalWindowAtlas.Memo;
        var memo = Picture("MemoImage", frame, new Vector2(165f, 215f), new Vector2(330f, 420f), null);
        // The sprite is painted at the atlas's memo size, while the rectangle above sets the size
        // on screen; the two are set separately.
        memo.Sprite = HudArt.Panel(mw, mh, new Color(1f, 0.97f, 0.88f));
        window._memoImage = memo;
        window._workImage = Picture("WorkImage", memo.Transform, new Vector2(128f, 172f), new Vector2(60f, 60f), null);
        // The rows are collected in arrays so that one loop can lay them out, and are then copied
        // to the window's numbered fields.
        var captions = new Text[4];
        var notes = new Text[4];
        var backgrounds = new GameObject[4];
        for (var k = 0; k < 4; k++)
        {
            // Rows step down by 98: the captions sit at y = 150, 52, -46 and -144, and their notes
            // 40 lower, at 110, 12, -86 and -184. The last note reaches down to -208, just inside
            // the memo's lower edge at -210, so a larger step would push it out.
            var y = 150f - (k * 98f);
            captions[k] = Label("Text_" + k, memo.Transform, new Vector2(-20f, y), new Vector2(280f, 30f), 20, TextAnchor.MiddleLeft, SoftInk);
            var bg = Picture("NoteBg_" + k, memo.Transform, new Vector2(0f, y - 40f), new Vector2(300f, 48f), HudArt.Panel(300, 48, NoteFill));
            // The window is given the backgrounds of rows 1 to 3; that of row 0, the type, is not
            // handed over and stays as built.
            backgrounds[k] = bg.GameObject;
            notes[k] = Label("NoteText_" + k, memo.Transform, new Vector2(0f, y - 40f), new Vector2(284f, 44f), 24);
        }

        (window._text_0, window._text_1, window._text_2, window._text_3) = (captions[0], captions[1], captions[2], captions[3]);
        (window._noteText_0, window._noteText_1, window._noteText_2, window._noteText_3) = (notes[0], notes[1], notes[2], notes[3]);
        (window._noteBg_1, window._noteBg_2, window._noteBg_3) = (backgrounds[1], backgrounds[2], backgrounds[3]);
    }

    private static void Friendship(AnimalDetailModal window, RectTransform frame)
    {
        // The row is 640 wide, from -320 to 320. The heart ends at -262, the bar runs from -240 to
        // 180 and the text starts at 195, so widening one part means moving its neighbours.
        var row = UiParts.Box("FriendShip", frame, new Vector2(0f, -40f), new Vector2(640f, 60f));
        window._friendShipImage = Picture("FriendShipImage", row, new Vector2(-290f, 0f), new Vector2(56f, 56f), HudArt.Icon("heart"));
        Picture("BarBgImage", row, new Vector2(-30f, 0f), new Vector2(420f, 28f), HudArt.Panel(420, 28, new Color(0.55f, 0.42f, 0.3f, 0.25f)));
        var bar = Picture("BarImage", row, new Vector2(-30f, 0f), new Vector2(420f, 28f), HudArt.Panel(420, 28, Color.White));
        // As a filled image the bar shows the share given by its fill amount, over a back of the
        // same size and place.
        bar.Type = ImageType.Filled;
        window._barImage = bar;
        window._friendShipText = Label("FriendShipText", row, new Vector2(255f, 0f), new Vector2(120f, 44f), 26, TextAnchor.MiddleRight);
    }

    /// <summary>
    /// Makes a letter button with a mail icon on the left and its number on the right, wires the
    /// click and returns it hidden. The caller stores the returned object so that the window can
    /// show it later.
    /// </summary>
    private static GameObject LetterButton(string name, Transform frame, Vector2 position, string number, Action onClick)
    {
        var button = FaceButton<Button>(name, frame, position, new Vector2(250f, 80f), new Color(1f, 0.88f, 0.92f));
        Picture("Icon", button.Transform, new Vector2(-40f, 3f), new Vector2(58f, 58f), HudArt.Icon("mail"));
        Label("Text", button.Transform, new Vector2(30f, 3f), new Vector2(60f, 56f), 30).Value = number;
        button.OnClick.AddListener(onClick);
        button.GameObject.SetActive(false);
        return button.GameObject;
    }
}
