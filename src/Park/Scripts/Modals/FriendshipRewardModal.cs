using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Previews;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The friendship letter: an animal reached a heart level whose reward is unclaimed. It shows the
/// animal's preview over a heart tinted by its level and pays 100 diamonds a level, one at a time.
/// </summary>
public sealed class FriendshipRewardModal : Modal
{
    private const int Diamonds = 100;

    private static readonly Color[] HeartTints =
    [
        Color.FromBytes(186, 159, 233, 255), Color.FromBytes(132, 177, 198, 255), Color.FromBytes(132, 208, 177, 255),
        Color.FromBytes(255, 201, 86, 255), Color.FromBytes(254, 138, 75, 255), Color.FromBytes(255, 75, 109, 255),
    ];

    public UIRawParticle _uiParticle = null!;
    public GameObject _diamond = null!;
    public GameObject _button = null!;
    public Text _text = null!;
    public Text _okText = null!;
    public Text _diamondNumText = null!;
    public Button _okButton = null!;
    public AnimalList _animalList = null!;
    public RawImage _raw = null!;
    public Image _friendShipImage = null!;
    public int _no = -1;

    private static DataManager Data => DataManager.Instance;

    /// <summary>The tint of the heart picture for a heart level; 5 and anything else are the deepest red.</summary>
    public static Color HeartTint(int heartLv) => heartLv >= 0 && heartLv < HeartTints.Length - 1 ? HeartTints[heartLv] : HeartTints[^1];

    public override void CloseCallBack()
    {
    }

    /// <summary>The friendship side button: shows the lowest animal with a reward due.</summary>
    public void Open()
    {
        // A button left over from an earlier poll, with every reward already claimed, goes instead
        // of opening a letter without an animal.
        var no = Data.CanReceiveFriendshipReward();
        if (no < 0)
        {
            UIManager.Instance!.DeleteInfoButton(_button);
            return;
        }

        _no = no;
        RewardWindow.PlaySe("animal_loveup");
        Show();
        _diamondNumText.Value = "100";
        _okText.Value = RewardWindow.Text("receive");
        _text.Value = RewardWindow.Text("friendship_lvup").Replace(TextKeys.Name, Data.GetAnimalName(_no), StringComparison.Ordinal);
        _animalList.Show(_no);
        _raw.Texture = _animalList.GetCamera(_no)?.TargetTexture ?? Portrait(_no);
        _friendShipImage.Color = HeartTint(Data.GetHeartLv(_no));
        _uiParticle.GameObject.SetActive(true);
        _uiParticle.Effect("ShinyConfettiValentineExplosion", 20f);
    }

    /// <summary>The receive button: claims one heart level and lets 100 diamonds fly.</summary>
    public void OnClick()
    {
        if (IsClosing || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (_no >= 0)
        {
            Data.ReceiveFriendshipReward(_no);
            UIManager.Instance!.ShowDiamond(Diamonds, _diamond.Transform.Position);
            UIManager.Instance.DeleteInfoButton(_button);
        }

        RewardWindow.PlaySe("click");
        Close(true);
    }

    // A preview stage that offers no camera (render textures unavailable, or no stage built) shows the animal's portrait.
    private static Engine.Rendering.Texture? Portrait(int no)
        => Resources.Load<SpriteAtlas>("SpriteAtlas")?.GetSprite(SpriteNames.AnimalListImage(no))?.Texture;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_no >= 0)
        {
            _animalList.Reset(_no);
            _animalList.Hide(_no);
        }

        _uiParticle.GameObject.SetActive(false);
    }
}
