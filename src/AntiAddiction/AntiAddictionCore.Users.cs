using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.services;
using Engine.Diagnostics;

namespace com.norlix.svaddiction;

public sealed partial class AntiAddictionCore
{
    private const string IllegalUserText = "AntiAddictionKit用户类型非法";

    /// <summary>Saves the current user as the last one and leaves no user current.</summary>
    public void logout()
    {
        if (!inited)
        {
            return;
        }

        CountTimeService.stop();
        if (!isForeign && currentUser is not null)
        {
            UserService.setCurrentToken(currentUser.getUserToken());
            UserService.saveUser(currentUser);
        }

        currentUser = null;
    }

    /// <summary>Makes the stored (or a new) record of the token current with that type; an invalid token or type leaves no user current.</summary>
    public void setUser(string? userToken, int userType)
    {
        if (!UserService.validateToken(userToken) || !IsKnownType(userType))
        {
            Log.Warning(IllegalUserText);
            currentUser = null;
            return;
        }

        currentUser ??= UserService.getUserData(userToken) ?? new UserData(userToken);
        currentUser.setAccountType(userType);
    }

    /// <summary>
    /// Gives the current user (or a new one) the token, type and age, then saves. A token or type the
    /// kit does not know leaves no user current, so nobody passes as registered on a bad answer.
    /// </summary>
    public void resetUserInfo(string? userToken, int accountType, int age)
    {
        if (currentUser is not null && UserService.validateToken(userToken) && IsKnownType(accountType))
        {
            currentUser.setAge(age);
            currentUser.setUserToken(userToken);
            currentUser.setAccountType(accountType);
        }
        else
        {
            currentUser = null;
            setUser(userToken, accountType);
            currentUser?.setAge(age);
        }

        saveUserInfo();
    }

    public void saveUserInfo()
    {
        if (currentUser is not null)
        {
            UserService.setCurrentToken(currentUser.getUserToken());
            UserService.saveUser(currentUser);
        }
    }

    /// <summary>Keeps the server's time in Unix seconds; 0 or less means unknown and takes the device clock.</summary>
    public void syncServerTime(long srvTime) => m_SrvTime = srvTime > 0 ? srvTime : DeviceSeconds();

    public long getServerTime()
    {
        if (m_SrvTime <= 0)
        {
            m_SrvTime = DeviceSeconds();
        }

        return m_SrvTime;
    }

    private static long DeviceSeconds() => java.util.JavaDate.GetSystemCurrentTimeMillis() / 1000;
}
