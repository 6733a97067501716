using System.Text.Json;
using Engine.Assets;
using Engine.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>The advertising configuration of the build: who serves each advert kind, and the advert ids.</summary>
public sealed class SVADConfigAsset
{
    /// <summary>Where the build keeps this asset.</summary>
    public const string ResourcePath = "SVAdConfigData";

    /// <summary>The text asset with the advert ids, a JSON object of texts.</summary>
    public const string LocalDataPath = "AndroidConfig/SVADLocalData";

    public E_AndroidAdPlatform AndroidBannerPlatform = E_AndroidAdPlatform.SVADSDK;
    public E_IOSAdPlatform IOSBannerPlatform = E_IOSAdPlatform.MEDIATION;
    public E_AndroidAdPlatform AndroidInstPlatform = E_AndroidAdPlatform.SVADSDK;
    public E_IOSAdPlatform IOSInstPlatform = E_IOSAdPlatform.MEDIATION;
    public E_AndroidAdPlatform AndroidVideoPlatform = E_AndroidAdPlatform.SVADSDK;
    public E_IOSAdPlatform IOSVideoAdPlatform = E_IOSAdPlatform.MEDIATION;
    public Dictionary<string, string> AdConfigureIDs = new(StringComparer.Ordinal);

    /// <summary>Fills the id table from the text asset when the build has one.</summary>
    public void LoadConfigureJson()
    {
        var json = Resources.Load<string>(LocalDataPath);
        if (json is null)
        {
            return;
        }

        try
        {
            AdConfigureIDs = FrameworkUtils.JsonDeserialize<Dictionary<string, string>>(json) ?? AdConfigureIDs;
        }
        catch (JsonException e)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>The id under <paramref name="key"/>, matched without regard to case; the first match in table order.</summary>
    public string? GetAdConfigureID(string key)
    {
        foreach (var (k, v) in AdConfigureIDs)
        {
            if (string.Equals(k, key, StringComparison.OrdinalIgnoreCase))
            {
                return v;
            }
        }

        return null;
    }

    /// <summary>One advert id as the asset's editor lists it.</summary>
    public sealed class GameADIDItem
    {
        public string Key = string.Empty;
        public string Value = string.Empty;
    }
}
