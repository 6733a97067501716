using Engine.Diagnostics;
using Engine.Runtime;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;

namespace Park.Scripts.Studio;

/// <summary>
/// The studio's own cross-promotion in the main scene: downloads the studio's info file once when
/// the scene starts, caches every listed picture, picks one listed game at random for the HUD's
/// studio button and keeps the popup picture's record. Without a studio address in the settings
/// nothing is listed and the button stays hidden.
/// </summary>
public sealed partial class VelmoraAdManager : SceneSingleton<VelmoraAdManager>
{
    /// <summary>The setting that holds the studio server's address (scheme, host and port); the file's path is fixed.</summary>
    public const string ServiceSetting = "studio.serviceUrl";

    public const string InfoPath = "/quillmere/info.php";

    /// <summary>The info file's address; empty when no studio server is set.</summary>
    public string _path = string.Empty;

    public List<VelmoraAd> _ads = new();
    public VelmoraImageAd _imagead = new();
    public int _adNo = -1;

    /// <summary>Whether this scene's download has ended, however it ended.</summary>
    public bool IsDownloadDone { get; private set; }

    public bool CanShowVelmoraAd() => _adNo >= 0;

    /// <summary>The game chosen for this run; ask only when <see cref="CanShowVelmoraAd"/> holds.</summary>
    public VelmoraAd GetVelmoraAd() => _ads[_adNo];

    public int GetVudiAdSize() => _ads.Count;

    /// <summary>Whether the popup picture is newer than the last one recorded as shown.</summary>
    public bool CanShowVelmoraImageAd()
    {
        Log.Debug("imageadno " + _imagead);
        Log.Debug("imageadno " + _imagead.no);
        return DataManager.Instance._imageAdNo < _imagead.no;
    }

    public VelmoraImageAd GetVelmoraImageAd() => _imagead;

    public void SetVelmoraImageAdNo() => DataManager.Instance._imageAdNo = _imagead.no;

    protected override void Awake()
    {
        base.Awake();
        var service = Player.Current.Settings.Find(ServiceSetting);
        _path = string.IsNullOrWhiteSpace(service) ? string.Empty : service.TrimEnd('/') + InfoPath;
    }

    protected override void Start() => StartCoroutine(Download());
}
