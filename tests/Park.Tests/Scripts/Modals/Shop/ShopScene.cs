using com.norlix.stelvane;
using com.norlix.stelvane.Desktop;
using Engine.Configuration;
using Engine.Core;
using Engine.InputSystem;
using Engine.Runtime;
using Engine.UI.Layout;
using Engine.UI.Testing;
using Game.Managers;
using Microsoft.Extensions.Time.Testing;
using Park.Scenes;
using Park.Scripts;
using Park.Scripts.DataBank;
using Park.Scripts.UI;
using Park.Scripts.Modals.Shop;
using Park.Tests.Scripts.DataBank.ClockCheck;

namespace Park.Tests.Scripts.Modals.Shop;

/// <summary>
/// The main scene with the shop and its confirm window, the purchase front started on a store of
/// the test's choice, a time service that confirms the clock, and the sounds played collected.
/// </summary>
internal sealed class ShopScene : IDisposable
{
    public const string StoreDialog = "_Stelvane_FakeStoreDialog(Clone)";

    private readonly FakeTimeService _timeService = new();

    public ShopScene(Action<DataManager>? prepare = null, string store = "dialog", string? dataFolder = null, string language = "en-US")
    {
        ParkLinks.Reset();
        StelvanPaymentMgr.PriceDict.Clear();
        Clock = new FakeTimeProvider(TestPlayer.Start);
        _timeService.Answer = _ => (200, FakeTimeService.Reply(Clock.GetUtcNow().ToUnixTimeSeconds()));
        var settings = new Settings()
            .With(TimeServiceEndpoints.CnHostSetting, _timeService.Host)
            .With(TimeServiceEndpoints.HostSetting, _timeService.Host)
            .With(PaymentStoreSetting.Key, store)
            .With("systemLanguage", language);
        DataFolder = dataFolder ?? TestPlayer.NewDataFolder();
        Player = TestPlayer.Create(settings, Clock, dataFolder: DataFolder);
        Logs = new LogCapture();
        DesktopNativeUtils.Register(Player);
        ParkGame.RegisterResources(Player.Resources);
        var data = DataManager.Instance;
        data.SetTutorialState(Config.TUTORIAL_END_NUM);
        prepare?.Invoke(data);
        Player.Scenes.Register(Switcher.MainScene, MainSceneBuilder.Build);
        Player.Scenes.LoadScene(Switcher.MainScene);
        GameIAPManager.Init();
        ParkLinks.PlaySe = (name, _) => Sounds.Add(name);
        Ui = new UiTestDriver(Player, TestPlayer.Frame);

        // The park's cover fades out after its start-up.
        Seconds(3f);
    }

    public Player Player { get; }

    public FakeTimeProvider Clock { get; }

    public string DataFolder { get; }

    public LogCapture Logs { get; }

    public UiTestDriver Ui { get; }

    public List<string> Sounds { get; } = new();

    public static DataManager Data => DataManager.Instance;

    public ShopModal Shop => EngineObject.FindObjectOfType<ShopModal>(includeInactive: true)!;

    public ShopConfirmModal Confirm => EngineObject.FindObjectOfType<ShopConfirmModal>(includeInactive: true)!;

    public bool ShopShown => Shop.GameObject.ActiveSelf;

    public void Frames(int count) => Player.StepFrames(count, TestPlayer.Frame);

    public void Seconds(float seconds) => Player.RunFor(seconds, TestPlayer.Frame);

    /// <summary>Opens the shop as a clock check that answered OK does, on the store or the item tab.</summary>
    public void OpenShop(bool store = true)
    {
        if (store)
        {
            Shop.CheckOpenIAP(DeviceTimeCheckerResult.OK);
        }
        else
        {
            Shop.CheckOpenDiamond(DeviceTimeCheckerResult.OK);
        }

        Seconds(0.3f);
    }

    /// <summary>A part of a built row of the shop: row 0 is the first row of the item tab, rows 2 on are the store tab's.</summary>
    public GameObject RowPart(int row, string path) => Shop._details[row].Transform.Find(path)!.GameObject;

    /// <summary>Clicks the middle of an object through the window's hit test; false when something else takes the click.</summary>
    public bool Click(GameObject target)
    {
        UiSystemRefresh();
        var centre = ((RectTransform)target.Transform).ScreenRect.Center;
        var taken = Engine.UI.Canvases.UiSystem.Current.EventSystem.HitTest(centre)?.GameObject;
        Ui.ClickAt(centre);
        return taken is not null && (taken == target || taken.Transform.IsChildOf(target.Transform));
    }

    public void PressKey(KeyCode key) => Ui.PressKey(key);

    public void Dispose()
    {
        ParkLinks.Reset();
        DataBankHooks.IsCn = static () => SVCoreUtils.GetGameConf().IsCn;
        Logs.Dispose();
        Player.Dispose();
        _timeService.Dispose();
    }

    private static void UiSystemRefresh() => Engine.UI.Canvases.UiSystem.Current.RefreshLayout();
}
