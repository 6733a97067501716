using com.norlix.svaddiction.utils;

namespace com.norlix.svaddiction.entity;

/// <summary>The service's answer to a real-name registration.</summary>
public sealed class RegisterResponseData
{
    public bool isok;
    public int accountType;
    public string? token;
    public int age;
    public string? msg;
    public int restrictType;
    public int remainTime;
    public long srvTime;

    public bool isIsok() => isok;

    public int getAccountType() => accountType;

    public string? getToken() => token;

    public int getAge() => age;

    public string? getMsg() => msg;

    public int getRestrictType() => restrictType;

    public int getRemainTime() => remainTime;

    public long getSrvTime() => srvTime;

    /// <summary>A refusal made on the device, carrying <paramref name="msg"/>.</summary>
    public static RegisterResponseData createErrorData(string? msg) => new() { msg = msg };

    /// <summary>The record of a reply text, or none when it is not a JSON object.</summary>
    public static RegisterResponseData? fromJson(string? text) => KitJson.ReadRecord(text, "The registration reply", o => new RegisterResponseData
    {
        isok = KitJson.Bool(o, "isok"),
        accountType = KitJson.Int(o, "accountType"),
        token = KitJson.String(o, "token"),
        age = KitJson.Int(o, "age"),
        msg = KitJson.String(o, "msg"),
        restrictType = KitJson.Int(o, "restrictType"),
        remainTime = KitJson.Int(o, "remainTime"),
        srvTime = KitJson.Long(o, "saveTimeStamp"),
    });
}
