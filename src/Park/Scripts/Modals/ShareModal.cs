using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// Shows the screenshot just taken and shares it: through the share sheet on a phone; on the
/// desktop, which has none, the picture is kept in the data folder and the player told where. The
/// park camera stays still while the window is up.
/// </summary>
public sealed class ShareModal : Modal
{
    private const int ShareMission = 7;

    public Sprite? _androidImage;
    public Button _shareButton = null!;
    public LoadingModal? _loading;
    public RawImage _raw = null!;

    public override void CloseCallBack() => ParkLinks.PlaySe("click", -1);

    public void Share()
    {
        var data = DataManager.Instance;
        data.TotalShareNum++;
        data.AddDailyMissionValue(ShareMission, 1);
        ScreenShotShare.Share(GameManager.Instance!.GetString("hash_tag"), Config.APP_URL, UIManager.GetScreenShotName());
        Close(false);
    }

    protected override void Start()
    {
        if (_shareButton.TargetGraphic is Image image)
        {
            image.Sprite = _androidImage;
        }
    }

    protected override void OnEnable()
    {
        OnShown();
        _raw.GameObject.SetActive(true);
        _loading?.Disable();
        ParkLinks.CameraMove = false;
    }

    protected override void OnDisable()
    {
        _raw.GameObject.SetActive(false);
        ParkLinks.CameraMove = true;
        OnHidden();
    }
}
