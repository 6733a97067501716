/*
 * Checks that on a player that is not mobile the three link constants all return the publisher
 * site, which the player's settings carry from its creation, so a made-up address shows where the
 * value comes from.
 */
using Engine.Configuration;
using Engine.Runtime;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Tables;

public sealed class GameConstsTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create(new Settings().With(GameConsts.PublisherSiteSetting, "https://publisher.test/"));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Off_the_phone_every_link_is_the_publisher_site_from_the_settings()
    {
        Assert.False(PlatformInfo.IsMobile());
        Assert.Equal("https://publisher.test/", GameConsts.GAME_INFO_URL);
        Assert.Equal("https://publisher.test/", GameConsts.GAME_REVIEW_URL);
        Assert.Equal("https://publisher.test/", GameConsts.GAME_PP_URL);
    }
}
