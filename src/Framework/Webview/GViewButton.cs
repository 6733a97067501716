using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI.Events;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace com.norlix.stelvane.webview;

/// <summary>The picture button of one listed promotion: hidden until its picture arrives, opening its link on a tap.</summary>
public sealed class GViewButton : Behaviour, IPointerClickHandler
{
    /// <summary>The button's width; its height follows the picture's shape.</summary>
    public const int BaseWidth = 800;

    /// <summary>The least game time between two taps that count.</summary>
    public static float invertTime = 0.5f;

    private static readonly string[] OpenedSchemes = ["http://", "https://", "market://", "itms-apps://", "itms://", "weixin://"];

    public RawImage webTexture = null!;
    public string pUrl = string.Empty;
    public bool IsClickable;

    // Far enough back that the first tap always counts.
    public float lastTime = float.NegativeInfinity;

    protected override void Awake() => webTexture ??= GetComponent<RawImage>()!;

    /// <summary>Downloads the item's picture; the button shows once it has arrived and stays hidden when it fails.</summary>
    public void HttpFetch(SimpleWebview.WebAdInfo.AdItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        BriscaAdAdc.HTTPFetchTexture(GameObject, item.Image, (owner, texture) =>
        {
            if (!owner)
            {
                return;
            }

            try
            {
                owner.SetActive(true);
                SetWebData(texture, item.Link);
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException)
            {
                Log.Debug("[GViewButton] " + e.Message);
            }
        }, _ => { });
    }

    /// <summary>Shows the picture at the button's width, as high as its shape asks, and keeps the link.</summary>
    public void SetWebData(Texture texture, string clickUrl)
    {
        ArgumentNullException.ThrowIfNull(texture);
        ((RectTransform)Transform).SizeDelta = new Vector2(BaseWidth, texture.Height * BaseWidth / texture.Width);
        webTexture.Texture = texture;
        pUrl = clickUrl;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        var now = Time.TimeSinceStart;
        if (now - lastTime < invertTime)
        {
            return;
        }

        lastTime = now;
        if (string.IsNullOrEmpty(pUrl) || !IsClickable)
        {
            Log.Info($"Open http Url OnPointerClick, args:pUrl->{pUrl}, IsClickable->{IsClickable}");
            return;
        }

        var lower = pUrl.ToLowerInvariant();
        if (OpenedSchemes.Any(scheme => lower.StartsWith(scheme, StringComparison.Ordinal)))
        {
            SimpleWebview.openHPLink(pUrl);
        }
    }
}
