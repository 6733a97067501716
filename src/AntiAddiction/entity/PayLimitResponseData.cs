using com.norlix.svaddiction.utils;

namespace com.norlix.svaddiction.entity;

/// <summary>The service's answer to a payment check: which spending restriction applies.</summary>
public sealed class PayLimitResponseData
{
    public int restrictType;

    public PayLimitResponseData()
    {
    }

    /// <summary>An answer made on the device, without a request.</summary>
    public PayLimitResponseData(int restrictType) => this.restrictType = restrictType;

    public int getRestrictType() => restrictType;

    /// <summary>The record of a reply text, or none when it is not a JSON object.</summary>
    public static PayLimitResponseData? fromJson(string? text)
        => KitJson.ReadRecord(text, "The payment reply", o => new PayLimitResponseData(KitJson.Int(o, "restrictType")));

    /// <summary>In the configuration's test mode: the simulated payment restriction.</summary>
    public void checkSimulateData()
    {
        var config = CommonConfig.getInstance();
        if (config.useSimulateLoginData)
        {
            restrictType = config.simulatePaymentRestrictType;
        }
    }
}
