using Engine.Core;
using Engine.Scenes;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Engine.VirtualCameras;
using Park.Art.World;
using Park.Scenes.Windows;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;
using Park.Scripts.ParkController;
using Park.Scripts.StandIns;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scenes;

/// <summary>Builds "MainScene": the park world, the audio manager, its cameras, the window root and the park's managers with their fields wired.</summary>
public static class MainSceneBuilder
{
    public static void Build(Scene scene)
    {
        var world = ParkWorld.Build();
        world.MainCamera.GameObject.AddComponent<CameraBrain>();
        AudioParts.AddAudioManager();

        // The scripts move this virtual camera; the brain hands its pose and lens to the main camera.
        var vcam = new GameObject("MainVCamera");
        vcam.Transform.Position = world.MainCamera.Transform.Position;
        vcam.Transform.Rotation = world.MainCamera.Transform.Rotation;
        vcam.AddComponent<VirtualCamera>().FieldOfView = world.MainCamera.FieldOfView;
        vcam.AddComponent<CameraMove>();
        vcam.AddComponent<CameraTargetMove>().Enabled = false;

        var canvas = UiParts.Canvas().GameObject;
        var animalUiBox = UiParts.Canvas("AnimalUIBox").GameObject;
        animalUiBox.GetComponent<Canvas>()!.SortOrder = -1;
        var modalRoot = Child(canvas, "Modal");
        var appClose = Window<AppCloseModal>(modalRoot, "AppCloseModal");
        var unlock = Window<FacilityUnlockModal>(modalRoot, "FacilityUnlockModal");
        var gradeup = Window<FacilityGradeupModal>(modalRoot, "FacilityGradeupModal");

        var screenShotPanel = Child(canvas, "ScreenShotPanel");
        screenShotPanel.SetActive(false);
        var warningButton = Child(canvas, "DeviceTimeWarningButton");
        warningButton.AddComponent<Image>();
        warningButton.AddComponent<Button>();
        warningButton.SetActive(false);
        var screenLock = Child(canvas, "ScreenLock");
        screenLock.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0f);
        screenLock.SetActive(false);
        var loading = Child(canvas, "Loading");
        loading.SetActive(false);
        var splash = Child(canvas, "SplashPanel");
        splash.AddComponent<Image>().Color = Color.White;
        splash.SetActive(false);

        var adManager = new GameObject("AdManager");
        adManager.SetActive(false);

        new GameObject("DeviceTimeChecker").AddComponent<DeviceTimeChecker>()._loading = loading;
        var hud = HudBuilder.Build(canvas.Transform);
        hud._screenShotPanel = screenShotPanel;
        ShopWindowBuilder.Build(modalRoot.Transform, hud);
        new GameObject("TargetManager").AddComponent<TargetManager>();
        new GameObject("CameraManager").AddComponent<CameraManager>()._mainVCamera = vcam;

        var game = new GameObject("GameManager").AddComponent<GameManager>();
        game._splashPanel = splash;
        game._adManager = adManager;
        game._deviceTimeWarningButton = warningButton;
        game._appCloseModal = appClose;
        game._screenLock = screenLock;
        game._islands = world.Islands.ToList();
        game._unlockCamera = world.UnlockCameras.ToList();
        game._islandEffects = world.IslandEffects.ToList();
        game._landingSpots = Enumerable.Repeat<LandingSpotController?>(null, Config.FACILITY_SIZE).ToList();
        game._freeLandingSpots = world.IslandFreePerches.Select(perch => (LandingSpot?)perch.AddComponent<LandingSpot>()).ToList();
        game._animalbox = world.AnimalBox;
        game._animalUIBox = animalUiBox;
        game._facilityUnlockModal = unlock;
        game._facilityGradeupModal = gradeup;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    private static T Window<T>(GameObject modalRoot, string name) where T : Modal, new()
    {
        var go = Child(modalRoot, name);
        var window = go.AddComponent<T>();
        go.SetActive(false);
        return window;
    }
}
