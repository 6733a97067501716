using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using static com.norlix.stelvane.Desktop.DesktopAdParts;

namespace com.norlix.stelvane.Desktop;

/// <summary>The placeholder banner: 320x50 points at the bottom (or top) edge of the window, centred.</summary>
internal sealed class DesktopBannerAd : Behaviour
{
    /// <summary>The banner's size in points, as the game lays it out.</summary>
    public static readonly Vector2 Size = new(320f, 50f);

    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>The edge the banner sits on: the native top gravity, or the bottom for any other value.</summary>
    public int Gravity { get; private set; } = (int)StelvaneAdBannerGravity.BOTTOM;

    public static DesktopBannerAd Build(Transform canvas)
    {
        var rect = Box("Banner", canvas, new Vector2(0.5f, 0f), Vector2.Zero, Size);
        Fill(rect, DesktopAdArt.Card);
        var banner = rect.GameObject.AddComponent<DesktopBannerAd>();

        var left = new Vector2(0f, 0.5f);
        Fill(Box("Icon", rect, left, new Vector2(6f, 0f), new Vector2(40f, 40f)), Color.White, DesktopAdArt.Seaside(40, 40)).RaycastTarget = false;
        Label(Box("Title", rect, left, new Vector2(54f, 8f), new Vector2(230f, 22f)), "Sample advert", 15, DesktopAdArt.Ink, TextAnchor.MiddleLeft);
        Label(Box("Line", rect, left, new Vector2(54f, -11f), new Vector2(230f, 16f)), "A placeholder banner of the desktop build", 10, new Color(0.35f, 0.37f, 0.42f), TextAnchor.MiddleLeft);
        AdBadge(rect, new Vector2(1f, 1f), new Vector2(-4f, -4f));

        rect.GameObject.SetActive(false);
        return banner;
    }

    public void SetGravity(int gravity)
    {
        Gravity = gravity == (int)StelvaneAdBannerGravity.TOP ? (int)StelvaneAdBannerGravity.TOP : (int)StelvaneAdBannerGravity.BOTTOM;
        var rect = (RectTransform)Transform;
        var edge = Gravity == (int)StelvaneAdBannerGravity.TOP ? new Vector2(0.5f, 1f) : new Vector2(0.5f, 0f);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = edge;
    }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);
}
