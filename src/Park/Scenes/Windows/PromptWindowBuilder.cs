/*
 * Builds the small dialogs on a common pattern: Window makes the shell, Body adds the message and
 * Answer adds a button with its click handler. Most captions go out to the modal's fields, while
 * the review buttons and the share title get their text here, so TextLookup must have its strings
 * by then. Notice holds the layout shared by the two confirm notices. Secondary windows are not
 * returned: the feedback form is linked from the review window, and the notices are only left
 * under the root.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using Park.Scripts.UI.Windows;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the small dialogs that ask one thing: quitting, the review and its feedback form, sharing a screenshot and the two notices.</summary>
public static class PromptWindowBuilder
{
    private static readonly Vector2 DialogSize = new(580f, 480f);
    /// <summary>
    /// Paired answers sit at x = -130 and 130, so with a width of 220 they leave a gap of 40 in the
    /// middle.
    /// </summary>
    private static readonly Vector2 AnswerSize = new(220f, 84f);

    public static AppCloseModal BuildAppClose(Transform modalRoot)
    {
        var window = Window<AppCloseModal>(modalRoot, "AppCloseModal", new Vector2(560f, 400f), out var shell);
        // Hides the title's parent, so whatever the title sits on goes with it. This relies on the
        // shell giving the title a holder of its own, apart from the frame that carries the
        // question and answers.
        shell.Title.Transform.Parent!.GameObject.SetActive(false);
        window._text = Body(shell.Frame, new Vector2(0f, 60f), 32);
        Answer(shell.Frame, "YesButton", 130f, -110f, PlainFace, window.AppQuit, out window._yesText);
        // Close takes an argument and the click handler takes none, so the call is wrapped in a
        // lambda.
        Answer(shell.Frame, "NoButton", -130f, -110f, CancelFace, () => window.Close(true), out window._noText);
        return window;
    }

    /// <summary>
    /// The button may be null when the HUD has none, and it is stored as it comes.
    /// </summary>
    public static ReviewModal BuildReview(Transform modalRoot, GameObject? reviewButton)
    {
        var window = Window<ReviewModal>(modalRoot, "ReviewModal", DialogSize, out var shell);
        window._titleText = shell.Title;
        window._reviewButton = reviewButton;
        window._detailText = Body(shell.Frame, new Vector2(0f, 50f), 28);
        Answer(shell.Frame, "YesButton", 130f, -150f, PlainFace, window.OnClickYes, out var yes);
        yes.Value = TextLookup.GetString("review");
        Answer(shell.Frame, "NoButton", -130f, -150f, CancelFace, window.OnClickNo, out var no);
        no.Value = TextLookup.GetString("no");

        var feedback = Window<ReviewNoModal>(modalRoot, "ReviewNoModal", DialogSize, out var noShell);
        feedback._titleText = noShell.Title;
        feedback._detailText = Body(noShell.Frame, new Vector2(0f, 50f), 28);
        Answer(noShell.Frame, "InquiryButton", 130f, -150f, PlainFace, feedback.OnClick, out feedback._buttonText2);
        Answer(noShell.Frame, "CloseButton", -130f, -150f, CancelFace, () => feedback.Close(true), out feedback._buttonText);
        // The only link to the feedback form that this method leaves, since just the review window
        // is returned.
        window._noModal = feedback;
        return window;
    }

    public static ShareModal BuildShare(Transform modalRoot, LoadingModal? loading)
    {
        var window = Window<ShareModal>(modalRoot, "ShareModal", new Vector2(620f, 960f), out var shell);
        shell.Title.Value = TextLookup.GetString("hash_tag");
        // 400 by 710 is close to an upright 9:16 screen. The box ends at y = -325 and the share
        // button starts at -340, so they do not touch.
        var preview = UiParts.Box("RawImage", shell.Frame, new Vector2(0f, 30f), new Vector2(400f, 710f));
        window._raw = preview.GameObject.AddComponent<RawImage>();
        // The preview is only looked at, so it takes no pointer hits.
        window._raw.RaycastTarget = false;
        window._shareButton = FaceButton<Button>("ShareButton", shell.Frame, new Vector2(0f, -390f), new Vector2(260f, 100f), PlainFace);
        window._shareButton.OnClick.AddListener(window.Share);
        Picture("Icon", window._shareButton.Transform, new Vector2(0f, 3f), new Vector2(70f, 70f), HudArt.Icon("share"));
        window._androidImage = HudArt.Face(260, 100, PlainFace);
        window._loading = loading;
        return window;
    }

    public static void BuildNotices(Transform modalRoot)
    {
        // Arguments are evaluated from left to right, so Window has already assigned the shell
        // when it is read as the second argument.
        Notice(Window<PushConfirmModal>(modalRoot, "PushConfirmModal", DialogSize, out var push), push);
        Notice(Window<AdTrackingConfirmModal>(modalRoot, "AdTrackingConfirmModal", DialogSize, out var tracking), tracking);
    }

    private static void Notice(ConfirmNoticeModal window, WindowShell shell)
    {
        window._text = shell.Title;
        window._detailText = Body(shell.Frame, new Vector2(0f, 50f), 26);
        window._okButton = Answer(shell.Frame, "OkButton", 0f, -150f, PlainFace, window.OnClick, out window._buttonText);
        // Both buttons take the same place, so only one should be active at a time; the notice
        // starts with OkButton, and NextButton is hidden below.
        window._closeButton = Answer(shell.Frame, "NextButton", 0f, -150f, PlainFace, window.OnClick2, out window._button2Text);
        window._closeButton.SetActive(false);
    }

    private static Text Body(Transform frame, Vector2 position, int fontSize)
        => Label("DetailText", frame, position, new Vector2(500f, 200f), fontSize);

    /// <summary>
    /// Returns the object so a caller can keep it for showing or hiding, as Notice does; the label
    /// goes out separately for its caption.
    /// </summary>
    private static GameObject Answer(Transform frame, string name, float x, float y, Color face, Action click, out Text label)
    {
        var button = TextButton<Button>(name, frame, new Vector2(x, y), AnswerSize, face, 28, out label);
        button.OnClick.AddListener(click);
        return button.GameObject;
    }
}
