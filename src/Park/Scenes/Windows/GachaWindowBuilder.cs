/*
 * Builds the gacha draw window in two branches under the shell's root. The frame holds what is
 * seen before the draw: preview, odds, price and buttons. Beside it, Result adds the result panel,
 * the animal's picture and the effect view, which stay visible when the frame is hidden. Preview
 * lists, stage and light come from the caller's PreviewStages and are only referenced. Pictures
 * created without a sprite wait for the modal to supply one.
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
/// Builds the gacha draw window: the frame with the kind's preview, capacity note, odds and price,
/// and, beside the frame so they stay when it hides, the result picture, the result panel and the
/// confetti picture over everything.
/// </summary>
public static class GachaWindowBuilder
{
    private static readonly Color PreviewFill = new(0.82f, 0.93f, 1f);
    private static readonly Color StampRed = new(0.9f, 0.2f, 0.25f);

    /// <summary>
    /// Returns the modal with its fields filled. The stages must exist beforehand, since their
    /// objects are read at once and stored on the modal.
    /// </summary>
    public static GachaModal Build(Transform modalRoot, PreviewStages stages)
    {
        var window = Window<GachaModal>(modalRoot, "GachaModal", new Vector2(700f, 1040f), out var shell, frameY: -30f);
        window._titleText = shell.Title;
        window._animalList = stages.Animals;
        window._houseList = stages.Houses;
        window._stage = stages.GachaStage;
        window._light = stages.GachaLight;
        var frame = shell.Frame;

        var preview = Picture("PreviewBgImage", frame, new Vector2(0f, 235f), new Vector2(640f, 400f), HudArt.Panel(640, 400, PreviewFill)).RectTransform;
        // The raw image is 450 units high and this box 400, so the mask cuts 25 units off at the
        // top and the bottom.
        preview.GameObject.AddComponent<RectMask>();
        window._raw = UiParts.Box("RawImage", preview, new Vector2(0f, 0f), new Vector2(300f, 450f)).GameObject.AddComponent<RawImage>();
        window._raw.RaycastTarget = false;
        // A child of the frame, not of the preview, because it reaches up to y 448, 13 units past
        // the preview's edge, where the mask would clip it.
        window._pickup = Picture("PickupImage", frame, new Vector2(-270f, 400f), new Vector2(96f, 96f), AnimalWindowIcons.Icon("pickup_badge", 96)).GameObject;

        window._text1 = Label("Text1", frame, new Vector2(-220f, 0f), new Vector2(180f, 40f), 22, color: SoftInk);
        window._text0 = Label("Text0", frame, new Vector2(70f, 0f), new Vector2(420f, 44f), 24);
        window._stamp = Picture("StampImage", frame, new Vector2(250f, 10f), new Vector2(150f, 150f), AnimalWindowIcons.Icon("stamp", 128)).GameObject;
        // The stamp's text is created as its child, so this turn of 15 degrees tilts both
        // together.
        window._stamp.Transform.LocalEulerAngles = new Vector3(0f, 0f, 15f);
        window._stampText = Label("StampText", window._stamp.Transform, Vector2.Zero, new Vector2(130f, 40f), 24, color: StampRed);

        DataPanel(window, frame);
        var stop = TextButton<Button>("NoButton", frame, new Vector2(-175f, -400f), new Vector2(230f, 92f), CancelFace, 30, out window._noText);
        stop.OnClick.AddListener(window.OnClickClose);
        var draw = PriceButton<Button>("DrawButton", frame, new Vector2(110f, -400f), new Vector2(320f, 92f), "coin", CoinFace, "PriceText");
        draw.OnClick.AddListener(window.OnClick);
        // PriceButton returns only the button, so its icon and text are looked up among the
        // children. The second name must equal the one passed to PriceButton above; a name that
        // does not match ends in a null reference here.
        window._iconImage = draw.Transform.Find("Icon")!.GetComponent<Image>()!;
        window._priceText = draw.Transform.Find("PriceText")!.GetComponent<Text>()!;
        // Takes the icon's own position, so the ticket can stand in for the currency without
        // shifting the price. It starts hidden and without a sprite.
        window._ticketImage = Picture("TicketImage", draw.Transform, window._iconImage.RectTransform.AnchoredPosition, new Vector2(70f, 70f), null);
        window._ticketImage.GameObject.SetActive(false);

        // Passes the shell's root rather than the frame; under the frame, the result would vanish
        // together with it.
        Result(window, shell.Root.Transform);
        return window;
    }

    // The kind's odds: for one, two and three stars the chance and the hearts a duplicate pays.
    private static void DataPanel(GachaModal window, Transform frame)
    {
        // The panel's size comes from the atlas so that the rect fits the painted picture; the
        // rows below take the same width.
        var (w, h) = AnimalWindowAtlas.DataPanel;
        window._image = Picture("DataImage", frame, new Vector2(0f, -185f), new Vector2(w, h), null);
        var panel = window._image.Transform;
        window._animalsAppearText = Label("AnimalsAppearText", panel, new Vector2(-190f, 80f), new Vector2(240f, 36f), 20, color: SoftInk);
        window._probabilityText = Label("ProbabilityText", panel, new Vector2(30f, 80f), new Vector2(160f, 36f), 20, color: SoftInk);
        window._duplicationText = Label("DuplicationText", panel, new Vector2(210f, 80f), new Vector2(220f, 36f), 20, color: SoftInk);
        // Collect the labels while the loop runs, with star n at index n - 1, until they are
        // spread over the modal's named fields at the end.
        var odds = new Text[3];
        var hearts = new Text[3];
        for (var star = 1; star <= 3; star++)
        {
            // Rows are 50 units apart, counted down from 85: star 1 lies at 35, star 2 at -15 and
            // star 3 at -65. With a height of 46, a gap of 4 remains between them.
            var row = UiParts.Box("Star" + star + "Row", panel, new Vector2(0f, 85f - (star * 50f)), new Vector2(w, 46f));
            FacilityDetailTemplate.Stars("Star" + star, row, new Vector2(-190f, 0f), star).SetActive(true);
            odds[star - 1] = Label("Star" + star + "Text", row, new Vector2(30f, 0f), new Vector2(140f, 40f), 28);
            Picture("HeartIcon" + star, row, new Vector2(170f, 0f), new Vector2(36f, 36f), HudArt.Icon("heart"));
            hearts[star - 1] = Label("Star" + star + "HeartText", row, new Vector2(230f, 0f), new Vector2(90f, 40f), 28, TextAnchor.MiddleLeft);
            // Of the three rows only this one is kept, which lets the modal hide the three-star
            // odds on their own.
            if (star == 3)
            {
                window._star3Row = row.GameObject;
            }
        }

        (window._star1Text, window._star2Text, window._star3Text) = (odds[0], odds[1], odds[2]);
        (window._star1HeartText, window._star2HeartText, window._star3HeartText) = (hearts[0], hearts[1], hearts[2]);
    }

    // Beside the frame: the glow, plates, balloon and button behind the result picture, the confetti over it.
    private static void Result(GachaModal window, Transform root)
    {
        // Parent of everything behind the result picture. Its children draw in order of creation,
        // so the glow comes first and lies under the balloon, the plates and the buttons.
        var result = UiParts.Box("Result", root, Vector2.Zero, new Vector2(720f, 1200f));
        window._result = result.GameObject;
        window._gloryImage = Picture("GloryImage", result, new Vector2(0f, 120f), new Vector2(760f, 760f), AnimalWindowIcons.Icon("glory", 256)).GameObject;
        var balloon = Picture("BalloonImage", result, new Vector2(0f, 420f), new Vector2(520f, 150f), AnimalWindowIcons.Icon("balloon", 128));
        window._balloonText = Label("BalloonText", balloon.Transform, new Vector2(0f, 12f), new Vector2(450f, 80f), 26);

        // Plate sizes come from the atlas, and the texts are inset from them: the name gets 40
        // units less width and 16 less height, which keeps it off the plate's border.
        var (pw, ph) = AnimalWindowAtlas.NamePlate;
        window._nameBgImage = Picture("NameBgImage", result, new Vector2(0f, -290f), new Vector2(pw, ph), null);
        window._nameText = Label("NameText", window._nameBgImage.Transform, new Vector2(0f, 3f), new Vector2(pw - 40f, ph - 16f), 36, color: Color.White);
        var (tw, th) = AnimalWindowAtlas.TypePlate;
        window._typeImage = Picture("TypeImage", result, new Vector2(0f, -362f), new Vector2(tw, th), null);
        window._typeText = Label("TypeText", window._typeImage.Transform, new Vector2(0f, 2f), new Vector2(tw - 30f, th - 10f), 24, color: Color.White);

        // Groups the heart's parts so that one switch covers them. The group spans y -395 to -245
        // and so shares its space with the name and type plates.
        var heart = UiParts.Box("Heart", result, new Vector2(0f, -320f), new Vector2(420f, 150f));
        window._heart = heart.GameObject;
        window._heartText2 = Label("HeartText2", heart, new Vector2(0f, 45f), new Vector2(400f, 44f), 28, color: Color.White);
        window._heartImage = Picture("HeartImage", heart, new Vector2(-60f, -20f), new Vector2(80f, 80f), HudArt.Icon("heart"));
        window._heartText = Label("HeartText", heart, new Vector2(50f, -20f), new Vector2(140f, 60f), 40, TextAnchor.MiddleLeft, Color.White);

        var ok = TextButton<Button>("ResultButton", result, new Vector2(0f, -470f), new Vector2(320f, 96f), PlainFace, 32, out window._buttonText);
        ok.OnClick.AddListener(window.OnClickEnd);
        var share = FaceButton<Button>("ShareButton", result, new Vector2(250f, -470f), new Vector2(80f, 80f), Color.White);
        // The field holds the button's Image, not the Button itself.
        window._shareButton = share.GetComponent<Image>()!;
        // Hides the panel with all its children until a result is due. The picture below is a
        // sibling, not a child, and therefore needs its own switch.
        result.GameObject.SetActive(false);

        var picture = UiParts.Box("ResultRawImage", root, new Vector2(0f, 100f), new Vector2(520f, 780f)).GameObject.AddComponent<RawImage>();
        // The picture lies over the result panel, so it must not take pointer hits meant for what
        // is beneath it.
        picture.RaycastTarget = false;
        picture.GameObject.SetActive(false);
        window._resultRaw = picture;
        window._rotateImage = picture.GameObject.AddComponent<RotateAnimalImage>();
        // Places the picture directly after the result panel among the root's children, so it
        // draws over the plates and balloon. The effect view is created afterwards and thus comes
        // on top of both.
        picture.Transform.SetSiblingIndex(result.Transform.GetSiblingIndex() + 1);

        // The burst rises from a little above the picture's middle: placed this way it starts at the house's roof.
        window._uiParticle = EffectView(root, new Vector2(0f, 100f));
    }
}
