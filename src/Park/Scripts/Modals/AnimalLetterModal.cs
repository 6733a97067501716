using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// One letter of an animal to the player, opened from the animal's detail window (and returning
/// there) or from the HUD's letter notice for the newest letter (closing without a return).
/// </summary>
public sealed class AnimalLetterModal : Modal
{
    public Text _text_0 = null!;
    public Text _text_1 = null!;
    public Text _text_2 = null!;
    public Image _image = null!;
    public GameObject? _letterButton;
    public AnimalDetailModal _animalDetailModal = null!;
    public int _no = -1;
    public SpriteAtlas? _atlas;
    public bool _returnModal = true;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Opens letter <paramref name="mailNo"/> (0 or 1) of species <paramref name="no"/>.</summary>
    public void Open(int no, int mailNo)
    {
        ParkLinks.PlaySe("present_letter", -1);
        _no = no;
        Show();
        var game = GameManager.Instance!;
        var player = string.IsNullOrEmpty(Data.UserName) ? game.GetString("no_name") : Data.UserName;
        _text_0.Value = game.GetString("mail_to").Replace(TextKeys.Name, player, StringComparison.Ordinal);
        _text_1.Value = game.GetString(TextKeys.AnimalMail(no, mailNo));
        _text_2.Value = game.GetString("mail_from").Replace(TextKeys.Name, Data.GetAnimalName(no), StringComparison.Ordinal);
        _image.Sprite = _atlas?.GetSprite(SpriteNames.AnimalListImage(no));
    }

    /// <summary>
    /// The HUD's letter notice: opens the newest letter not yet read, marking it read. Closing that
    /// letter does not go back to a detail window; only when a letter opens is the return dropped,
    /// so a notice with nothing to show leaves the detail window's letters returning as before.
    /// </summary>
    public void NewOpen()
    {
        var no = Data.CurrentMail;
        if (no < 0)
        {
            return;
        }

        int mailNo;
        if (!Data.GetSentMail_0(no))
        {
            UIManager.Instance?.DeleteInfoButton(_letterButton);
            Data.SetSentMail_0(no);
            mailNo = 0;
        }
        else if (!Data.GetSentMail_1(no))
        {
            UIManager.Instance?.DeleteInfoButton(_letterButton);
            Data.SetSentMail_1(no);
            mailNo = 1;
        }
        else
        {
            return;
        }

        _returnModal = false;
        Open(no, mailNo);
        Data.CurrentMail = -1;
    }

    public override void CloseCallBack()
    {
        ParkLinks.PlaySe("cancel", -1);
        if (_returnModal)
        {
            _animalDetailModal.Open(_no);
        }

        _returnModal = true;
    }

    protected override void Awake() => _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
}
