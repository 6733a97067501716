/*
 * Shows a card with a picture, a text and two buttons over a shade that fills the canvas. Build
 * creates it all once and leaves it hidden; Show stores the caller's two callbacks and activates
 * it, and Close hides it and reports back. The same object serves the next Show, so the callbacks
 * last for one showing only. While it is visible, Update refits the card to the window.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using static com.norlix.stelvane.Desktop.DesktopAdParts;

namespace com.norlix.stelvane.Desktop;

/// <summary>The placeholder interstitial: a card over the dimmed window, closed with its button.</summary>
internal sealed class DesktopInterstitialAd : Behaviour
{
    private const float CardHeight = 390f;

    private RectTransform _card = null!;
    private Action? _onClicked;
    private Action? _onClosed;

    public bool IsShown => GameObject.ActiveSelf;

    public static DesktopInterstitialAd Build(Transform canvas)
    {
        var panel = Stretch("Interstitial", canvas);
        Fill(panel, new Color(0f, 0f, 0f, 0.82f));
        var ad = panel.GameObject.AddComponent<DesktopInterstitialAd>();

        var centre = new Vector2(0.5f, 0.5f);
        var top = new Vector2(0.5f, 1f);
        ad._card = Box("Card", panel, centre, Vector2.Zero, new Vector2(300f, CardHeight));
        Fill(ad._card, DesktopAdArt.Card);
        Fill(Box("Picture", ad._card, top, Vector2.Zero, new Vector2(300f, 200f)), Color.White, DesktopAdArt.Seaside(300, 200)).RaycastTarget = false;
        AdBadge(ad._card, new Vector2(0f, 1f), new Vector2(10f, -10f));
        // Created after the picture, so it is drawn on top of it.
        Button(Box("CloseButton", ad._card, new Vector2(1f, 1f), new Vector2(-6f, -6f), new Vector2(34f, 34f)), new Color(0f, 0f, 0f, 0.45f), "×", 22, Color.White, ad.Close);

        Label(Box("Title", ad._card, top, new Vector2(0f, -214f), new Vector2(268f, 32f)), "Sample advert", 22, DesktopAdArt.Ink, TextAnchor.MiddleLeft);
        Label(Box("Line", ad._card, top, new Vector2(0f, -250f), new Vector2(268f, 60f)), "A placeholder advert of the desktop build. Close it to go back to the game.", 14, new Color(0.35f, 0.37f, 0.42f), TextAnchor.UpperLeft);
        // The callback is read at the press, not here, because Show sets it only after Build has
        // finished. A press reports the click and leaves the advert open.
        Button(Box("LearnMoreButton", ad._card, new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(268f, 44f)), DesktopAdArt.Accent, "Learn more", 16, Color.White, () => ad._onClicked?.Invoke());

        panel.GameObject.SetActive(false);
        return ad;
    }

    public void Show(Action onClicked, Action onClosed)
    {
        _onClicked = onClicked;
        _onClosed = onClosed;
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        // Fitted at once, so the card has the right scale before the next Update.
        Fit();
    }

    protected override void Update() => Fit();

    // The card shrinks to fit a low window.
    private void Fit()
    {
        // Keeps 24 points free in height. A canvas 300 points high leaves 276, so the scale is 276
        // / 390, about 0.71; from 414 points up the card has its full size, and 0.1 keeps the
        // scale above zero in a tiny window.
        var room = ((RectTransform)Transform).Size.Y - 24f;
        var scale = Math.Clamp(room / CardHeight, 0.1f, 1f);
        _card.LocalScale = new Vector3(scale, scale, 1f);
    }

    private void Close()
    {
        GameObject.SetActive(false);
        // The callbacks are cleared before the call, so a listener that shows the advert again at
        // once keeps the new pair it passes in, and a second Close reports nothing.
        var closed = _onClosed;
        _onClosed = null;
        _onClicked = null;
        closed?.Invoke();
    }
}
