using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.UI;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Tap;

/// <summary>
/// The quick level-up: once a second it finds the built facility whose next level is cheapest and
/// shows it, and levels it up when its button is pressed, again and again while it is held. Two
/// badges tell that a facility can be built or graded up in the facility window.
/// </summary>
public sealed class BaseFacilityButton : Behaviour
{
    public GameObject? _facilityImage;
    public Text? _priceText;
    public Text? _lvText;
    public Text? _nameText;
    public Text? _seeMoreText;
    public Text? _coinUpText;
    public Text? _numText;
    public GameObject? _lvupButton;
    public GameObject? _newLvImage;
    public GameObject? _newGradeImage;
    public SpriteAtlas? _atlas;

    /// <summary>The cheapest level-up found since the last <see cref="Clear"/>, and its facility (-1: none).</summary>
    public BigInteger _minPrice = -1;
    public int _minPriceIndex = -1;

    // What the button last showed: the once-a-second refresh skips the texts while none of it changed.
    private (int No, int Level, BigInteger Price, int IncomeVersion)? _shown;

    private static readonly Color Grey = new(200f / 255f, 200f / 255f, 200f / 255f, 1f);

    private static DataManager Data => DataManager.Instance;

    /// <summary>Forgets the choice; called after every level-up, here and in the facility window.</summary>
    public void Clear()
    {
        _minPrice = -1;
        _minPriceIndex = -1;
    }

    /// <summary>Levels up the chosen facility when the tutorial is over and the coins suffice; otherwise nothing.</summary>
    public void FacilityLvUp()
    {
        var no = _minPriceIndex;
        if (!Data.IsTutorialEnd() || no < 0 || !QuickLevelChoice.CanLevel(Data, no))
        {
            return;
        }

        var price = Data.GetFacilityLvupPrice(no);
        if (price > Data.Coin)
        {
            return;
        }

        UIManager.Instance!.ShowCoin(-price, Vector3.Zero);
        Data.AddFacilityLv(no);
        UIManager.Instance.ShowPerSec();
        ParkLinks.PlaySe("coin", -1);
        Clear();
        CheckFacilityLvup();
    }

    /// <summary>The once-a-second refresh: the choice, the two badges, the button and what it shows.</summary>
    public void CheckFacilityLvup()
    {
        Log.Debug("checkfaci ");
        var data = Data;
        (_minPriceIndex, _minPrice) = QuickLevelChoice.Choose(data, _minPriceIndex, _minPrice);
        _newLvImage?.SetActive(QuickLevelChoice.CanBuildSome(data));
        _newGradeImage?.SetActive(QuickLevelChoice.CanGradeSome(data));

        var button = _lvupButton?.GetComponent<ButtonExtention>();
        if (button is not null)
        {
            button.Interactable = data.IsTutorialEnd() && _minPriceIndex >= 0 && data.HasCoins(_minPrice);
            if (!button.Interactable)
            {
                button.Transition = Transition.ColorTint;
                button.Colors = button.Colors with { DisabledColor = Grey };
            }
        }

        Show(_minPriceIndex >= 0 ? _minPriceIndex : 0);
    }

    protected override void Awake()
    {
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        SetText(_seeMoreText, TextLookup.GetString("see_more"));
        SetText(_coinUpText, TextLookup.GetString("coin_up_num"));
    }

    protected override void Start()
    {
        CheckFacilityLvup();
        InvokeRepeating(nameof(CheckFacilityLvup), 1f, 1f);
        _lvupButton?.GetComponent<ButtonExtention>()?.onLongPress.AddListener(FacilityLvUp);
    }

    // With nothing to level (nothing built yet, or everything at the cap) the first facility is shown,
    // with its building price or "MAX".
    private void Show(int no)
    {
        var data = Data;
        var level = data.GetFacilityLv(no);
        var shown = (no, level, data.GetFacilityLvupPrice(no), data.GetIncomeVersion());
        if (_shown == shown)
        {
            return;
        }

        _shown = shown;
        if (_facilityImage?.GetComponent<Image>() is { } image && _atlas?.GetSprite(SpriteNames.FarmIcon(no)) is { } sprite)
        {
            image.Sprite = sprite;
        }

        var capped = level >= Config.MAX_FACILITY_LV;
        SetText(_priceText, capped ? "MAX" : AppUtil.CoinFormatNumberK(data.GetFacilityLvupPrice(no)));
        SetText(_lvText, "Lv." + level.ToString(CultureInfo.InvariantCulture));
        SetText(_nameText, TextLookup.GetString("facility_" + no.ToString(CultureInfo.InvariantCulture)));
        var gain = capped ? BigInteger.Zero : data.GetCoinPerSec(no, level + 1) - data.GetCoinPerSec(no, -1);
        SetText(_numText, "+" + AppUtil.CoinFormatNumberK(gain) + "/" + TextLookup.GetString("sec"));
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
