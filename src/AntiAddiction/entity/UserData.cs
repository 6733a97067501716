/*
 * Holds one player's record in memory and converts it to and from the JSON text that is stored.
 * Setters change this object only and check nothing, so a change lasts beyond the run only if the
 * text from toJsonString is saved afterwards. getUserFromJson reads the fields back by name and
 * refuses a record without a token, the one value both directions insist on.
 */
using System.Globalization;
using System.Text.Json;
using com.norlix.svaddiction.utils;

namespace com.norlix.svaddiction.entity;

/// <summary>What the kit remembers of one player, keyed by the token the service issued.</summary>
public sealed class UserData
{
    public string? token;
    /// <summary>
    /// Zero or below counts as not registered: the count-down and end-of-window notices then ask
    /// for real-name registration, while higher values get the time-limit texts.
    /// </summary>
    public int accountType;
    public int age;
    /// <summary>
    /// This and the fields below are plain stored figures; nothing in this class adds to them or
    /// resets them when a day or month changes.
    /// </summary>
    public int onlineTime;
    public int payMonthNum;
    public long saveTimeStamp;
    public int lastLoginDay;

    /// <summary>
    /// The numbers start at zero, so a new record counts as unregistered until setAccountType is
    /// called.
    /// </summary>
    public UserData(string? token) => this.token = token;

    public string? getUserToken() => token;

    public void setUserToken(string? value) => token = value;

    public int getAccountType() => accountType;

    public void setAccountType(int value) => accountType = value;

    public int getAge() => age;

    public void setAge(int value) => age = value;

    public int getOnlineTime() => onlineTime;

    public void setOnlineTime(int value) => onlineTime = value;

    public int getPayMonthNum() => payMonthNum;

    public void setPayMonthNum(int value) => payMonthNum = value;

    public long getSaveTimeStamp() => saveTimeStamp;

    public void setSaveTimeStamp(long value) => saveTimeStamp = value;

    public int getLastLoginDay() => lastLoginDay;

    public void setLastLoginDay(int value) => lastLoginDay = value;

    /// <summary>The stored JSON, <c>{"token": "..","accountType": 4,...}</c>; none for a record without a token.</summary>
    public string? toJsonString()
    {
        // Reading rejects a record without a token, so writing one would store an entry that could
        // never be loaded; callers must handle the null.
        if (token is null)
        {
            Engine.Diagnostics.Log.Error("[AntiAddictionKit] A user record without a token cannot be written.");
            return null;
        }

        // The names must match those in getUserFromJson, though their order does not matter for
        // reading. The invariant culture keeps a negative number's sign valid JSON on every
        // device.
        return KitJson.SpacedObject(
        [
            ("token", sb => KitJson.AppendString(sb, token)),
            ("accountType", sb => sb.Append(accountType.ToString(CultureInfo.InvariantCulture))),
            ("onlineTime", sb => sb.Append(onlineTime.ToString(CultureInfo.InvariantCulture))),
            ("payMonthNum", sb => sb.Append(payMonthNum.ToString(CultureInfo.InvariantCulture))),
            ("saveTimeStamp", sb => sb.Append(saveTimeStamp.ToString(CultureInfo.InvariantCulture))),
            ("lastLoginDay", sb => sb.Append(lastLoginDay.ToString(CultureInfo.InvariantCulture))),
            ("age", sb => sb.Append(age.ToString(CultureInfo.InvariantCulture))),
        ]);
    }

    /// <summary>A record read from its stored JSON; none when the text is not an object or has no token.</summary>
    public static UserData? getUserFromJson(string? text) => KitJson.ReadRecord(text, "A stored user record", o => new UserData(
        KitJson.String(o, "token") ?? throw new JsonException("The record has no token."))
    {
        accountType = KitJson.Int(o, "accountType"),
        onlineTime = KitJson.Int(o, "onlineTime"),
        payMonthNum = KitJson.Int(o, "payMonthNum"),
        saveTimeStamp = KitJson.Long(o, "saveTimeStamp"),
        lastLoginDay = KitJson.Int(o, "lastLoginDay"),
        age = KitJson.Int(o, "age"),
    });
}
