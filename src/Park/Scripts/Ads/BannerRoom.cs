using Engine.Core;
using Engine.InputSystem;
using Engine.UI.Canvases;
using Engine.UI.Layout;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Ads;

/// <summary>
/// Keeps the bottom banner's height free below the HUD, so the banner never covers a HUD button.
/// The room is there from the start, not only once the banner shows, so no button moves under the
/// player's finger. The banner is measured in points and the HUD in its canvas's units, so the room
/// follows the window's shape; without the advertising services, or with ads removed, there is none.
/// </summary>
public sealed class BannerRoom : Behaviour
{
    // While there is no advertising manager yet (it is made when the first advert is asked for),
    // the whole scene is searched for it only every few frames: every frame cost 3-4 ms.
    private const int FramesBetweenSearches = 15;

    private float _units = -1f;
    private GameAdManager? _ads;
    private int _nextSearchFrame;

    /// <summary>The room in the units of <paramref name="hudCanvas"/> for the current window.</summary>
    public static float Units(Canvas hudCanvas) => Units(hudCanvas, FindObjectOfType<GameAdManager>());

    private static float Units(Canvas hudCanvas, GameAdManager? ads)
        => ads is { ServesAds: true }
            ? GameAdManager.BannerHeight * Screen.PixelsPerPoint / hudCanvas.ScaleFactor
            : 0f;

    protected override void Start() => Apply();

    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        if (GameObject.GetComponentInParent<Canvas>() is not { } canvas)
        {
            return;
        }

        // Looked up again only once it is gone: a search of the whole scene every frame cost more than the rest of the HUD.
        if (!_ads && Engine.Runtime.Time.FrameCount >= _nextSearchFrame)
        {
            _ads = FindObjectOfType<GameAdManager>();
            _nextSearchFrame = Engine.Runtime.Time.FrameCount + FramesBetweenSearches;
        }

        var units = Units(canvas.RootCanvas, _ads);
        if (MathF.Abs(units - _units) > 0.01f)
        {
            _units = units;
            HudBuilder.SetBottomInset((RectTransform)Transform, units);
        }
    }
}
