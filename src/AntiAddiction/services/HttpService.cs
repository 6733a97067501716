/*
 * Each post method builds an ordered list of string fields, led by "state", and hands it to
 * sendJsonRequest with one callback for an answer and one for a transport failure. Account answers
 * go through OnAccountReply, which decodes and parses the body, runs an optional preparation step,
 * passes replacement texts to the message listener and only then calls onResponse. Payment answers
 * take the shorter OnPaymentReply path. A listener gets either a record or an error text.
 */
using com.norlix.svaddiction.entity;
using Engine.Diagnostics;
using Engine.Runtime;

namespace com.norlix.svaddiction.services;

/// <summary>
/// The kit's client of the minor-protection service: registration, login and payment check, all
/// posted to one address and told apart by their "state". Answers reach the listeners on the main
/// thread; a null listener is skipped.
/// </summary>
public static partial class HttpService
{
    /// <summary>The service host ("service.example.org", or a base address with its scheme such as "http://127.0.0.1:5000").</summary>
    public const string ServiceHostSetting = "aak.serviceHost";

    public const string ServicePath = "/api/fcm/";

    public static string REGISTER_URL => ServiceAddress;

    public static string LOGIN_URL => ServiceAddress;

    public static string CHECKPAY_URL => ServiceAddress;

    /// <summary>
    /// Evaluated anew on each access, so a changed host setting applies from the next request.
    /// </summary>
    private static string ServiceAddress
    {
        get
        {
            var host = Player.Current.Settings.Get(ServiceHostSetting, "").Trim().TrimEnd('/');
            if (host.Length == 0)
            {
                Log.Warning($"[AntiAddictionKit] No minor-protection service is configured (setting {ServiceHostSetting}).");
            }

            // A bare host gets https; plain http is used only when the setting spells out the
            // scheme.
            return (host.Contains("://", StringComparison.Ordinal) ? host : "https://" + host) + ServicePath;
        }
    }

    public static void postHttpRegister(string cardNo, string realName, string bundleId, ISrvRegisterListener? requestListener, ISrvMessageListener? messageListener)
        => sendJsonRequest(
            [new("state", "register"), new("cardNo", cardNo), new("realName", realName), new("bundleId", bundleId)],
            REGISTER_URL,
            reply => OnAccountReply(reply, RegisterResponseData.fromJson, null, r => requestListener?.onResponse(r), m => requestListener?.onFail(m), messageListener),
            reply => OnTransportFailure(RegisterErrorTag, reply, m => requestListener?.onFail(m)));

    public static void postHttpLogin(string token, string bundleId, ISrvLoginListener? requestListener, ISrvMessageListener? messageListener)
        => sendJsonRequest(
            [new("state", "login"), new("token", token), new("bundleId", bundleId)],
            LOGIN_URL,
            reply => OnAccountReply(reply, LoginResponseData.fromJson, record => PrepareLogin(record, token), r => requestListener?.onResponse(r), m => requestListener?.onFail(m), messageListener),
            reply => OnTransportFailure(RegisterErrorTag, reply, m => requestListener?.onFail(m)));

    /// <summary>
    /// The amount travels as culture-independent text because the request map holds only strings.
    /// Without a message listener, replacement texts in the answer are not read.
    /// </summary>
    public static void postCheckPayment(string token, int amount, string bundleId, ISrvCheckPayListener? requestListener)
        => sendJsonRequest(
            [new("state", "checkpay"), new("token", token), new("amount", amount.ToString(System.Globalization.CultureInfo.InvariantCulture)), new("bundleId", bundleId)],
            CHECKPAY_URL,
            reply => OnPaymentReply(reply, requestListener),
            reply => OnTransportFailure(PaymentErrorTag, reply, m => requestListener?.onFail(m)));

    private static void PrepareLogin(LoginResponseData record, string token)
    {
        // The token comes from the request, not the answer, and is set before checkSimulateData
        // and before either listener sees the record.
        record.token = token;
        record.checkSimulateData();
    }
}
