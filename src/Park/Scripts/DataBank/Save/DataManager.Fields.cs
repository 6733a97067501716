using System.Numerics;
using System.Text.Json.Serialization;

namespace Park.Scripts.DataBank;

/// <summary>
/// The game's whole persistent state and the rules that read and change it; one instance per game,
/// reached through <see cref="Instance"/>. The public fields below, in this order, are the keys of
/// the save file; fields marked [JsonIgnore] are working values that are not saved.
/// </summary>
public sealed partial class DataManager
{
    public int _lang = 42;
    public int _bgmVol = 2;
    public int _seVol = 2;
    public int _se2Vol = 2;
    public int _islandLv;
    public int _coin2xTime;
    public int _loginBonusDate;
    public int _loginBonusDay;
    public int _tutorialState;
    public int _pickupDate;
    public int _pickupNo = -1;
    public string _coinString = "0";
    public int _cachedLeaveTime;
    public int _appQuitTime;
    public int _qualityLevel;
    public int _coinAdTime;
    public int _heartAdTime;
    public int _diamondAdTime;
    public int _feverTime;
    public List<int> _facilityLv = new();
    public List<int> _facilityGrade = new();
    public List<int> _facilityStaff = new();
    public List<int> _inventionLv = new();
    public List<int> _achievementLvs = new();
    public List<int> _secretAchievementLvs = new();
    public List<int> _hasAnimal = new();
    public List<int> _friendShipPoint = new();
    public List<int> _friendShipReward = new();
    public List<bool> _freeAnimal = new();
    public List<bool> _discoverMail = new();
    public List<string> _animalName = new();
    public int _sentMailSec;
    public int _sentMailDate;
    public int _sentMailDayCount;
    public List<bool> _sentMail_0 = new();
    public List<bool> _sentMail_1 = new();
    public int _altAds = 1;
    public int _imageAdNo = -1;
    public bool _opEnd;
    public int _lvupReward = 1;
    public int _currentMail = -1;
    public int _totalLoginBonusNum;
    public int TestId;
    public string _userName = "";
    public int _totalGachaNum;
    public int _gachaPoint;
    public int _gachaTicketNormal;
    public int _gachaTicketPremium;
    public int _gachaTicketPickup;
    public int _totalAdNum;
    public bool _gachaPage = true;
    public int _totalShareNum;
    public int _exp;
    public int _totalTapNum;
    public int _consecutiveTapNum;
    public int _goldenFishNum;
    public int _totalHeartNum;

    /// <summary>Goals of the five steps of each achievement.</summary>
    [JsonIgnore]
    public readonly int[][] ACHIEVEMENT_GOALS = AchievementGoals.Create();

    public int _appStartTime;

    /// <summary>Coins in tenths of a coin; saved as <see cref="_coinString"/>.</summary>
    [JsonIgnore]
    public BigInteger _coin;

    public string _heartString = "0";

    /// <summary>Hearts; saved as <see cref="_heartString"/>.</summary>
    [JsonIgnore]
    public BigInteger _heart;

    public int _diamond;
    public int _skipTicket;
    public int _totalPresentNum;
    public bool _useSkipTicket;
    public List<int> _dailyMissionValue = new();
    public List<int> _receivedDailyMission = new();
    public int _dailyMissionDate;
    public int _totalDailyMissionCompNum;
    public int _totalFeverNum;
    public bool _reviewFlg;
}
