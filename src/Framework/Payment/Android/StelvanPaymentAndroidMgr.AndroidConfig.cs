using Engine.Diagnostics;

namespace com.norlix.stelvane;

public sealed partial class StelvanPaymentAndroidMgr
{
    /// <summary>The plug-in's class and its configuration record.</summary>
    public static class AndroidConfig
    {
        public const string MGR_CLASS_NAME = "com.norlix.hostbridge.HostBridge";

        public static QAndroidConfigFile Config { get; private set; } = new();

        public static void ReadConfig(string json) => Config = Load(json);

        /// <summary>The record in the text; the defaults when the text holds no JSON object or cannot be read.</summary>
        public static QAndroidConfigFile Load(string json)
        {
            json = (json ?? string.Empty).Trim('\uFEFF');
            if (json.Contains('{', StringComparison.Ordinal) && json.Contains('}', StringComparison.Ordinal))
            {
                Log.Info("Load QAndroidConfigFile... ok");
                try
                {
                    return FrameworkUtils.JsonDeserialize<QAndroidConfigFile>(json) ?? new QAndroidConfigFile();
                }
                catch (Exception e) when (e is System.Text.Json.JsonException or NotSupportedException or InvalidOperationException)
                {
                    Log.Error("Load QAndroidConfigFile... " + e.Message);
                    return new QAndroidConfigFile();
                }
            }

            Log.Info("Load QAndroidConfigFile... failed");
            return new QAndroidConfigFile();
        }

        /// <summary>What the plug-in reads at start; nothing in the game reads it.</summary>
        public sealed class QAndroidConfigFile
        {
            public string? WXPAY_APP_ID;
            public string? ALIPAY_APP_ID;
            public string? SUB_CHANNEL_ID;
            public string? PRUCHASE_BASE_UR;
            public bool ACTIVE_ALIPAY = true;
            public bool ACTIVE_WXPAY = true;
            public bool USE_DEBUG_MODE;
        }
    }
}
