/*
 * Checks that the kit's texts can be replaced by name and that a new player starts with the
 * default configuration again. Both tests work on the static CommonConfig, which needs a current
 * player.
 */
using com.norlix.svaddiction;

namespace AntiAddiction.Tests;

public sealed class CommonConfigTests
{
    [Fact]
    public void ReplacementMapsChangeOnlyTheTextsTheyName()
    {
        using var kit = new KitTestPlayer();
        var config = CommonConfig.getInstance();
        var limit = config.strictLimitMessage;

        // An empty value is a real replacement, not a skipped one. Unknown keys are ignored, and
        // so is "MentionMessage", whose capital M does not match.
        config.updateFromMaps(new Dictionary<string, string>
        {
            ["mentionTitle"] = "新标题",
            ["strictRemainMessage"] = "",
            ["denyLoginMessage"] = "请休息",
            ["notAText"] = "ignored",
            ["MentionMessage"] = "keys match exactly",
        });
        // A null map changes nothing and does not throw.
        config.updateFromMaps(null);

        Assert.Equal("新标题", config.getMentionTitle());
        Assert.Equal("", config.getStrictRemainMessage());
        Assert.Equal("请休息", config.denyLoginMessage);
        Assert.Equal(limit, config.getStrictLimitMessage());
        Assert.StartsWith("根据《国家新闻出版署", config.getMentionMessage(), StringComparison.Ordinal);
        Assert.Equal("健康游戏提示", config.getMentionTitle2());
    }

    [Fact]
    public void EveryGameStartsFromTheDefaults()
    {
        // The block disposes the first player, with its changed values, before the next is
        // created.
        using (new KitTestPlayer())
        {
            CommonConfig.getInstance().mentionTitle = "changed";
            CommonConfig.bundleId = "com.test.park";
        }

        using var next = new KitTestPlayer();
        Assert.Equal("温馨提示", CommonConfig.getInstance().mentionTitle);
        Assert.Equal("com.abc.def", CommonConfig.bundleId);
        Assert.False(CommonConfig.getInstance().useSimulateLoginData);
        Assert.Contains("#分钟#", CommonConfig.getInstance().strictRemainMessage, StringComparison.Ordinal);
    }
}
