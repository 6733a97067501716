using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.UI.Canvases;
using Engine.UI.Widgets;

namespace com.norlix.stelvane.Desktop;

/// <summary>
/// The canvas the desktop adverts draw on: above the game and its windows, below the kit and the toasts, and
/// laid out in density-independent points (<see cref="Screen.PixelsPerPoint"/>), as an advert SDK
/// measures its banner.
/// </summary>
internal sealed class DesktopAdScreen : Behaviour
{
    /// <summary>Above the game and its windows; the minor-protection kit and the toasts stay on top.</summary>
    public const int SortOrder = CanvasOrder.ServiceOverlays;

    private CanvasScaler _scaler = null!;

    public DesktopVideoAd Video { get; private set; } = null!;

    public DesktopInterstitialAd Interstitial { get; private set; } = null!;

    public DesktopBannerAd Banner { get; private set; } = null!;

    public static DesktopAdScreen Build()
    {
        var go = new GameObject("DesktopAdCanvas");
        go.AddComponent<Canvas>().SortOrder = SortOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = UiScaleMode.ScaleWithScreenSize;
        EngineObject.DontDestroyOnLoad(go);

        // Built in drawing order: the banner lies beneath a full-screen advert.
        var banner = DesktopBannerAd.Build(go.Transform);
        var interstitial = DesktopInterstitialAd.Build(go.Transform);
        var video = DesktopVideoAd.Build(go.Transform);
        var screen = go.AddComponent<DesktopAdScreen>();
        screen._scaler = scaler;
        screen.Banner = banner;
        screen.Interstitial = interstitial;
        screen.Video = video;
        screen.FitOrientation();
        return screen;
    }

    /// <summary>While a full-screen advert is in front, the game below hears no keys or wheel.</summary>
    public void HoldInput(bool held) => Input.State.HeldByOverlay = held;

    protected override void Update() => FitOrientation();

    // The scaler's expand rule over the turned phone gives one point the window's pixels per point.
    private void FitOrientation()
        => _scaler.ReferenceResolution = Screen.IsLandscape
            ? new Vector2(ScreenState.LongSidePoints, ScreenState.ShortSidePoints)
            : new Vector2(ScreenState.ShortSidePoints, ScreenState.LongSidePoints);
}
