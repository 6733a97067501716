using com.norlix.stelvane.plugin;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;

namespace com.norlix.stelvane;

/// <summary>
/// The advertising service: one adapter per advert kind (banner, interstitial, rewarded video),
/// chosen from the build's advertising configuration and kept as components on this object, which
/// takes the name the native pause and resume messages address.
/// </summary>
public sealed class StelvaneAdMgr : SingletonComponent<StelvaneAdMgr>
{
    private StelvaneAdTemplate? bannerAdTemplateTemplate;
    private StelvaneAdTemplate? instAdTemplateTemplate;
    private StelvaneAdTemplate? rewardAdTemplate;
    private bool isInit;

    /// <summary>Once per run: names the object, then picks and starts the adapters in the order banner, interstitial, video.</summary>
    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        GameObject.Name = nameof(StelvaneAdMgr);
        (bannerAdTemplateTemplate ??= GetBannerPlugin()).Init();
        (instAdTemplateTemplate ??= GetInstPlugin()).Init();
        (rewardAdTemplate ??= GetRewardPlugin()).Init();
        Log.Info("[StelvaneAdMgr]Advert test build option: off");
        Log.Info("[StelvaneAdMgr]Advert log build option: off");
    }

    public StelvaneAdTemplate GetBannerPlugin() => bannerAdTemplateTemplate = Pick(static c => c.AndroidBannerPlatform);

    public StelvaneAdTemplate GetInstPlugin() => instAdTemplateTemplate = Pick(static c => c.AndroidInstPlatform);

    public StelvaneAdTemplate GetRewardPlugin() => rewardAdTemplate = Pick(static c => c.AndroidVideoPlatform);

    /// <summary>The build's advertising configuration, loaded on first need; asked for again while the build has none.</summary>
    public static SVADConfigAsset? GetConfig()
    {
        var holder = Player.Current.Service(static _ => new ConfigHolder());
        if (holder.Config is null && Resources.Load<SVADConfigAsset>(SVADConfigAsset.ResourcePath) is { } config)
        {
            holder.Config = config;
            config.LoadConfigureJson();
        }

        return holder.Config;
    }

    /// <summary>The component of type T on <paramref name="obj"/>, added when it has none.</summary>
    public static T GetAdComponent<T>(GameObject obj) where T : Behaviour, new()
        => obj.GetComponent<T>() ?? obj.AddComponent<T>();

    // Kinds that choose the same adapter share its one component.
    private StelvaneAdTemplate Pick(Func<SVADConfigAsset, E_AndroidAdPlatform> choiceOf)
    {
        var config = GetConfig();
        if (config is null)
        {
            Log.Warning("Ad config SVADConfigAsset not found");
            return GetAdComponent<StelvaneAdPCStub>(GameObject);
        }

        return choiceOf(config) == E_AndroidAdPlatform.SVADSDK
            ? GetAdComponent<StelvaneSVADSDKAndroid>(GameObject)
            : GetAdComponent<StelvaneAdPCStub>(GameObject);
    }

    private sealed class ConfigHolder
    {
        public SVADConfigAsset? Config;
    }
}
