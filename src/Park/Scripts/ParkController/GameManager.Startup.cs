using System.Collections;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Pathfinding;
using Engine.Runtime;
using Engine.Scheduling;
using Engine.Platform.Notifications;
using Engine.Tweening;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;
using Park.Scenes.Windows.Art;
using Park.Scripts.UI.Hud.Art;
using Park.Scripts.Ads;
using Park.Scripts.Animals;
using Park.Scripts.Animals.Overlay;
using Park.Scripts.Flocks;
using Park.Scripts.Modals;
using Park.Scripts.Studio;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.ParkController;

// Building the park on the scene's first frame.
public sealed partial class GameManager
{
    private const float NavMeshDelay = 0.5f;
    private const float SplashFadeDelay = 0.6f;
    private const float PopupAdDelay = 3f;
    private const float SplashFadeSeconds = 2f;

    private static readonly string[] EffectNames =
    [
        "animal_loveup", "buildings_gradeup", "camera", "cancel", "click", "coin", "daily_stamp", "diamond", "error",
        "free_animal", "gacha_new", "gacha_none", "gacha_start", "heart", "leveup", "new_buildings", "present_letter",
        "present_letter_move", "ticket_check", "tap", "researchup", "energy", "fever_click",
    ];

    private static readonly string[] MusicNames = ["fever", "main", "op"];

    protected override void Start()
    {
        _splashPanel.SetActive(true);
        StartupStep("cover");

        AudioManager.ChangeBgmVolume();
        AudioManager.ChangeSeVolume();
        StartupStep("volumes");

        StatusBarController.Show();
        StartupStep("status bar");

        foreach (var name in EffectNames)
        {
            AudioManager.LoadSe(name, name);
        }

        foreach (var name in MusicNames)
        {
            AudioManager.LoadBgm(name, name);
        }

        StartupStep("sounds");

        var data = DataManager.Instance;
        for (var no = 0; no < Config.FACILITY_SIZE; no++)
        {
            if (data.GetFacilityLv(no) >= 1)
            {
                ShowIsland(no, false);
            }

            if (data.GetFacilityStaff(no) >= 0)
            {
                DeployAnimal(data.GetFacilityStaff(no), no);
            }
        }

        StartupStep("islands and staff");

        TargetManager.Instance!.Initialize();
        StartupStep("walk targets");

        for (var no = 0; no < Config.ANIMAL_MODEL_NAME.Count; no++)
        {
            if (data.IsFreeAnimal(no))
            {
                DeployAnimal(no, -1);
            }
        }

        StartupStep("free animals");

        Invoke(nameof(BuildNavMesh), NavMeshDelay);
        Invoke(nameof(SplashFadeOut), SplashFadeDelay);
        Invoke(nameof(ShowPopupAd), PopupAdDelay);
        StartupStep("delayed calls");

        AudioManager.PlayBgm("main", true);
        StartupStep("music");

        LocalNotifications.Current.RegisterChannel(new NotificationChannel(m_channelId, "Default", "Default"));
        StartupStep("notification channel");

        StartAd();
        StartupStep("advertising");

        // First uses paid on workers while the park plays its first frames: the HUD's once-a-second
        // poll with the save model it reads, its tweens, the first advert (with its configuration's
        // reader) and the unlock sequence compiled, and the windows' pictures painted.
        // (The code of the first frames themselves was compiled while the scene was built.)
        var compiled = CodeWarmUp.Start(
            typeof(UIManager), typeof(DataManager), typeof(Tween), typeof(Sequence),
            typeof(AdManager), typeof(GameAdManager), typeof(com.norlix.stelvane.StelvaneAdMgr), typeof(com.norlix.stelvane.StelvaneAdTemplate),
            typeof(com.norlix.stelvane.SingletonCreator), typeof(com.norlix.stelvane.SingletonComponent<GameAdManager>),
            typeof(com.norlix.stelvane.SingletonComponent<com.norlix.stelvane.StelvaneAdMgr>), typeof(com.norlix.stelvane.SVADConfigAsset),
            typeof(com.norlix.stelvane.plugin.StelvaneSVADSDKAndroid),
            typeof(GameManager), typeof(FacilityUnlockModal), typeof(Modal));
        _ = BackgroundWarmUp.Run(static () => com.norlix.stelvane.FrameworkUtils.JsonDeserialize<Dictionary<string, string>>("{}"));
        _ = UnlockWarmUp.Start();
        var painted = WindowArtWarmUp.Start(Enumerable.Range(0, Config.FACILITY_SIZE).Select(data.GetFacilityStaff).Where(s => s >= 0).ToArray());
        StartCoroutine(CollectAfterFirstFrame());
        // The start-up's painting leaves large working buffers behind, which the steady park, making
        // little garbage, would never collect: one background collection once the warm-ups are done
        // and the last queued picture is painted gives their memory back without pausing the frames,
        // and the C heap hands back the pages that the start-up's native working memory left free.
        _ = CollectAfterWarmUps(compiled, painted);
    }

    // The park's first frame builds and first draws the whole scene, while the painters fill the
    // young generations with their working buffers; the collections of the frames that follow then
    // copied the new scene through the young generations, 4-10 ms each. One blocking collection at
    // the end of that frame, which is not waited on as a frame of play, moves the scene to the
    // oldest generation at once and clears what the painters left so far.
    private static IEnumerator CollectAfterFirstFrame()
    {
        yield return new WaitForEndOfFrame();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true);
    }

    private static async Task CollectAfterWarmUps(Task compiled, Task painted)
    {
        // A warm-up's fault is its first real use's to report; the collection runs either way.
        await Task.WhenAll(compiled, painted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await PixelTexture.AllPainted().ConfigureAwait(false);
        IconCanvas.ReleaseBuffers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        NativeHeap.GiveBackFreePages();
    }

    /// <summary>Rescans the active path-finding graph.</summary>
    public void BuildNavMesh() => Navigation.Scan();

    /// <summary>Fades the cover out over two seconds, then hides it at full alpha again.</summary>
    public void SplashFadeOut()
    {
        var image = _splashPanel.GetComponent<Image>()!;
        Tweens.Sequence()
            .Append(image.FadeTo(0f, SplashFadeSeconds))
            .AppendCallback(() =>
            {
                _splashPanel.SetActive(false);
                image.Color = image.Color with { A = 1f };
            });
    }

    /// <summary>
    /// The delayed popup-advert check. It asks, but opens nothing: which window, if any, should
    /// open here is still open.
    /// </summary>
    public void ShowPopupAd()
    {
        if (!DataManager.Instance.IsTutorialEnd() || _modals.Count > 0)
        {
            return;
        }

        _ = DataManager.Instance.GetIslandLevel();
        _ = VelmoraAdManager.Instance?.CanShowVelmoraImageAd();
    }

    public void StartAd() => _adManager.SetActive(true);

    private static void StartupStep(string step) => Log.Debug("[GameManager] start-up: " + step);
}
