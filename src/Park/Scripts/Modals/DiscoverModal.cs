using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The discovery letter: a hidden animal has become available. Opening the letter consumes it; the
/// animal is shown as a silhouette with its type and stars.
/// </summary>
public sealed class DiscoverModal : Modal
{
    public Text _titleText = null!;
    public Text _detailText = null!;
    public Text _detailText_1 = null!;
    public Text _detailText_2 = null!;
    public Text _buttonText = null!;
    public GameObject _discoverButton = null!;
    public Image _animalImage = null!;
    public Image _typeImage = null!;
    public GameObject _star2 = null!;
    public GameObject _star3 = null!;
    public SpriteAtlas? _atlas;

    private static DataManager Data => DataManager.Instance;

    public override void CloseCallBack()
    {
    }

    /// <summary>The discovery side button: marks the letter shown, removes the button and shows the animal.</summary>
    public void Open()
    {
        // The button can outlive its letter (shown just before another path consumed it): with no
        // animal to announce, the stale button goes and nothing opens.
        var n = Data.DiscoverAnimalNo();
        if (n < 0)
        {
            UIManager.Instance!.DeleteInfoButton(_discoverButton);
            return;
        }

        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        RewardWindow.PlaySe("present_letter");
        Data.SetDiscoverMail(n);
        UIManager.Instance!.DeleteInfoButton(_discoverButton);
        _animalImage.Sprite = _atlas?.GetSprite(SpriteNames.AnimalListImage(n));
        _animalImage.Color = Color.FromBytes(0, 0, 0, 255);
        _detailText.Value = RewardWindow.Text("discover_text_0").Replace(TextKeys.Name, Data.GetAnimalName(n), StringComparison.Ordinal);
        _detailText_1.Value = RewardWindow.Text("discover_text_1");
        _detailText_2.Value = RewardWindow.Text(TextKeys.Discover(n));
        _typeImage.Sprite = _atlas?.GetSprite(SpriteNames.StaffListType(Config.ANIMAL_TYPE[n]));
        Show();
        _star2.SetActive(false);
        _star3.SetActive(false);
        _star2.SetActive(Config.ANIMAL_STAR[n] == 2);
        _star3.SetActive(Config.ANIMAL_STAR[n] == 3);
    }

    /// <summary>The close button.</summary>
    public void OnClick()
    {
        RewardWindow.PlaySe("click");
        Close(true);
    }

    protected override void Awake()
    {
        _titleText.Value = RewardWindow.Text("discover_title");
        _buttonText.Value = RewardWindow.Text("close");
    }
}
