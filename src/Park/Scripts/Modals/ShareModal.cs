using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// Shows the screenshot just taken and shares it; off a phone there is no share sheet, so a share
/// is counted and the window closes. The park camera stays still while the window is up.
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
