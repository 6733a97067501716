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
    private float _units = -1f;

    // The advertising manager is made, and started, through its singleton when the first advert is
    // asked for, so the singleton is asked rather than the whole scene searched (1-4 ms a time).
    /// <summary>The room in the units of <paramref name="hudCanvas"/> for the current window.</summary>
    public static float Units(Canvas hudCanvas)
        => GameAdManager.Existing is { ServesAds: true }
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

        var units = Units(canvas.RootCanvas);
        if (MathF.Abs(units - _units) > 0.01f)
        {
            _units = units;
            HudBuilder.SetBottomInset((RectTransform)Transform, units);
        }
    }
}
