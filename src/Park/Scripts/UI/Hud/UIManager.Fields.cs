/*
 * Holds the scene references and shared state that the income, icon flight and capture code of
 * UIManager work on. The references are nullable because they are assigned from outside after
 * construction. Optional pieces are skipped with a null check, but the income code uses the coin
 * counter without one.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.UI.Hud;

/// <summary>
/// The HUD of the main scene: the money counters and the per-frame income, every payout and spend,
/// the side-button stack, the tap-size toggle and the HUD sets of the tutorial and screenshot mode.
/// Scene references are set by the HUD builder.
/// </summary>
public sealed partial class UIManager : SceneSingleton<UIManager>
{
    private static readonly Color CoinGold = Color.FromBytes(254, 185, 0, 255);
    private static readonly Color CoinCream = Color.FromBytes(255, 244, 205, 255);

    public Vector3 _tapButtonPos;
    public Vector3 _scaleButtonPos;
    public Vector3 _baseFarmButtonPos;
    public Vector3 _inventionButtonPos;
    public Vector3 _animalButtonPos;
    public bool _tapButtonScale;
    public SpriteAtlas? _atlas;
    public int _startLv;
    /// <summary>
    /// Switched on by FlashOff, 0.3 seconds after the capture flash, and off again once the capture
    /// succeeds or fails.
    /// </summary>
    public LoadingModal? _loading;

    public GameObject? _tapImage;
    public GameObject? _titleImage;
    public GameObject? _uiCanvas;
    public GameObject? _velmoraAdButton;

    public GameObject? _tapButton;
    public GameObject? _inventionButton;
    public GameObject? _animalButton;
    public GameObject? _scaleButton;
    public GameObject? _baseFarmButton;

    public GameObject? _dailyMissionBadge;
    public GameObject? _achievementBadge;

    public GameObject? _headerBgImage;
    public GameObject? _headerDiamondButton;
    public GameObject? _headerHeartButton;
    public GameObject? _feverButton;
    public GameObject? _screenShotButton;
    public GameObject? _achievementButton;
    public GameObject? _dailyButton;
    public GameObject? _shopButton;
    public GameObject? _rankingButton;
    public GameObject? _settingButton;

    public GameObject? _adButton;
    public GameObject? _discoverButton;
    public GameObject? _lvupRewardButton;
    public GameObject? _presentButton;
    public GameObject? _loginBonusButton;
    public GameObject? _timeButton;
    public GameObject? _reviewButton;
    public GameObject? _animalMailButton;
    public GameObject? _friendShipRewardButton;

    /// <summary>
    /// Parent of the flying coin and experience icons; hearts and diamonds use the diamond canvas.
    /// Flight waypoints are local to these parents, so moving either one shifts where its icons
    /// land.
    /// </summary>
    public GameObject? _coinCanvas;
    public GameObject? _diamondCanvas;

    /// <summary>
    /// Must be set before the first Update, which may write its text and colour straight away.
    /// </summary>
    public Text? _coinText;
    public Text? _heartText;
    public Text? _diamondText;
    public Text? _expText;
    public Text? _lvText;
    public Text? _freeAnimalNumText;
    public Text? _perSecText;
    public Image? _lvBarImage;

    public List<GameObject> _infoButtons = new();

    public int _randomMovieBonusStartTime;
    public int _randomBonusStartTime;
    public bool _uiOn;

    /// <summary>
    /// Looked up anew at each use. OnDestroy still pays income through it, so the data manager must
    /// exist until this HUD is gone.
    /// </summary>
    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// The income code asks for this when the rate changes or the counter is redrawn, not every
    /// frame.
    /// </summary>
    private static Color CoinColor() => Data.IsCoin2xTime() ? CoinGold : CoinCream;

    /// <summary>Does nothing.</summary>
    public void DebugLog()
    {
    }
}
