using Engine.Core;
using Engine.UI.Widgets;
using Park.Scripts.Lib;

namespace Park.Scripts.UI.Hud;

// Screenshot mode: the HUD steps aside so the park can be framed; the animal overlays stay usable,
// and through them the camera can follow an animal.
public sealed partial class UIManager
{
    /// <summary>What screenshot mode leaves alone: its own panel and the animal overlays.</summary>
    private static readonly string[] ScreenShotKeeps = ["ScreenShotPanel", "AnimalUIBox"];

    private static readonly Color DisabledLooksEnabled = new(1f, 1f, 1f, 1f);
    private static readonly Color DisabledGrey = new(200f / 255f, 200f / 255f, 200f / 255f, 128f / 255f);

    public GameObject? _screenShotPanel;

    /// <summary>Whether the screenshot panel is up.</summary>
    public bool IsScreenShotMode() => _screenShotPanel is not null && _screenShotPanel.ActiveSelf;

    /// <summary>Enters screenshot mode: the HUD hides and its buttons stop answering.</summary>
    public void ScreenShotOnClick()
    {
        UIOff();
        _screenShotPanel?.SetActive(true);
        if (_uiCanvas is not null)
        {
            SetInteractable(_uiCanvas, false, ScreenShotKeeps);
        }
    }

    /// <summary>Leaves screenshot mode: the HUD comes back and the camera returns to the overview.</summary>
    public void ScreenShotClose()
    {
        ParkLinks.PlaySe("cancel", -1);
        UIOn();
        _screenShotPanel?.SetActive(false);
        if (_uiCanvas is not null)
        {
            SetInteractable(_uiCanvas, true, ScreenShotKeeps);
        }

        SetUiToggle(HudAtlas.UiOffSprite);
        _uiOn = false;
        CameraManager.Instance?.SetCameraMode();
    }

    /// <summary>The panel's HUD toggle: shows the HUD for the picture, or hides it again; its buttons stay still either way.</summary>
    public void ScreenShotUIOnOffClick()
    {
        ParkLinks.PlaySe("click", -1);
        if (_uiOn)
        {
            SetUiToggle(HudAtlas.UiOffSprite);
            UIOff();
        }
        else
        {
            SetUiToggle(HudAtlas.UiOnSprite);
            UIOn();
        }

        _uiOn = !_uiOn;
    }

    private void SetUiToggle(string sprite)
    {
        if (_uiOnOffImage is not null && _atlas?.GetSprite(sprite) is { } picture)
        {
            _uiOnOffImage.Sprite = picture;
        }
    }

    /// <summary>
    /// Makes every button under <paramref name="target"/> answer or not, but for the subtrees named
    /// in <paramref name="skip"/>; buttons switched off this way keep their look.
    /// </summary>
    public static void SetInteractable(GameObject target, bool flag, IReadOnlyCollection<string> skip)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(skip);
        if (skip.Contains(target.Name))
        {
            return;
        }

        var disabled = flag ? DisabledGrey : DisabledLooksEnabled;
        foreach (var button in target.GetComponents<Button>())
        {
            button.Interactable = flag;
            button.Colors = button.Colors with { DisabledColor = disabled };
        }

        foreach (var child in target.Transform.Children)
        {
            SetInteractable(child.GameObject, flag, skip);
        }
    }
}
