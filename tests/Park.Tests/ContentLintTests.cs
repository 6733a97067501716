using System.Text.RegularExpressions;
using Engine.Runtime;
using Park.Art.Sounds;
using Park.Scripts.UI.Hud;

namespace Park.Tests;

/// <summary>
/// Everything the code names by a whole path or key exists: resources in the registry, sounds in the
/// bank. Paths the code builds ("Animals/" + name) are covered by the tests of their tables.
/// </summary>
public sealed partial class ContentLintTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    [GeneratedRegex("\"((?:Effect|Animals|Ship|Sounds|UiPrefab|UIPrefab|Fishes)/[^\"]+)\"(?!\\s*\\+)")]
    private static partial Regex ResourcePath();

    [GeneratedRegex("(?:PlaySe|LoadSe|LoadBgm|PlayBgm)\\(\"([^\"]+)\"")]
    private static partial Regex SoundKey();

    [Fact]
    public void Every_resource_path_written_in_the_code_is_registered()
    {
        ParkGame.RegisterResources(_player.Resources);
        HudIcons.Register(_player.Resources);

        var missing = SourceTree.ParkCode()
            .SelectMany(static code => ResourcePath().Matches(code))
            .Select(static m => m.Groups[1].Value)
            .Distinct()
            .Where(path => !_player.Resources.Contains(path))
            .ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_sound_the_code_plays_by_name_is_in_the_bank()
    {
        var missing = SourceTree.ParkCode()
            .SelectMany(static code => SoundKey().Matches(code))
            .Select(static m => m.Groups[1].Value)
            .Distinct()
            .Where(static key => !SoundBank.Contains(key))
            .ToList();

        Assert.Empty(missing);
    }
}
