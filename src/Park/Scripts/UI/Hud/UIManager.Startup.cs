/*
 * Brings the HUD to its first state when the scene starts: sprites, button home positions,
 * counters, offer times and the title fade. Start runs the steps in order, since later ones build
 * on earlier ones. The home positions stored here are the reference ScaleOnClick animates from and
 * back to.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Platform;
using Engine.Tweening;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Hud;

public sealed partial class UIManager
{
    protected override void Start()
    {
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        if (_rankingButton?.GetComponent<Image>() is { } ranking)
        {
            ranking.Sprite = _atlas?.GetSprite("main_header_sub_ranking_a");
        }

        // Must run while the buttons still stand in their layout positions; read after a tap-size
        // switch, the moved positions would become the homes.
        ResetButtonPos();
        Data.SetUnpaidIncome(this);
        InvokeRepeating(nameof(ShowInfoButton), 1f, 1f);
        // A zero amount without a position takes the immediate path, so these calls only draw the
        // current values. ShowCoin also pays in the unpaid income, so SetUnpaidIncome comes before
        // it.
        ShowCoin(0, Vector3.Zero);
        ShowPerSec();
        ShowHeart(0, Vector3.Zero);
        ShowDiamond(0, Vector3.Zero);
        ShowExp(0, Vector3.Zero);
        var now = DataManager.UnixNow();
        _randomBonusStartTime = now + GameRandom.Range(5, 16);
        _randomMovieBonusStartTime = now + 5;
        ShowFreeAnimalNum();
        TitleAnimation();
        // Read once, so ShowVelmoraAd compares against the level at scene start, not one gained
        // later.
        _startLv = Data.GetIslandLevel();
    }

    /// <summary>Remembers the home positions of the tap, tap-size, farm, invention and animal buttons.</summary>
    public void ResetButtonPos()
    {
        _tapButtonPos = HomeOf(_tapButton);
        _scaleButtonPos = HomeOf(_scaleButton);
        _baseFarmButtonPos = HomeOf(_baseFarmButton);
        _inventionButtonPos = HomeOf(_inventionButton);
        _animalButtonPos = HomeOf(_animalButton);
    }

    /// <summary>Fades the title picture in and out once, in the player's script where one is drawn for it.</summary>
    public void TitleAnimation()
    {
        if (_titleImage is null)
        {
            return;
        }

        var atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        var sprite = DataBankHooks.DefaultDisplayLanguage() switch
        {
            LanguageCodes.SimplifiedChinese => "main_ss_title_sc",
            LanguageCodes.TraditionalChinese => "main_ss_title_tc",
            LanguageCodes.Korean => "main_ss_title_kr",
            _ => null,
        };
        // Other languages give null and keep the picture the image already has.
        if (sprite is not null && _titleImage.GetComponent<Image>() is { } image && atlas?.GetSprite(sprite) is { } s)
        {
            image.Sprite = s;
        }

        var group = _titleImage.GetComponent<CanvasGroup>() ?? _titleImage.AddComponent<CanvasGroup>();
        // Transparent before activation, so the title does not flash up. One second's delay, two
        // of fading in and one of fading out hide it after about four seconds.
        group.Alpha = 0f;
        _titleImage.SetActive(true);
        var title = _titleImage;
        Tweens.Sequence()
            .Append(group.FadeTo(1f, 2f))
            .Append(group.FadeTo(0f, 1f))
            .SetDelay(1f)
            .OnComplete(() => title.SetActive(false));
    }

    /// <summary>
    /// A missing button yields the zero vector instead of failing.
    /// </summary>
    private static Vector3 HomeOf(GameObject? button)
        => button?.Transform is RectTransform rect ? new Vector3(rect.AnchoredPosition, 0f) : Vector3.Zero;
}
