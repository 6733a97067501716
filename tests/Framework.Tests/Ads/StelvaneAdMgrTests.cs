/*
 * Checks how the advert manager picks a plugin for banners, interstitials and rewarded videos from
 * the configuration asset, and how that asset gets its advert ids. With no asset the stub serves;
 * with one, each kind gets either the bridge adapter or the stub, according to its platform
 * setting. Calls that reach the native side are read from the recording bridge.
 */
using com.norlix.stelvane;
using com.norlix.stelvane.plugin;
using Engine.Diagnostics;

namespace Framework.Tests.Ads;

public sealed class StelvaneAdMgrTests : FrameworkTest
{
    private readonly RecordingAdBridge _bridge;

    public StelvaneAdMgrTests() => _bridge = RecordingAdBridge.RegisterWith(Player);

    /// <summary>
    /// Makes the asset available under the path the manager loads it from. Tests call it before
    /// they first use the manager.
    /// </summary>
    private void BuildHas(SVADConfigAsset config) => Player.Resources.Register(SVADConfigAsset.ResourcePath, () => config);

    [Fact]
    public void Without_a_configuration_every_kind_falls_back_to_the_stub_that_succeeds_at_once()
    {
        var ads = StelvaneAdMgr.Instance;

        Assert.IsType<StelvaneAdPCStub>(ads.GetBannerPlugin());
        Assert.IsType<StelvaneAdPCStub>(ads.GetRewardPlugin());
        Assert.True(Logged(LogLevel.Warning, "Ad config SVADConfigAsset not found"));

        var shown = false;
        // The stub runs the success action inside the call, so the flag is already set on the next
        // line with no frame stepped.
        ads.GetRewardPlugin().ShowRewardAd(() => shown = true, () => Assert.Fail("no failure"));
        Assert.True(shown);
        Assert.True(ads.GetRewardPlugin().IsVideoAdAvaliable());
        Assert.Empty(_bridge.Calls);
    }

    [Fact]
    public void The_default_configuration_serves_every_kind_through_one_bridge_adapter_started_once()
    {
        BuildHas(new SVADConfigAsset());
        var ads = StelvaneAdMgr.Instance;

        ads.Init();
        ads.Init();

        var banner = Assert.IsType<StelvaneSVADSDKAndroid>(ads.GetBannerPlugin());
        Assert.Same(banner, ads.GetInstPlugin());
        Assert.Same(banner, ads.GetRewardPlugin());
        Assert.Equal("StelvaneAdMgr", ads.GameObject.Name);
        // Two Init calls and three kinds on one adapter still start the native side just once.
        Assert.Equal(["initialize"], _bridge.Calls);
        Assert.Equal("SVADHostMgr", SVADSDK.Instance.GameObject.Name);
    }

    [Fact]
    public void A_kind_set_to_another_platform_is_served_by_the_stub_beside_the_bridge()
    {
        // Only the video setting changes, so banners must stay with the bridge while rewarded
        // videos move to the stub.
        BuildHas(new SVADConfigAsset { AndroidVideoPlatform = E_AndroidAdPlatform.NONE });
        var ads = StelvaneAdMgr.Instance;

        Assert.IsType<StelvaneSVADSDKAndroid>(ads.GetBannerPlugin());
        Assert.IsType<StelvaneAdPCStub>(ads.GetRewardPlugin());
        Assert.Same(ads.GameObject, ads.GetRewardPlugin().GameObject);
    }

    /// <summary>
    /// The third case casts a number with no name of its own in the test, to show that it goes the
    /// way of BOTTOM.
    /// </summary>
    [Theory]
    [InlineData(StelvaneAdBannerGravity.TOP, "setBannerLayoutGravity 48")]
    [InlineData(StelvaneAdBannerGravity.BOTTOM, "setBannerLayoutGravity 87")]
    [InlineData((StelvaneAdBannerGravity)17, "setBannerLayoutGravity 87")]
    public void The_banner_goes_to_the_top_only_for_the_top_gravity(StelvaneAdBannerGravity gravity, string call)
    {
        BuildHas(new SVADConfigAsset());

        StelvaneAdMgr.Instance.GetBannerPlugin().SetBannerLayout(gravity, 320, 50);

        // The width and height passed above do not appear in the native call; only the gravity
        // does.
        Assert.Equal([call], _bridge.Calls);
    }

    [Fact]
    public void The_advert_ids_come_from_the_builds_text_asset_and_match_without_regard_to_case()
    {
        BuildHas(new SVADConfigAsset());
        // The two keys differ only in case and so count as one id. The first is kept, which is why
        // "VIDEOID" finds "v-1".
        Player.Resources.Register(SVADConfigAsset.LocalDataPath, () => """{ "VideoId": "v-1", "videoid": "v-2" }""");

        var config = StelvaneAdMgr.GetConfig()!;

        Assert.Equal("v-1", config.GetAdConfigureID("VIDEOID"));
        Assert.Null(config.GetAdConfigureID("banner"));
    }

    [Fact]
    public void An_unreadable_id_table_is_an_error_line_and_leaves_the_table_empty()
    {
        BuildHas(new SVADConfigAsset());
        Player.Resources.Register(SVADConfigAsset.LocalDataPath, () => "{ broken");

        // The parse error is logged, not thrown: the configuration is still returned, with an
        // empty table that can be read.
        Assert.Empty(StelvaneAdMgr.GetConfig()!.AdConfigureIDs);
        Assert.Contains(Lines, l => l.Level == LogLevel.Error);
    }
}
