using Engine.Core;
using Engine.InputSystem;
using Engine.Platform;
using Park.Scripts.DataBank;
using Park.Scripts.Animals.Overlay;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.ParkController;

// The per-frame duties: back key, the clock check after each gain of focus, the heart timer.
public sealed partial class GameManager
{
    private const float EnergyInterval = 10f;
    private const int MaxHeartsShowing = 4;

    // The overlays without a heart, gathered again every ten seconds into the same list.
    private readonly List<string> _hiddenOverlays = new();

    protected override void Update()
    {
        if (Input.BackPressed)
        {
            OnClickAndroidBackKey();
        }

        DeviceTimeCheck();

        _energyTime += Engine.Runtime.Time.DeltaTime;
        if (_energyTime > EnergyInterval)
        {
            _energyTime = 0f;
            if (DataManager.Instance.IsTutorialEnd())
            {
                SetFreeAnimalEnergy();
            }
        }
    }

    /// <summary>Starts the device-clock check, once after each gain of focus.</summary>
    public void DeviceTimeCheck()
    {
        if (_deviceTimeCheck)
        {
            return;
        }

        _deviceTimeCheck = true;
        DeviceTimeChecker.Instance!.Check(EndDeviceTimeCheck);
    }

    /// <summary>Stamps the play start on a right clock and shows the warning button only on a wrong one.</summary>
    public void EndDeviceTimeCheck(DeviceTimeCheckerResult result)
    {
        if (result == DeviceTimeCheckerResult.OK)
        {
            DataManager.Instance.AppStart();
        }

        _deviceTimeWarningButton.SetActive(result == DeviceTimeCheckerResult.NG);
    }

    /// <summary>Closes the first open window under "Modal", or asks whether to quit when none is open.</summary>
    public void OnClickAndroidBackKey()
    {
        if (!DataManager.Instance.IsTutorialEnd())
        {
            return;
        }

        var root = GameObject.Find("Modal") ?? throw new InvalidOperationException("The scene has no object named \"Modal\".");
        foreach (var child in root.Transform.Children)
        {
            if (child.GameObject.ActiveSelf)
            {
                child.GameObject.GetComponent<Modal>()!.Close(false);
                return;
            }
        }

        if (!UIManager.Instance!.IsScreenShotMode())
        {
            _appCloseModal.Open();
        }
    }

    /// <summary>Lets one hidden animal overlay offer a heart while at most four already do.</summary>
    public void SetFreeAnimalEnergy()
    {
        var showing = 0;
        var hidden = _hiddenOverlays;
        hidden.Clear();
        foreach (var (name, overlay) in _animalsUI)
        {
            if (overlay.GetComponent<FreeAnimalFollowUI>()!.IsShow())
            {
                showing++;
            }
            else
            {
                hidden.Add(name);
            }
        }

        if (showing > MaxHeartsShowing || hidden.Count == 0)
        {
            return;
        }

        var chosen = hidden[GameRandom.Range(0, hidden.Count)];
        _animalsUI[chosen].GetComponent<FreeAnimalFollowUI>()!.ShowEnergyButton();
    }
}
