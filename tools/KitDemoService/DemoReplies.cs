/*
 * Turns one decoded request into a JSON reply and a console summary. Answer picks a handler by the
 * "state" field, and the handlers look people up in DemoIdentity, by name and number for a
 * registration and by token afterwards. Register and Login share Account, which works out age,
 * user type and play window from the injected clock. Nothing is kept between requests.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace KitDemoService;

/// <summary>
/// The answers of the demo service, as the kit's protocol has them. Minors may play on Fridays,
/// Saturdays and Sundays from 20:00 to 21:00 Beijing time; at other times their login is refused.
/// </summary>
internal sealed class DemoReplies(Func<DateTimeOffset> now)
{
    private static readonly TimeSpan Beijing = TimeSpan.FromHours(8);

    /// <summary>The reply to one decoded request, and a line for the console that names nobody.</summary>
    public (JsonObject Reply, string Summary) Answer(JsonObject request)
    {
        var state = Text(request, "state");
        return state switch
        {
            "register" => Register(Text(request, "realName"), Text(request, "cardNo")),
            "login" => Login(Text(request, "token")),
            "checkpay" => CheckPay(Text(request, "token"), int.TryParse(Text(request, "amount"), out var amount) ? amount : 0),
            _ => (new JsonObject { ["isok"] = false, ["msg"] = "未知请求" }, "unknown request"),
        };
    }

    private (JsonObject, string) Register(string? name, string? number)
    {
        // Register is the one reply that carries the token; login and checkpay must send it back
        // to be recognised.
        if (DemoIdentity.Find(name, number) is not { } identity)
        {
            return (new JsonObject { ["isok"] = false, ["msg"] = "身份信息未通过验证，请核对后重试。" }, "register: refused (not a demo identity)");
        }

        var reply = Account(identity);
        reply["token"] = identity.Token;
        reply["msg"] = "";
        return (reply, $"register: accepted (user type {reply["accountType"]})");
    }

    private (JsonObject, string) Login(string? token)
    {
        if (DemoIdentity.FindByToken(token) is not { } identity)
        {
            return (new JsonObject { ["isok"] = false }, "login: refused (unknown token)");
        }

        var reply = Account(identity);
        return (reply, $"login: user type {reply["accountType"]}, restriction {reply["restrictType"]}");
    }

    private (JsonObject, string) CheckPay(string? token, int amount)
    {
        // An unknown token is refused like a child under 8. The limits are inclusive: at age 15 an
        // amount of 50 gives 0 and 51 gives 1.
        var restriction = DemoIdentity.FindByToken(token) is not { } identity ? 1 : identity.AgeOn(Today) switch
        {
            < 8 => 1,
            < 16 => amount > 50 ? 1 : 0,
            < 18 => amount > 100 ? 1 : 0,
            _ => 0,
        };
        return (new JsonObject { ["restrictType"] = restriction }, $"checkpay: restriction {restriction}");
    }

    private JsonObject Account(DemoIdentity identity)
    {
        var age = identity.AgeOn(Today);
        var type = DemoIdentity.AccountTypeOf(age);
        var local = now().ToOffset(Beijing);
        var windowEnd = new DateTimeOffset(local.Date.AddHours(21), Beijing);
        // The "or" joins patterns, so the hour test applies to all three days.
        var inWindow = local.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday && local.Hour == 20;
        // Adults get 0 at any hour; minors get 2 inside the window and 1 outside it. Only 2
        // carries a remaining time, such as 1800 seconds at 20:30:00.
        var restriction = type == 4 ? 0 : inWindow ? 2 : 1;
        return new JsonObject
        {
            ["isok"] = true,
            ["accountType"] = type,
            ["age"] = age,
            ["restrictType"] = restriction,
            ["remainTime"] = restriction == 2 ? (int)(windowEnd - local).TotalSeconds : 0,
            ["saveTimeStamp"] = now().ToUnixTimeSeconds(),
        };
    }

    /// <summary>
    /// Ages change at midnight in Beijing, whatever offset the clock reports.
    /// </summary>
    private DateOnly Today => DateOnly.FromDateTime(now().ToOffset(Beijing).DateTime);

    /// <summary>
    /// A missing field or a value that is not a JSON string gives null, which the lookups answer
    /// with no match.
    /// </summary>
    private static string? Text(JsonObject o, string name)
        => o[name] is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null;
}
