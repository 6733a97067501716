/*
 * Creates the video advert's objects once and hands the moving ones to the fields that the playing
 * half of the class updates: countdown, picture, boat, progress bar and prompt. Build has to run
 * before Play, which relies on those fields. Creation order is drawing order, so the close prompt
 * comes last and covers everything else. The whole panel stays inactive until Play shows it.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using static com.norlix.stelvane.Desktop.DesktopAdParts;

namespace com.norlix.stelvane.Desktop;

// The video's layout, in points: the picture in the middle, the controls above and below it.
internal sealed partial class DesktopVideoAd
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);

    public static DesktopVideoAd Build(Transform canvas)
    {
        var panel = Stretch("RewardedVideo", canvas);
        Fill(panel, DesktopAdArt.Backdrop);
        var video = panel.GameObject.AddComponent<DesktopVideoAd>();

        AdBadge(panel, TopLeft, new Vector2(12f, -14f));
        // Ends 54 points from the right edge, clear of the close button, which takes up 8 to 44.
        // Refresh writes the text.
        video._countdown = Label(Box("Countdown", panel, TopRight, new Vector2(-54f, -10f), new Vector2(200f, 24f)), string.Empty, 14, Color.White, TextAnchor.MiddleRight);
        Button(Box("CloseButton", panel, TopRight, new Vector2(-8f, -6f), new Vector2(36f, 36f)), new Color(1f, 1f, 1f, 0.16f), "×", 24, Color.White, video.OnCloseButton);

        // This size is only a start: Refresh resizes the picture to the window, keeping 16 to 9.
        video._picture = Box("Picture", panel, Centre, new Vector2(0f, 16f), new Vector2(320f, 180f));
        Fill(video._picture, Color.White, DesktopAdArt.Seaside(320, 180)).RaycastTarget = false;
        video._boat = Boat(video._picture);

        var caption = Box("Caption", panel, new Vector2(0.5f, 0f), new Vector2(0f, 46f), new Vector2(320f, 56f));
        Label(Box("Title", caption, TopLeft, Vector2.Zero, new Vector2(320f, 30f)), "Sample advert", 22, Color.White, TextAnchor.MiddleLeft);
        Label(Box("Line", caption, new Vector2(0f, 0f), Vector2.Zero, new Vector2(320f, 22f)), "A placeholder video of the desktop build", 13, new Color(0.7f, 0.72f, 0.78f), TextAnchor.MiddleLeft);

        var track = RectTransform.Create("ProgressTrack", panel);
        track.AnchorMin = Vector2.Zero;
        track.AnchorMax = new Vector2(1f, 0f);
        track.Pivot = new Vector2(0.5f, 0f);
        track.AnchoredPosition = new Vector2(0f, 24f);
        // The anchors span the panel's width, so the negative width is an inset: 16 points free on
        // each side, or a 368 point bar in a 400 point window.
        track.SizeDelta = new Vector2(-32f, 6f);
        Fill(track, new Color(1f, 1f, 1f, 0.2f)).RaycastTarget = false;
        video._progress = Fill(Stretch("Progress", track), DesktopAdArt.Accent);
        // As a filled image the bar keeps its full rectangle, and Refresh sets the visible share
        // through FillAmount.
        video._progress.Type = ImageType.Filled;
        video._progress.RaycastTarget = false;

        // Nothing hides the prompt here; Play does so before it activates the panel.
        video._prompt = Prompt(panel, video).GameObject;
        panel.GameObject.SetActive(false);
        return video;
    }

    // A small sailing boat on the horizon of the picture.
    private static RectTransform Boat(RectTransform picture)
    {
        // The picture's horizon lies 0.62 of the height from the top, which is 0.38 from the
        // bottom, where anchors count from. Being a fraction, it holds at any picture size, and
        // Refresh moves the boat only sideways.
        var boat = Box("Boat", picture, new Vector2(0.5f, 0.38f), Vector2.Zero, new Vector2(34f, 30f));
        // Box made the pivot equal to the anchor, which would sink 0.38 of the boat's 30 points,
        // about 11, below the horizon. A pivot at the bottom stands the hull on it.
        boat.Pivot = new Vector2(0.5f, 0f);
        Fill(Box("Hull", boat, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(34f, 7f)), DesktopAdArt.Ink).RaycastTarget = false;
        Fill(Box("Mast", boat, new Vector2(0.5f, 0f), new Vector2(0f, 7f), new Vector2(3f, 23f)), DesktopAdArt.Ink).RaycastTarget = false;
        Fill(Box("Sail", boat, new Vector2(0.5f, 0f), new Vector2(-8f, 10f), new Vector2(12f, 18f)), DesktopAdArt.Card).RaycastTarget = false;
        return boat;
    }

    private static RectTransform Prompt(RectTransform panel, DesktopVideoAd video)
    {
        var shade = Stretch("ClosePrompt", panel);
        // The shade keeps taking presses, so the close button beneath cannot be pressed while the
        // question is open.
        Fill(shade, new Color(0f, 0f, 0f, 0.6f));
        var card = Box("Card", shade, Centre, Vector2.Zero, new Vector2(290f, 150f));
        Fill(card, DesktopAdArt.Card);
        Label(Box("Question", card, TopLeft, new Vector2(16f, -14f), new Vector2(258f, 70f)), "Close the video? You will not get the reward.", 16, DesktopAdArt.Ink);
        // Always reports an unwatched video: the prompt opens only before completion, and Update
        // stops the clock while it is open.
        Button(Box("LeaveButton", card, new Vector2(0f, 0f), new Vector2(16f, 14f), new Vector2(120f, 40f)), new Color(0.86f, 0.87f, 0.9f), "Close video", 14, DesktopAdArt.Ink, () => video.Close(watched: false));
        Button(Box("ResumeButton", card, new Vector2(1f, 0f), new Vector2(-16f, 14f), new Vector2(120f, 40f)), DesktopAdArt.Accent, "Keep watching", 14, Color.White, video.OnKeepWatching);
        return shade;
    }
}
