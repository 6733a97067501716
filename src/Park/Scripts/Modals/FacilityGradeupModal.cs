using System.Globalization;
using Engine.Assets;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// Reports a grade-up at the end of the park's grade presentation: the facility's picture, its new
/// grade and the income per level the grade added. Confirming saves the game and returns to the
/// facility list; the park camera stays still from the opening to the confirmation.
/// </summary>
public sealed class FacilityGradeupModal : Modal
{
    public Text _titleText = null!;
    public Text _buttonText = null!;
    public Text _coinText = null!;
    public Text _gradeText = null!;
    public Image _image = null!;
    public FacilityModal _modal = null!;
    public SpriteAtlas? _atlas;

    public override void CloseCallBack()
    {
    }

    /// <summary>Opens the report for facility <paramref name="type"/>.</summary>
    public void Open(int type)
    {
        ParkLinks.CameraMove = false;
        Show();
        var game = GameManager.Instance!;
        _titleText.Value = game.GetString("facility_gradeup").Replace(TextKeys.Name, game.GetString(TextKeys.Facility(type)), StringComparison.Ordinal);
        _image.Sprite = _atlas?.GetSprite(SpriteNames.FacilityPicture(type));
        _buttonText.Value = game.GetString("confirm");
        var data = DataManager.Instance;
        _coinText.Value = game.GetString("upgrade_base_2").Replace(TextKeys.Num, AppUtil.CoinFormatNumberK(data.GetUpBaseSec(type, false)), StringComparison.Ordinal);
        _gradeText.Value = data.GetFacilityGrade(type).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The confirm button: saves, gives the camera back and reopens the facility list.</summary>
    public void OnClick()
    {
        if (!GameObject.ActiveInHierarchy || IsClosing)
        {
            return;
        }

        var data = DataManager.Instance;
        if (data.GetTutorialState() == 133)
        {
            data.AddTutorialState();
        }

        ParkLinks.PlaySe("click", -1);
        data.Save();
        ParkLinks.CameraMove = true;
        Close(true);
        _modal.Open(false);
    }

    protected override void Awake() => _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
}
