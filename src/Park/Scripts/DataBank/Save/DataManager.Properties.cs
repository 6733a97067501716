using System.Numerics;

namespace Park.Scripts.DataBank;

public sealed partial class DataManager
{
    private IUnpaidIncome? _unpaidIncome;

    /// <summary>The coins in tenths, with the income earned so far paid in first.</summary>
    public BigInteger Coin
    {
        get
        {
            _unpaidIncome?.PayUnpaidIncome();
            return _coin;
        }

        set
        {
            _unpaidIncome?.PayUnpaidIncome();
            _coin = value;
        }
    }

    /// <summary>
    /// Whether the coins, with the income earned so far, come to at least <paramref name="price"/>:
    /// what comparing with <see cref="Coin"/> tells, without paying the income in, which would make
    /// a new big number every time a once-a-second check asks.
    /// </summary>
    public bool HasCoins(BigInteger price) => _unpaidIncome?.CoinsReach(price) ?? _coin >= price;

    /// <summary>Names who holds earned income not yet in <see cref="_coin"/> (the coin counter), or nobody.</summary>
    public void SetUnpaidIncome(IUnpaidIncome? holder) => _unpaidIncome = holder;

    /// <summary>Forgets the holder if it is still the one named, leaving a later one in place.</summary>
    public void ClearUnpaidIncome(IUnpaidIncome holder)
    {
        if (ReferenceEquals(_unpaidIncome, holder))
        {
            _unpaidIncome = null;
        }
    }

    public BigInteger Heart { get => _heart; set => _heart = value; }

    public int Diamond { get => _diamond; set => _diamond = value; }

    /// <summary>Skip tickets; spending one counts as a watched reward video.</summary>
    public int SkipTicket
    {
        get => _skipTicket;
        set
        {
            if (value < _skipTicket)
            {
                _totalAdNum++;
            }

            _skipTicket = value;
        }
    }

    public int GachaTicketNormal { get => _gachaTicketNormal; set => _gachaTicketNormal = value; }

    public int GachaTicketPremium { get => _gachaTicketPremium; set => _gachaTicketPremium = value; }

    public int GachaTicketPickup { get => _gachaTicketPickup; set => _gachaTicketPickup = value; }

    public int GachaPoint { get => _gachaPoint; set => _gachaPoint = value; }

    public int Exp { get => _exp; set => _exp = value; }

    public int TotalGachaNum { get => _totalGachaNum; set => _totalGachaNum = value; }

    public int TotalAdNum { get => _totalAdNum; set => _totalAdNum = value; }

    public int TotalShareNum { get => _totalShareNum; set => _totalShareNum = value; }

    public int TotalLoginBonusNum { get => _totalLoginBonusNum; set => _totalLoginBonusNum = value; }

    public int TotalTapNum { get => _totalTapNum; set => _totalTapNum = value; }

    public int ConsecutiveTapNum { get => _consecutiveTapNum; set => _consecutiveTapNum = value; }

    public int GoldenFishTapNum { get => _goldenFishNum; set => _goldenFishNum = value; }

    public int TotalHeartNum { get => _totalHeartNum; set => _totalHeartNum = value; }

    public int TotalPresentNum { get => _totalPresentNum; set => _totalPresentNum = value; }

    public int TotalDailyMissionCompNum { get => _totalDailyMissionCompNum; set => _totalDailyMissionCompNum = value; }

    public int TotalFeverNum { get => _totalFeverNum; set => _totalFeverNum = value; }

    public int QualityLevel { get => _qualityLevel; set => _qualityLevel = value; }

    public bool UseSkipTicket { get => _useSkipTicket; set => _useSkipTicket = value; }

    public bool GachaPage { get => _gachaPage; set => _gachaPage = value; }

    public bool ReviewFlg { get => _reviewFlg; set => _reviewFlg = value; }

    public bool OpEnd { get => _opEnd; set => _opEnd = value; }

    public int AltAds { get => _altAds; set => _altAds = value; }

    public int IslandLv { get => _islandLv; set => _islandLv = value; }

    public int CurrentMail { get => _currentMail; set => _currentMail = value; }

    public int ImageAdNo { get => _imageAdNo; set => _imageAdNo = value; }

    public int LvupReward => _lvupReward;

    public int AppQuitTime => _appQuitTime;

    public int AppStartTime => _appStartTime;

    public int CachedLeaveTime { get => _cachedLeaveTime; set => _cachedLeaveTime = value; }

    /// <summary>The player's name as stored; empty when never set.</summary>
    public string UserName { get => _userName; set => _userName = value; }
}
