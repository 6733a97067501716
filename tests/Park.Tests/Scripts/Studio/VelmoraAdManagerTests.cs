/*
 * Runs VelmoraAdManager against a loopback server and a temporary data folder. Run serves an info
 * file, adds the component to the current player and steps frames until IsDownloadDone; the tests
 * then compare the manager's list, the cache folder, the error log and the server's request list.
 * Game and File build the JSON, with picture addresses pointing back at the same server. The body
 * has to be served before the component is added, and a test that needs a fresh scene disposes
 * _player and puts a new one in the field, so Dispose cleans up whichever came last.
 */
using System.Text.Json;
using Engine.Core;
using Engine.Runtime;
using Park.Scripts.DataBank;
using Park.Scripts.Studio;
using TestSupport;

namespace Park.Tests.Scripts.Studio;

public sealed class VelmoraAdManagerTests : IDisposable
{
    private readonly LoopbackHttpServer _server = new();
    private readonly string _data = ParkTestPlayer.NewDataFolder();
    private readonly LogCapture _logs = new();
    private Player _player;

    public VelmoraAdManagerTests()
    {
        _player = NewPlayer();
        foreach (var name in new[] { "one.png", "two.png", "three.png", "popup.png" })
        {
            // A picture name without a route here, such as missing.png, is what makes a download
            // fail in the tests.
            _server.Serve("/pics/" + name, TestPictures.Png(139, 136));
        }
    }

    private string Cache => Path.Combine(_data, "StudioCache");

    /// <summary>
    /// Each call uses the same _data folder, so a second player finds the cache the first one left.
    /// </summary>
    private Player NewPlayer() => ParkTestPlayer.Create(_data, settings: s => s.With(VelmoraAdManager.ServiceSetting, _server.BaseUrl + "/"));

    /// <summary>
    /// The name goes into the address as it is, so escapes such as %2F reach the manager still
    /// encoded.
    /// </summary>
    private string Game(string picture) => JsonSerializer.Serialize(new { imageurl = _server.BaseUrl + "/pics/" + picture, androidurl = "https://example.com/" + picture, iosurl = "", urlschemes = "" });

    /// <summary>
    /// Inside this class the name File means this method and hides System.IO.File, which is why the
    /// popup test writes that type out in full.
    /// </summary>
    private string File(params string[] pictures) => "{\"velmoraad\":[" + string.Join(",", pictures.Select(Game)) + "]}";

    private VelmoraAdManager Run(string body)
    {
        _server.Serve(VelmoraAdManager.InfoPath, body);
        var manager = new GameObject("VelmoraAdManager").AddComponent<VelmoraAdManager>();
        // The flag has to be raised after a refusal or a failed download too, or the wait would
        // not end as these tests expect.
        _player.StepUntil(() => manager.IsDownloadDone);
        return manager;
    }

    /// <summary>
    /// Only the start of the message is compared, so the detail after it may change without
    /// breaking a test.
    /// </summary>
    private bool Refused(string start) => _logs.Lines.Exists(l => l.Level == Engine.Diagnostics.LogLevel.Error && l.Message.StartsWith(start, StringComparison.Ordinal));

    [Fact]
    public void Every_listed_picture_is_cached_once_and_one_game_is_chosen()
    {
        var manager = Run(File("one.png", "two.png", "three.png"));
        Assert.Equal(3, manager.GetVudiAdSize());
        Assert.InRange(manager._adNo, 0, 2);
        Assert.Equal(["one.png", "three.png", "two.png"], Directory.GetFiles(Cache).Select(Path.GetFileName).Order());

        // A new scene finds them all in the cache and asks only for the file.
        _player.Dispose();
        _player = NewPlayer();
        // Requests holds the first scene's downloads as well; skipping that many leaves just what
        // the second scene asked for.
        var before = _server.Requests.Count;
        Assert.Equal(3, Run(File("one.png", "two.png", "three.png")).GetVudiAdSize());
        Assert.Equal([VelmoraAdManager.InfoPath], _server.Requests.Skip(before));
    }

    [Fact]
    public void A_failed_picture_stops_the_list_there_and_no_game_is_chosen()
    {
        var manager = Run(File("one.png", "missing.png", "three.png"));
        Assert.Single(manager._ads);
        // The first picture arrived and stays in the list, but the choice is made only after a
        // complete run, so the number keeps its -1.
        Assert.Equal(-1, manager._adNo);
        Assert.DoesNotContain(_server.Requests, r => r.EndsWith("three.png", StringComparison.Ordinal));
    }

    /// <summary>
    /// Decoded, %2F is a slash and %5C a backslash, so the first name would become ../../ss.jpg if
    /// it were unescaped and joined to the cache path.
    /// </summary>
    public static TheoryData<string, string> BadNames() => new()
    {
        { "climbs out of the folder", "..%2F..%2Fss.jpg" },
        { "holds a slash", "sub%2Fdir.png" },
        { "holds a backslash", "..%5Caak.dat" },
        { "is a dot name", ".." },
        { "is hidden", ".profile" },
        { "is empty", "" },
    };

