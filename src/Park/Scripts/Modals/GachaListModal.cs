using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The gacha odds list: every available species with its stars, its name and its chance in the
/// normal, premium and pickup draws, then a caution note; it returns to the animal window.
/// </summary>
public sealed class GachaListModal : Modal
{
    public const string RowTemplate = "UiPrefab/GachaListText";
    public const string FooterTemplate = "UiPrefab/GachaListFooter";

    private static readonly Vector2 CautionSize = new(660f, 200f);

    public GameObject _content = null!;
    public Text _titleText = null!;
    public AnimalModal _modal = null!;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Opens the list, built from scratch from the species available now.</summary>
    public void Open()
    {
        ParkLinks.PlaySe("click", -1);
        Show();
        foreach (var child in _content.Transform.Children.ToList())
        {
            child.GameObject.SetActive(false);
            Destroy(child.GameObject);
        }

        var available = GachaOdds.AvailableByStar(Data);
        var pickup = Data.GetTodayGachaPickup();
        var game = GameManager.Instance!;
        for (var i = 0; i < Config.ANIMAL_MODEL_NAME.Count; i++)
        {
            if (!Data.IsReleaseHiddenChara(i))
            {
                continue;
            }

            var row = Make(RowTemplate);
            Label(row, "StarText").Value = new string('★', Config.ANIMAL_STAR[i]);
            Label(row, "NameText").Value = game.GetString(TextKeys.Animal(i));
            var (normal, premium, pickupChance) = GachaOdds.Of(i, pickup, available);
            Label(row, "NormalText").Value = normal;
            Label(row, "PremiumText").Value = premium;
            Label(row, "PickupText").Value = pickupChance;
        }

        Caution(Make(FooterTemplate)).Value = game.GetString("gacha_probability_caution");
    }

    public override void CloseCallBack() => _modal.Open(false);

    protected override void Start() => _titleText.Value = GameManager.Instance!.GetString("gacha_probability");

    private GameObject Make(string template)
        => Instantiate(Resources.Load<GameObject>(template) ?? throw new InvalidOperationException("No row template " + template + "."), _content.Transform);

    private static Text Label(GameObject row, string path) => ChildLookup.Get<Text>(row, path);

    // The footer row is the help list's intro line too; the odds list gives its copy the room and
    // the small print its several lines of caution need.
    private static Text Caution(GameObject footer)
    {
        ((RectTransform)footer.Transform).SizeDelta = CautionSize;
        var text = Label(footer, "Text");
        text.RectTransform.SizeDelta = CautionSize - new Vector2(24f, 24f);
        text.FontSize = 20;
        text.Alignment = TextAnchor.UpperLeft;
        return text;
    }
}
