using com.norlix.svaddiction.utils;

namespace com.norlix.svaddiction.entity;

/// <summary>The service's answer to a login; it carries the token the request sent, not one of its own.</summary>
public sealed class LoginResponseData
{
    public string? token;
    public bool isok;
    public int accountType;
    public int age;
    public int restrictType;
    public int remainTime;
    public long srvTime;

    public LoginResponseData()
    {
    }

    /// <summary>An answer made on the device, without a request.</summary>
    public LoginResponseData(string? token, bool isok, int accountType, int age, int restrictType)
    {
        this.token = token;
        this.isok = isok;
        this.accountType = accountType;
        this.age = age;
        this.restrictType = restrictType;
    }

    public string? getToken() => token;

    public void setToken(string? value) => token = value;

    public bool isIsok() => isok;

    public int getAccountType() => accountType;

    public int getAge() => age;

    public int getRestrictType() => restrictType;

    public int getRemainTime() => remainTime;

    public long getSrvTime() => srvTime;

    /// <summary>The record of a reply text, or none when it is not a JSON object.</summary>
    public static LoginResponseData? fromJson(string? text) => KitJson.ReadRecord(text, "The login reply", o => new LoginResponseData
    {
        isok = KitJson.Bool(o, "isok"),
        accountType = KitJson.Int(o, "accountType"),
        age = KitJson.Int(o, "age"),
        restrictType = KitJson.Int(o, "restrictType"),
        remainTime = KitJson.Int(o, "remainTime"),
        srvTime = KitJson.Long(o, "saveTimeStamp"),
    });

    /// <summary>In the configuration's test mode: admitted, with the simulated age and restriction, at 20:58 today.</summary>
    public void checkSimulateData()
    {
        var config = CommonConfig.getInstance();
        if (!config.useSimulateLoginData)
        {
            return;
        }

        isok = true;
        age = config.simulateLoginAge;
        restrictType = config.simulateLoginRestrictType;
        srvTime = SimulatedServerTime();
    }

    // 20:58 of the device's current day, so that about two minutes of the play window are left.
    private static long SimulatedServerTime()
    {
        var clock = Engine.Runtime.Player.Current.Clock;
        var local = TimeZoneInfo.ConvertTime(clock.GetUtcNow(), clock.LocalTimeZone).Date.AddHours(20).AddMinutes(58);
        return new DateTimeOffset(local, clock.LocalTimeZone.GetUtcOffset(local)).ToUnixTimeSeconds();
    }
}
