using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.utils;

namespace com.norlix.svaddiction.services;

/// <summary>The players the kit has seen on this device, kept in the kit store, and the age bands of its user types.</summary>
public static class UserService
{
    public const string LastTokenKey = "aak.userToken";
    public const string UserKeyPrefix = "aak.user.";

    /// <summary>True for a token of exactly 32 characters.</summary>
    public static bool validateToken(string? token) => !string.IsNullOrEmpty(token) && token.Length == 32;

    /// <summary>The token of the last user, or the empty text.</summary>
    public static string getLastestToken() => SharedPreferences.GetString(LastTokenKey, SharedPreferences.String_Empty) ?? SharedPreferences.String_Empty;

    public static void setCurrentToken(string? token)
    {
        SharedPreferences.SetString(LastTokenKey, token);
        SharedPreferences.Save();
    }

    /// <summary>The stored record of <paramref name="userId"/>, or none.</summary>
    public static UserData? getUserData(string? userId)
    {
        if (string.IsNullOrEmpty(userId))
        {
            return null;
        }

        var json = SharedPreferences.GetString(UserKeyPrefix + userId, null);
        return string.IsNullOrEmpty(json) ? null : UserData.getUserFromJson(json);
    }

    /// <summary>Stamps the record with the device time in milliseconds and stores it under its token; a record without a token is ignored.</summary>
    public static void saveUser(UserData? user)
    {
        if (user is null || string.IsNullOrEmpty(user.token))
        {
            return;
        }

        user.saveTimeStamp = Engine.Runtime.Player.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        if (user.toJsonString() is { } json)
        {
            SharedPreferences.SetString(UserKeyPrefix + user.token, json);
        }

        SharedPreferences.Save();
    }

    /// <summary>0 unknown for age 0, then child below 8, teen 8-15, young 16-17, adult from 18.</summary>
    public static int getUserTypeByAge(int age) => age switch
    {
        0 => 0,
        < 8 => 1,
        <= 15 => 2,
        <= 17 => 3,
        _ => 4,
    };

    /// <summary>Empties the whole kit store: the last token, every record and any other key.</summary>
    public static void clearLocalUsers() => SharedPreferences.DeleteAll();
}
