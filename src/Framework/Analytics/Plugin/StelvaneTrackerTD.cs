
namespace com.norlix.stelvane.plugin;

/// <summary>
/// The tracker that reports to the analytics service: a session with the ids of "TDConf.json", an
/// anonymous account for this device, advert events, and each order from its placing to its payment.
/// The desktop program stands where the phone stood, so it starts and records as on a device.
/// </summary>
public sealed partial class StelvaneTrackerTD : StelvaneTrackerTemplate
{
    private bool m_bInitialized;
    private bool enableChargeRecord = true;
    private QTDConfig? mConfig;
    private string userId = "0";
    private readonly Dictionary<string, AnalyticsOrder?> orderCache = new(StringComparer.Ordinal);

    private static IAnalyticsSdk Sdk => AnalyticsSdk.Current;

    public override void Init()
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        mConfig = new QTDConfig();
        mConfig.ReadConfig(SVCoreUtils.ReadTextFileFromAssets(QTDConfig.FileName));
        Sdk.SetExceptionReportEnabled(true);
        Sdk.StartSession(mConfig.Config.AnalyticsAppID, mConfig.Config.AnalyticsChannelID);
        RecordUser();
        RecordServer(mConfig.Config.AnalyticsChannelID);
    }

    public override string GetChannelID() => mConfig?.Config.AnalyticsChannelID ?? DefaultChannel;

    public override void SetChargeRecordEnabled(bool value) => enableChargeRecord = value;

    public override void RecordUser()
    {
        userId = "android" + SVCoreUtils.GetDeviceCRC();
        Sdk.RegisterAnonymousAccount(userId, "anonymous");
    }

    public override void RecordServer(string serverName)
    {
    }

    public override void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess)
    {
        var (label, key, value) = adType switch
        {
            ADAnalyticsType.VIDEO => ("video", isSuccess ? "ad_video_show_success" : "ad_video_show_fail", 1),
            ADAnalyticsType.INST => ("inst", "ad_inst_show_success", isSuccess ? 1 : 0),
            ADAnalyticsType.BANNER => ("banner", "ad_banner_show_success", isSuccess ? 1 : 0),
            _ => (null, null, 0),
        };
        if (label is null)
        {
            return;
        }

        Sdk.OnEvent("adevent", label, new Dictionary<string, object> { [key!] = value });
    }

    public override void OnRecordEvent(string EventName) => Sdk.OnEvent(EventName, null, null);
}
