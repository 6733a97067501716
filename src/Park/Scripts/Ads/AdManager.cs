using com.norlix.stelvane;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;

namespace Park.Scripts.Ads;

/// <summary>
/// The main scene's face for rewarded videos. A window asks <see cref="IsLoaded"/>, then
/// <see cref="Show"/> with the action that pays its reward; the music pauses while the video runs
/// and sounds again when it ends; a watched video is counted in the save, and the window's action
/// runs on the frame after the video closed, never inside the SDK's answer. Once a second it asks
/// for a new video while the network is reachable and none is available.
/// </summary>
public sealed class AdManager : Behaviour
{
    private const float LoadCheckSeconds = 1f;

    private static readonly SceneInstance<AdManager> _instance = new();

    private Action? _callback;
    private Action? _notRewarded;
    private bool _isRewarded;
    private bool _isFailed;
    private bool _closeInterstitialAd;
    private float _loadTime;
    private bool _network;

    /// <summary>The main scene's component, or null (with an error line) when the scenes hold none.</summary>
    public static AdManager? Instance => _instance.Get(nameof(AdManager) + " をアタッチしているSceneObjectはありません");

    public bool IsLoaded() => GameAdManager.Instance.IsVideoAdAvaliable();

    /// <summary>
    /// Shows a rewarded video; <paramref name="callback"/> runs on the frame after it was watched, and
    /// <paramref name="notRewarded"/> on the frame after it failed or was left before its reward, so
    /// the window that hid its buttons for the video can show them again.
    /// </summary>
    public void Show(Action callback, Action? notRewarded = null)
    {
        AudioManager.Pause();
        _callback = callback;
        _notRewarded = notRewarded;
        _isRewarded = false;
        _isFailed = false;
        GameAdManager.Instance.ShowVideo(OnVideoWatched, OnVideoFailed);
    }

    public void LoadReward() => StelvaneAdMgr.Instance.GetRewardPlugin().RequestReward();

    /// <summary>Asks for an interstitial; <paramref name="callback"/> runs on the next frame whether or not one was shown.</summary>
    public void ShowInterstitialAd(Action callback)
    {
        _callback = callback;
        GameAdManager.Instance.ShowInterstitial();
        _closeInterstitialAd = true;
    }

    public bool IsLoadedInterstitialAd() => true;

    public void RequestInterstitial() => StelvaneAdMgr.Instance.GetInstPlugin().RequestInterstitial();

    public void RequestBanner() => StelvaneAdMgr.Instance.GetBannerPlugin().RequestBanner();

    public void DestoryBanner() => GameAdManager.Instance.RemoveBanner();

    public void CreateAndLoadRewardedAd()
    {
    }

    protected override void Awake()
    {
        var first = Instance;
        if (first != this)
        {
            Destroy(this);
            Log.Error(nameof(AdManager) + " は既に他のSceneObjectにアタッチされているため、コンポーネントを破棄しました. アタッチされているSceneObjectは "
                + first?.GameObject.Name + " です.");
        }
    }

    protected override void Update()
    {
        if (_isRewarded)
        {
            _isRewarded = false;
            _notRewarded = null;
            RunCallback();
        }

        if (_isFailed)
        {
            _isFailed = false;
            var notRewarded = _notRewarded;
            _notRewarded = null;
            _callback = null;
            notRewarded?.Invoke();
        }

        if (_closeInterstitialAd)
        {
            _closeInterstitialAd = false;
            RunCallback();
        }

        _loadTime += Time.DeltaTime;
        if (_loadTime <= LoadCheckSeconds)
        {
            return;
        }

        _loadTime = 0f;
        var reachable = Application.IsNetworkReachable;
        if (reachable != _network)
        {
            Log.Info("@@@chagenetwork");
        }

        _network = reachable;
        if (reachable && !IsLoaded())
        {
            Log.Info("@@@loadreward");
            LoadReward();
        }
    }

    // The music paused for the video sounds again however the video ended.
    private void OnVideoWatched()
    {
        _isRewarded = true;
        DataManager.Instance._totalAdNum++;
        AudioManager.UnPause();
    }

    private void OnVideoFailed()
    {
        _isFailed = true;
        LoadReward();
        AudioManager.UnPause();
    }

    private void RunCallback()
    {
        Log.Info("@@_callback " + _callback);
        _callback?.Invoke();
        _callback = null;
        Log.Info("@@_callback end");
    }
}
