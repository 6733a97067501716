/*
 * Searches the park's source text with regular expressions for names written as string literals
 * and looks each one up in what the game registers. Resource paths go to the resource registry,
 * sound keys to the sound bank and sprite names to the atlas. Sprite names that are built from a
 * number or type can't be found in the text, so they are generated from the Config tables instead.
 * Each test collects the missing names in a list, so a failure shows them together.
 */
using System.Text.RegularExpressions;
using Engine.Runtime;
using Engine.UI.Graphics;
using Park.Art.Sounds;
using Park.Scenes.Windows.Art;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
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

    /// <summary>
    /// The lookahead skips a literal that is followed by a plus sign, since that is only the start
    /// of a path: "Effect/A" + n is not matched, while "Effect/A" alone is.
    /// </summary>
    [GeneratedRegex("\"((?:Effect|Animals|Ship|Sounds|UiPrefab|UIPrefab|Fishes)/[^\"]+)\"(?!\\s*\\+)")]
    private static partial Regex ResourcePath();

    /// <summary>
    /// Matches only when the literal is the first argument, so a key passed in a variable is not
    /// checked.
    /// </summary>
    [GeneratedRegex("(?:PlaySe|LoadSe|LoadBgm|PlayBgm)\\(\"([^\"]+)\"")]
    private static partial Regex SoundKey();

    // The windows name atlas sprites in calls of their Sprite(...) helper, sometimes two at once in a choice.
    [GeneratedRegex("Sprite\\(([^;]*\"[^;]*)\\);")]
    private static partial Regex SpriteCall();

    [GeneratedRegex("\"([^\"]+)\"")]
    private static partial Regex Quoted();

    [Fact]
    public void Every_resource_path_written_in_the_code_is_registered()
    {
        // Registration must come before the search, because Contains is asked about this player's
        // registry.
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

    [Fact]
    public void Every_sprite_a_window_asks_the_atlas_for_is_painted_there()
    {
        WindowAtlas.Register(_player.Resources);
        RewardAtlas.Register(_player.Resources);
        var atlas = _player.Resources.Load<SpriteAtlas>("SpriteAtlas")!;
        // Only files directly in the Modals folder are read, not those in subfolders.
        var windows = Directory.EnumerateFiles(Path.Combine(SourceTree.ParkSources, "Scripts", "Modals"), "*.cs").Select(File.ReadAllText);
        // Works in two steps: the call's arguments are cut out first, then each quoted name in
        // them, so Sprite(on ? "a" : "b"); yields both a and b.
        var named = windows.SelectMany(static code => SpriteCall().Matches(code))
            .SelectMany(static call => Quoted().Matches(call.Groups[1].Value))
            .Select(static m => m.Groups[1].Value);
        // The loops must cover the same indices and types that the windows pass to SpriteNames.
        // Star values are shifted by one, so a star of 1 asks for index 0.
        var numbered = Enumerable.Range(0, Config.FACILITY_SIZE).SelectMany(static n => new[] { SpriteNames.FacilityPicture(n), SpriteNames.StaffListBuilding(n), SpriteNames.FarmIcon(n) })
            .Concat(Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count).SelectMany(static n => new[] { SpriteNames.StaffIcon(n), SpriteNames.AnimalListImage(n) }))
            .Concat(Config.FACILITY_TYPES.Concat(Config.ANIMAL_TYPE).Distinct().SelectMany(static t => new[] { SpriteNames.FacilityType(t), SpriteNames.StaffListType(t) }))
            .Concat(Config.INVVENTION_TYPE.Distinct().Select(SpriteNames.InventionIcon))
            .Concat([SpriteNames.FacilityTypeBg(7), SpriteNames.FacilityTypeBg(13)])
            .Concat(Enumerable.Range(0, 6).Select(SpriteNames.AnimalHeartBadge))
            .Concat(Config.ANIMAL_TYPE.Distinct().SelectMany(static t => new[] { SpriteNames.DetailType(t), SpriteNames.ResultTypePlate(t) }))
            .Concat(Config.ANIMAL_STAR.Distinct().SelectMany(static s => new[] { SpriteNames.DetailStars(s - 1), SpriteNames.ResultPlate(s - 1) }))
            .Concat(GachaModal.KindSprites);
        var wanted = named.Concat(numbered).Distinct().ToList();

        // Names that the search fails to pick up can't be reported as missing, so one known name
        // must be in the list.
        Assert.Contains("item_bg_comp", wanted);
        // A sprite counts only if it has a texture and bears the name asked for, so one returned
        // under another name is missing too.
        var missing = wanted.Where(name => atlas.GetSprite(name) is not { Texture: not null } sprite || sprite.Name != name).ToList();
        Assert.Empty(missing);
    }
}
