using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>Asks once for a store review when the park has grown; a "no" offers the feedback form half a second later.</summary>
public sealed class ReviewModal : Modal
{
    private const float NoModalDelay = 0.5f;

    public Text _titleText = null!;
    public Text _detailText = null!;
    public GameObject? _reviewButton;
    public ReviewNoModal _noModal = null!;

    public override void CloseCallBack()
    {
    }

    /// <summary>The HUD's review button: the question is never offered again, whatever the answer.</summary>
    public void Open()
    {
        PlaySe("present_letter");
        DataManager.Instance.ReviewFlg = true;
        UIManager.Instance?.DeleteInfoButton(_reviewButton);
        Show();
    }

    public void OnClickYes()
    {
        OpenLink(Config.ANDROID_REVIEW);
        PlaySe("click");
        Close(true);
    }

    public void OnClickNo()
    {
        PlaySe("click");
        Invoke(nameof(OpenNoModal), NoModalDelay);
        Close(true);
    }

    public void OpenNoModal() => _noModal.Open();

    protected override void Awake()
    {
        _titleText.Value = Text("review_title");
        _detailText.Value = Text("review_detail");
    }
}
