using Engine.Core;
using Engine.Rendering;
using Engine.UI.Widgets;
using Park.Art.Layout;
using Park.Art.World;
using Park.Scripts.Tap;
using Park.Scripts.UI.Hud;

namespace Park.Scenes;

/// <summary>
/// The tap-to-earn parts of the main scene: the fish schools on the world's anchors, the ship button,
/// the fever button with the world objects it switches, and the quick level-up over the farm button.
/// </summary>
public sealed record TapParts(TapButton Tap, FeverButton Fever, BaseFacilityButton QuickLevel)
{
    private static readonly Color Gold = new(1f, 0.8f, 0.15f);

    public static TapParts Build(ParkWorldObjects world, UIManager hud)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(hud);
        var schools = FishSchools.Attach(world.FishSchools);
        Frame(world.TapCamera, ParkLayout.TapCamera, ParkLayout.TapCameraWide);
        Frame(world.FeverCamera, ParkLayout.FeverCamera, ParkLayout.FeverCameraWide);

        var tap = hud._tapButton!.AddComponent<TapButton>();
        tap._flockControllers = schools;
        tap._tapCamera = world.TapCamera;
        tap._ui = HudBuilder.BuildComboLayer(hud);
        tap._goldMat = [new Material(Shader.Standard, Gold) { Name = "Gold" }];
        hud._tapButton.GetComponent<Button>()!.OnClick.AddListener(tap.OnClick);

        var fever = HudBuilder.BuildFever(hud);
        fever._water = world.Water;
        fever._waterFever = world.WaterFever;
        fever._feverCamera = world.FeverCamera;
        fever._controlleres = schools;
        fever._thisButton!.OnClick.AddListener(fever.OnClick);
        tap._feverTapText = fever._tapNumText;

        return new TapParts(tap, fever, HudBuilder.BuildQuickLevel(hud));
    }

    private static void Frame(GameObject camera, CameraPose tall, CameraPose wide)
    {
        var framing = camera.AddComponent<ShipCameraFraming>();
        framing._tall = tall;
        framing._wide = wide;
    }
}
