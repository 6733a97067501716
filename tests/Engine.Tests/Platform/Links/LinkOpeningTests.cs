/*
 * Passes links to Application.OpenURL and checks both its answer and what reached the opener. The
 * constructor swaps the player's opener for one that only records, so no browser or mail program
 * starts. Web and mail links go through; other schemes, relative paths, option-like text and the
 * empty string are refused.
 */
using Engine.Platform.Links;
using Engine.Runtime;

namespace Engine.Tests.Platform.Links;

/// <summary>Which links the desktop's opener is given.</summary>
public sealed class LinkOpeningTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();
    private readonly RecordingLinkOpener _opened = new();

    public LinkOpeningTests() => LinkOpening.Of(_player).Opener = _opened;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("https://www.example.org/privacy/", true)]
    [InlineData("http://127.0.0.1:8080/form", true)]
    [InlineData("mailto:help@example.org?subject=Hi%20there", true)]
    [InlineData("market://details?id=com.example.game", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org/file", false)]
    [InlineData("steam://run/1", false)]
    [InlineData("/relative/page", false)]
    [InlineData("", false)]
    [InlineData("--help", false)]
    public void Only_web_pages_and_mail_links_reach_the_opener(string url, bool opened)
    {
        Assert.Equal(opened, Application.OpenURL(url));
        // Returning false is not enough: a refused link must not have reached the opener either.
        Assert.Equal(opened ? 1 : 0, _opened.Opened.Count);
    }
}
