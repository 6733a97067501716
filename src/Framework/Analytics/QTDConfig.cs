using System.Text.Json;
using Engine.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>The analytics settings read from the package file "TDConf.json".</summary>
public sealed class QTDConfig
{
    public const string FileName = "TDConf.json";

    public QConfigFile Config = new();

    public void ReadConfig(string json) => Config = Load(json);

    /// <summary>
    /// The settings in <paramref name="json"/>; a text that is not a JSON object, or not valid JSON,
    /// gives empty settings, so a damaged file never stops the start-up.
    /// </summary>
    public static QConfigFile Load(string json)
    {
        if (!json.Contains('{') || !json.Contains('}'))
        {
            Log.Info("Load QConfigFile... failed");
            return new QConfigFile();
        }

        Log.Info("Load QConfigFile... ok");
        try
        {
            var config = FrameworkUtils.JsonDeserialize<QConfigFile>(json) ?? new QConfigFile();
            config.AnalyticsAppID ??= string.Empty;
            config.AnalyticsChannelID ??= string.Empty;
            return config;
        }
        catch (JsonException e)
        {
            Log.Error($"[QTDConfig]{FileName} is not valid JSON ({e.Message}); the analytics start without an app id or channel.");
            return new QConfigFile();
        }
    }

    public sealed class QConfigFile
    {
        public string AnalyticsAppID = string.Empty;
        public string AnalyticsChannelID = string.Empty;
    }
}
