using System.Numerics;
using Engine.Core;
using Engine.Runtime;
using Engine.Scenes;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Engine.VirtualCameras;
using Park.Art.Pictures;
using Park.Art.World;
using Park.Scenes.Windows;
using Park.Scripts.Ads;
using Park.Scripts.Animals;
using Park.Scripts.DataBank;
using Park.Scripts.Flocks.Landing;
using Park.Scripts.Lib;
using Park.Scripts.ParkController;
using Park.Scripts.Studio;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scenes;

/// <summary>Builds "MainScene": the park world, the audio manager, its cameras, the window root and the park's managers with their fields wired.</summary>
public static class MainSceneBuilder
{
    public static void Build(Scene scene)
    {
        _ = FirstFramesWarmUp.Start();
        var world = ParkWorld.Build();
        world.MainCamera.GameObject.AddComponent<CameraBrain>();
        AudioParts.AddAudioManager();

        // The scripts move this virtual camera; the brain hands its pose and lens to the main camera.
        var vcam = new GameObject("MainVCamera");
        vcam.Transform.Position = world.MainCamera.Transform.Position;
        vcam.Transform.Rotation = world.MainCamera.Transform.Rotation;
        vcam.AddComponent<VirtualCamera>().FieldOfView = world.MainCamera.FieldOfView;
        // A positive pan speed moves the camera against the drag, so the park follows the pointer like a map.
        vcam.AddComponent<CameraMove>().PanSpeed = 1f;
        vcam.AddComponent<CameraTargetMove>().Enabled = false;

        // The scene's canvases, bottom to top (see CanvasOrder): the animals' overlays, the HUD,
        // the windows, the loading indicator, the screen lock and the cover.
        var animalUiBox = UiParts.FittedCanvas("AnimalUIBox", CanvasOrder.ParkOverlays).GameObject;
        var canvas = UiParts.FittedCanvas("Canvas", CanvasOrder.Hud).GameObject;
        var modalRoot = UiParts.Layer("Modal", canvas.Transform, CanvasOrder.Windows).GameObject;
        var saveNotice = SaveNoticeParts.Build(modalRoot.Transform);

        var screenShotPanel = Child(canvas, "ScreenShotPanel");
        screenShotPanel.SetActive(false);
        var loading = LoadingIndicator(canvas.Transform);

        // A clear image over the whole window: it takes every press, so nothing below it (HUD,
        // windows, the park's gestures) hears one while an island sequence runs.
        var screenLock = UiParts.Layer("ScreenLock", canvas.Transform, CanvasOrder.ScreenLock).GameObject;
        screenLock.AddComponent<Image>().Color = Color.Clear;
        screenLock.SetActive(false);
        var splash = UiParts.Layer("SplashPanel", canvas.Transform, CanvasOrder.Cover).GameObject;
        UiParts.Image((RectTransform)splash.Transform, StoryPictures.Cover);
        splash.SetActive(false);

        // The rewarded-video face wakes when the park controller enables it at the end of its start-up.
        var adManager = new GameObject("AdManager");
        adManager.SetActive(false);
        adManager.AddComponent<AdManager>();

        new GameObject("DeviceTimeChecker").AddComponent<DeviceTimeChecker>()._loading = loading.GameObject;
        var hud = HudBuilder.Build(canvas.Transform);
        HudBuilder.BuildScreenShotPanel(hud, screenShotPanel);
        screenShotPanel.AddComponent<BannerRoom>();
        ScreenShotParts.Wire(hud, canvas);
        hud._uiCanvas!.AddComponent<BannerRoom>();
        hud._loading = loading;
        screenShotPanel.Transform.SetAsLastSibling();
        var warningButton = hud._uiCanvas!.Transform.Find(HudBuilder.DeviceTimeWarningButton)!.GameObject;
        var tap = TapParts.Build(world, hud);
        var progression = ProgressionWindows.Build(modalRoot.Transform, hud, tap);
        var previews = PreviewStages.Build();
        var animals = AnimalWindows.Build(modalRoot.Transform, hud, previews);
        var rewards = RewardWindows.Build(modalRoot.Transform, hud, warningButton, previews.Animals);
        tap.Fever._resultModal = rewards.FeverResult;
        tap.Fever._warningModal = rewards.Warning;
        ShopWindowBuilder.Build(modalRoot.Transform, hud, rewards.Warning);
        var options = OptionWindows.Build(modalRoot.Transform, hud, splash);
        options.CloudSave._warningModal = rewards.Warning;
        animals.NameEdit._modal = options.Setting;
        hud._ssModal = options.Share.GameObject;
        hud._ssRaw = options.Share._raw;
        StudioWindowBuilder.Build(modalRoot.Transform);
        new GameObject("VelmoraAdManager").AddComponent<VelmoraAdManager>();
        TutorialParts.Build(canvas.Transform, modalRoot.Transform, hud, progression, animals);
        var targets = new GameObject("TargetManager").AddComponent<TargetManager>();
        targets._path = world.FreeTargetGroups.ToList();
        targets._facilityPath = world.StaffPaths.ToList();
        new GameObject("CameraManager").AddComponent<CameraManager>()._mainVCamera = vcam;

        var game = new GameObject("GameManager").AddComponent<GameManager>();
        game._splashPanel = splash;
        saveNotice._cover = splash;
        game._adManager = adManager;
        game._deviceTimeWarningButton = warningButton;
        game._appCloseModal = options.AppClose;
        game._screenLock = screenLock;
        game._islands = world.Islands.ToList();
        game._unlockCamera = world.UnlockCameras.ToList();
        game._islandEffects = world.IslandEffects.ToList();
        game._landingSpots = world.StaffLandingSpots.Select(group => (LandingSpotControllerCustom?)LandingParts.Attach(group)).ToList();
        game._landingSpot = LandingParts.Attach(world.FreeLandingSpots);
        game._freeLandingSpots = world.IslandFreePerches.Select(perch => perch.GetComponent<LandingSpotCustom>()).ToList();
        game._animalbox = world.AnimalBox;
        game._animalUIBox = animalUiBox;
        game._facilityUnlockModal = progression.Unlock;
        game._facilityGradeupModal = progression.Gradeup;
    }

    // Active at the start so that it lays out its dots and hides itself on the first frame.
    private static LoadingModal LoadingIndicator(Transform canvas)
    {
        var layer = UiParts.Layer("Loading", canvas, CanvasOrder.Indicator);
        var loading = layer.GameObject.AddComponent<LoadingModal>();
        var dots = UiParts.Box("Circles", layer.Transform, Vector2.Zero, new Vector2(200f, 40f));
        var circles = new List<Image>();
        for (var i = 0; i < 3; i++)
        {
            var circle = UiParts.Image(UiParts.Box("Circle_" + i, dots, Vector2.Zero, new Vector2(24f, 24f)), Icons.Dot, new Color(1f, 1f, 1f, 0.95f));
            circle.RaycastTarget = false;
            circles.Add(circle);
        }

        loading._circles = circles.ToArray();
        return loading;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }
}
