/*
 * Builds the tutorial's two hidden modals, one for messages and one for the ending. Both take a
 * frame from WindowParts.Window, hide its title ribbon, and store texts, buttons and pictures in
 * the modal's fields before it first wakes. Neither has a close button, so the answer buttons
 * wired here are the controls that reach the modal's handlers.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the tutorial's message box (text, one or two answers, the guide dog, a gift) and its closing message.</summary>
public static class TutorialWindowBuilder
{
    /// <summary>
    /// Key passed to AnimalPortraits.For to pick the guide's portrait.
    /// </summary>
    private const int GuideAnimal = 0;
    private static readonly Vector2 AnswerSize = new(220f, 84f);

    public static TutorialModal BuildMessage(Transform modalRoot)
    {
        var window = Window<TutorialModal>(modalRoot, "TutorialModal", new Vector2(600f, 560f), out var shell, closeButton: false);
        var frame = shell.Frame;
        shell.Title.Transform.Parent!.GameObject.SetActive(false);
        window._text = Label("Text", frame, new Vector2(0f, 70f), new Vector2(520f, 220f), 28);
        var ok = TextButton<Button>("OkButton", frame, new Vector2(0f, -210f), AnswerSize, PlainFace, 28, out window._okText);
        ok.OnClick.AddListener(window.OnClickYes);
        // The button's object is stored, not its Button component, so the modal can show or hide
        // the whole answer, label included.
        window._okButton = ok.GameObject;
        var no = TextButton<Button>("NoButton", frame, new Vector2(-130f, -210f), AnswerSize, CancelFace, 28, out window._noText);
        no.OnClick.AddListener(window.OnClickNo);
        window._noButton = no.GameObject;
        window._dogImage = Picture("DogImage", frame, new Vector2(-205f, -200f), new Vector2(110f, 110f), AnimalPortraits.For(GuideAnimal)).GameObject;

        // Icon and text are children of this box, so one SetActive on _gift switches both; it
        // starts hidden for messages that bring no gift.
        var gift = UiParts.Box("Gift", frame, new Vector2(0f, -80f), new Vector2(300f, 70f));
        window._gift = gift.GameObject;
        window._giftIcon = Picture("GiftIcon", gift, new Vector2(-60f, 0f), new Vector2(60f, 60f), null);
        window._giftText = Label("GiftText", gift, new Vector2(40f, 0f), new Vector2(140f, 60f), 36, Engine.UI.Graphics.TextAnchor.MiddleLeft);
        gift.GameObject.SetActive(false);
        return window;
    }

    public static TutorialEndModal BuildEnd(Transform modalRoot)
    {
        var window = Window<TutorialEndModal>(modalRoot, "TutorialEndModal", new Vector2(600f, 640f), out var shell, closeButton: false);
        var frame = shell.Frame;
        shell.Title.Transform.Parent!.GameObject.SetActive(false);
        // Added before the text and button so that it draws behind them. Its picture (720 by 1152)
        // is larger than the frame but takes no presses, so OkButton stays reachable. The view is
        // hidden until the modal activates it.
        window._uiParticle = EffectView(frame, Vector2.Zero);
        window._text = Label("Text", frame, new Vector2(0f, 20f), new Vector2(520f, 260f), 30);
        var ok = TextButton<Button>("OkButton", frame, new Vector2(0f, -260f), AnswerSize, PlainFace, 28, out window._okText);
        ok.OnClick.AddListener(window.OnClickYes);
        window._okButton = ok.GameObject;
        return window;
    }
}
