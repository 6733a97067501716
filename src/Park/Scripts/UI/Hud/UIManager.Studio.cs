using Engine.Diagnostics;
using Engine.Platform.Links;
using Engine.Runtime;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Studio;

namespace Park.Scripts.UI.Hud;

// The studio's cross-promotion button: the picture of the game the studio's manager chose, shown
// from an island level of 10 at the scene's start.
public sealed partial class UIManager
{
    private bool _velmoraPictureAsked;
    private bool _velmoraPictureReady;

    /// <summary>
    /// Shows the studio button with the chosen game's cached picture; nothing happens below level
    /// 10 at the scene's start, while the button shows, or while no game is chosen. The side-button
    /// poll asks each second, so the button appears once the download has chosen a game and comes back
    /// after screenshot mode; a picture that cannot be read is asked for once a scene.
    /// </summary>
    public void ShowVelmoraAd()
    {
        if (_startLv < Config.DIVODEV_ED_OV || _velmoraAdButton is null || _velmoraAdButton.ActiveSelf)
        {
            return;
        }

        if (_velmoraPictureReady)
        {
            _velmoraAdButton.SetActive(true);
            return;
        }

        if (_velmoraPictureAsked)
        {
            return;
        }

        var studio = VelmoraAdManager.Instance;
        if (studio is null || !studio.CanShowVelmoraAd() || StudioPictureCache.NameOf(studio.GetVelmoraAd().imageurl) is not { } name)
        {
            return;
        }

        var path = StudioPictureCache.PathOf(name);
        Log.Debug("filepath " + path);
        _velmoraPictureAsked = true;
        StudioPictureCache.LoadSprite(name, sprite =>
        {
            if (this && _velmoraAdButton && _velmoraAdButton.GetComponent<Image>() is { } image)
            {
                image.Sprite = sprite;
                _velmoraPictureReady = true;

                // Not over screenshot mode or the tutorial's bare HUD; the next poll shows it then.
                _velmoraAdButton.SetActive(_feverButton is null || _feverButton.ActiveSelf);
            }
        });
    }

    /// <summary>Opens the chosen game's store page (web addresses only).</summary>
    public void OnClickVelmoraAd()
    {
        if (VelmoraAdManager.Instance is { } studio && studio.CanShowVelmoraAd())
        {
            LinkOpening.Of(Player.Current).OpenWebPage(studio.GetVelmoraAd().androidurl);
        }
    }
}
