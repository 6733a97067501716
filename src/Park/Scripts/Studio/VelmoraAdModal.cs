using Engine.Core;
using Engine.Platform.Links;
using Engine.Runtime;
using Engine.UI.Graphics;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Studio;

/// <summary>
/// The window of the studio's popup picture: shows the cached picture and opens its store link.
/// Nothing in the game opens it yet; when its picture is missing or unreadable it shows only its frame.
/// </summary>
public sealed class VelmoraAdModal : Modal
{
    public GameObject _button = null!;
    public SpriteAtlas? _atlas;
    public int _rand = -1;
    public bool _isCoin = true;

    public void Open() => GameObject.SetActive(true);

    /// <summary>Opens the popup's store link (web addresses only) and closes the window.</summary>
    public void OnClick()
    {
        var popup = VelmoraAdManager.Instance?.GetVelmoraImageAd();
        if (popup is not null)
        {
            LinkOpening.Of(Player.Current).OpenWebPage(popup.androidurl);
        }

        Close(true);
    }

    public override void CloseCallBack()
    {
    }

    protected override void OnEnable()
    {
        OnShown();
        _button.SetActive(false);
        var popup = VelmoraAdManager.Instance?.GetVelmoraImageAd();
        if (popup is null || StudioPictureCache.NameOf(popup.imageurl) is not { } name || !StudioPictureCache.Has(name))
        {
            return;
        }

        StudioPictureCache.LoadSprite(name, sprite =>
        {
            if (this && _button.GetComponent<Image>() is { } image)
            {
                image.Sprite = sprite;
                _button.SetActive(true);
            }
        });
    }
}