    [Theory]
    [MemberData(nameof(BadNames))]
    public void A_picture_name_that_is_not_one_plain_file_name_is_refused_and_nothing_is_written_outside_the_cache(string what, string name)
    {
        var manager = Run(File(name, "two.png"));
        Assert.True(Refused("[VelmoraAdManager] A picture's file name is refused"), what);
        // A refused name drops that one game and the list goes on to two.png, unlike a failed
        // download, which ends the list.
        Assert.Equal(["two.png"], manager._ads.Select(a => Path.GetFileName(new Uri(a.imageurl).AbsolutePath)));
        Assert.Equal(["two.png"], Directory.GetFiles(Cache).Select(Path.GetFileName));
        // SaveData is left out because the player may put it there itself; any other entry beside
        // StudioCache would be a picture written one level too high.
        Assert.Equal(["StudioCache"], Directory.GetFileSystemEntries(_data).Select(Path.GetFileName).Where(n => n != "SaveData"));
        // The name is judged before the download, so the server must not see a request for it.
        Assert.DoesNotContain(_server.Requests, r => r.Contains("%2F", StringComparison.OrdinalIgnoreCase) || r.Contains("..", StringComparison.Ordinal));
    }

    /// <summary>
    /// The last two bodies follow StudioFile's limits: the pad alone is MaxBytes long and the JSON
    /// around it takes the body over, and the list holds MaxGames + 1 entries.
    /// </summary>
    public static TheoryData<string, string> BadFiles() => new()
    {
        { "empty", "" },
        { "cut short", "{\"velmoraad\":[{\"imageurl\":\"http://127.0.0.1/pics/one.png\"" },
        { "the literal null", "null" },
        { "a list of the wrong type", "{\"velmoraad\":\"one.png\"}" },
        { "a number of the wrong type", "{\"velmoraad\":[],\"imagead\":{\"no\":\"five\"}}" },
        { "an empty game", "{\"velmoraad\":[null]}" },
        { "huge", "{\"velmoraad\":[],\"pad\":\"" + new string('x', StudioFile.MaxBytes) + "\"}" },
        { "too many games", "{\"velmoraad\":[" + string.Join(",", Enumerable.Repeat("{}", StudioFile.MaxGames + 1)) + "]}" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_info_file_is_refused_whole(string what, string body)
    {
        var manager = Run(body);
        Assert.True(Refused("[VelmoraAdManager] The studio's info file is refused"), what);
        Assert.Equal(-1, manager._adNo);
        // The cache folder is not even created, which shows that the refusal comes before any
        // picture is handled.
        Assert.False(Directory.Exists(Cache));
    }

    [Fact]
    public void A_reply_that_is_not_a_picture_is_not_cached_and_stops_the_list()
    {
        _server.Serve("/pics/page.png", "<html>a login page</html>");
        var manager = Run(File("page.png", "two.png"));
        Assert.True(Refused("[VelmoraAdManager] The picture page.png is refused: the reply is not a picture"));
        Assert.Empty(manager._ads);
        // The folder itself may or may not exist by then; what counts is that it holds no file.
        Assert.False(Directory.Exists(Cache) && Directory.GetFiles(Cache).Length > 0);
    }

    [Fact]
    public void The_popup_counts_as_new_while_its_number_is_above_the_one_recorded()
    {
        var body = "{\"velmoraad\":[" + Game("one.png") + "],\"imagead\":{\"no\":5,\"imageurl\":\"" + _server.BaseUrl + "/pics/popup.png\",\"androidurl\":\"https://example.com/p\"}}";
        var manager = Run(body);
        // The file says 5 and the record says 4, so the popup is new; once SetVelmoraImageAdNo has
        // recorded 5, 5 is no longer above 5 and it stops counting.
        DataManager.Instance._imageAdNo = 4;
        Assert.True(manager.CanShowVelmoraImageAd());
        manager.SetVelmoraImageAdNo();
        Assert.Equal(5, DataManager.Instance._imageAdNo);
        Assert.False(manager.CanShowVelmoraImageAd());
        Assert.True(System.IO.File.Exists(Path.Combine(Cache, "popup.png")));
    }

    [Fact]
    public void A_blank_popup_address_is_ignored_and_without_a_studio_address_nothing_is_asked()
    {
        var manager = Run("{\"velmoraad\":[],\"imagead\":{\"no\":3,\"imageurl\":\"   \"}}");
        // The file gives number 3, yet -1 comes back: a blank address discards the popup's number
        // along with its picture.
        Assert.Equal(-1, manager.GetVelmoraImageAd().no);

        _player.Dispose();
        // This player is created without ServiceSetting, so the manager has no address to ask and
        // must still report that it is done.
        _player = ParkTestPlayer.Create(_data);
        var before = _server.Requests.Count;
        var idle = new GameObject("VelmoraAdManager").AddComponent<VelmoraAdManager>();
        _player.StepUntil(() => idle.IsDownloadDone);
        Assert.Equal(before, _server.Requests.Count);
        Assert.False(idle.CanShowVelmoraAd());
    }

    public void Dispose()
    {
        _logs.Dispose();
        _player.Dispose();
        _server.Dispose();
        if (Directory.Exists(_data))
        {
            // The folder goes last, after the player that works in it has been disposed.
            Directory.Delete(_data, recursive: true);
        }
    }
}
