namespace Park.Scripts.DataBank;

// The login bonus runs a cycle of five bonus days that advances with each claim, not with the
// calendar: a missed day does not reset it. A claim is possible once per UTC day.
public sealed partial class DataManager
{
    private const int LoginBonusCycle = 5;
    private const int LoginBonusMission = 4;

    public bool CanReceiveLoginBonus() => _loginBonusDate < TodayKey();

    /// <summary>The bonus day 0..4 of the next claim; after the fifth claim it stays 5 until a new day turns it back to 0.</summary>
    public int GetLoginBonusDay()
    {
        if (CanReceiveLoginBonus() && _loginBonusDay >= LoginBonusCycle)
        {
            _loginBonusDay = 0;
        }

        return _loginBonusDay;
    }

    public void ReceiveLoginBonus()
    {
        _totalLoginBonusNum++;
        _loginBonusDate = TodayKey();
        _loginBonusDay++;
        AddDailyMissionValue(LoginBonusMission, 1);
    }
}
