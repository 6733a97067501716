using Engine.Diagnostics;

namespace Park.Scripts.DataBank;

// Play-start and quit stamps and the cool-downs. Every stamp is absolute Unix time, so a cool-down
// also runs while the game is closed; a stamp of 0 (never started) is long past.
public sealed partial class DataManager
{
    private const int FeverCoolDown = Config.FEVER_TIME + Config.FEVER_WAIT_TIME;

    public void AppStart()
    {
        Log.Debug("appfocus appstart");
        _appStartTime = UnixNow();
    }

    public void AppQuit()
    {
        Log.Debug("appfocus appquit");
        _appQuitTime = UnixNow();
    }

    /// <summary>Seconds between the last quit and the current play start; 0 when no quit was stamped.</summary>
    public int GetLeaveTime() => _appQuitTime == 0 ? 0 : _appStartTime - _appQuitTime;

    public void ResetLeaveTime()
    {
        _appStartTime = 0;
        _cachedLeaveTime = 0;
        _appQuitTime = 0;
    }

    public void StartCoinAd() => _coinAdTime = UnixNow();

    /// <summary>Seconds since the coin reward video last started.</summary>
    public int GetCoinAdTime() => UnixNow() - _coinAdTime;

    public bool IsReadyCoinAd() => GetCoinAdTime() >= Config.COIN_AD_TIME;

    public void StartEnergyAd() => _heartAdTime = UnixNow();

    /// <summary>Seconds since the heart reward video last started.</summary>
    public int GetHeartAdTime() => UnixNow() - _heartAdTime;

    public bool IsReadyHeartAd() => GetHeartAdTime() >= Config.HEART_AD_TIME;

    public void StartDiamondAd() => _diamondAdTime = UnixNow();

    /// <summary>Seconds since the diamond reward video last started.</summary>
    public int GetDiamondAdTime() => UnixNow() - _diamondAdTime;

    public bool IsReadyDiamondAd() => GetDiamondAdTime() >= Config.DIAMOND_AD_TIME;

    public void StartFeverTime() => _feverTime = UnixNow();

    /// <summary>Seconds since the last fever started.</summary>
    public int GetFeverTime() => UnixNow() - _feverTime;

    /// <summary>A new fever may start once the last one has run and rested.</summary>
    public bool IsReadyFeverTime() => GetFeverTime() >= FeverCoolDown;

    public void StartCoin2xTime()
    {
        Log.Debug("coin2x******");
        _coin2xTime = UnixNow();
    }

    /// <summary>Whether the double-coin period is running.</summary>
    public bool IsCoin2xTime() => GetCoin2xTime() <= Config.COIN2X_TIME;

    /// <summary>Whether a new double-coin period may start (strictly after the last one ended).</summary>
    public bool IsReadyCoin2xTime() => _coin2xTime + Config.COIN2X_TIME < UnixNow();
}
