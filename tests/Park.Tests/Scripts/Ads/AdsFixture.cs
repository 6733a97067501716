using com.norlix.stelvane;
using com.norlix.stelvane.Desktop;
using Engine.Runtime;
using Engine.UI.Testing;
using Park.Scripts.Ads;
using Park.Scripts.DataBank;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scripts.Ads;

/// <summary>"MainScene" with the desktop advertising SDK answering in the window and the advert facade started.</summary>
internal sealed class AdsFixture : IDisposable
{
    public const string Video = "DesktopAdCanvas/RewardedVideo";

    public AdsFixture(bool adsRemoved = false, Action<DataManager>? prepare = null)
    {
        Park = new MainSceneFixture(prepare);
        DesktopNativeUtils.Register(Player);
        Player.Resources.Register(SVADConfigAsset.ResourcePath, static () => new SVADConfigAsset());
        Ui = new UiTestDriver(Player, TestPlayer.Frame);
        XPrefStore.SetInt(GameAdManager.AdRemoveKey, adsRemoved ? 1 : 0);
        GameAdManager.Instance.Init();
        Park.Frames(1);
    }

    public MainSceneFixture Park { get; }

    public Player Player => Park.Player;

    public UiTestDriver Ui { get; }

    public AdManager Ads => AdManager.Instance!;

    public Engine.Audio.AudioSource Music => Park.Audio._sourceBgm;

    /// <summary>Plays the desktop video to its end (15 s of real time).</summary>
    public void WatchToTheEnd() => Ui.Idle((int)(DesktopAdSdk.DefaultVideoSeconds * 60f) + 1);

    /// <summary>Sends a native answer of the advertising SDK; it arrives on the next frame.</summary>
    public void Answer(string method) => Player.Native.SendMessage(SVADSDK.HostObjectName, method, string.Empty);

    public void Dispose() => Park.Dispose();
}
