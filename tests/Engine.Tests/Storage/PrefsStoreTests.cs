/*
 * Checks that the preferences store survives a damaged file and a failed write, reporting each
 * with a single error line instead of throwing.
 */
using Engine.Storage;
using TestSupport;

namespace Engine.Tests.Storage;

public sealed class PrefsStoreTests : DamageFixture
{
    public static IEnumerable<object[]> Damages => FileDamage.Rows(FileDamage.Denied);

    private string FilePath => Path.Combine(Folder, "prefs.json");

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_reads_as_an_empty_store_with_one_error_line(string kind)
    {
        // A valid file is saved first, so what the second store meets is the damage and not a
        // missing file.
        var store = new PrefsStore(FilePath);
        store.SetString("player-uuid", "player0123");
        Assert.True(store.Save());
        FileDamage.Apply(FilePath, kind);

        var reopened = new PrefsStore(FilePath);

        Assert.False(reopened.HasKey("player-uuid"));
        // Compared up to the opening bracket, since the reason after it varies with the kind of
        // damage.
        Assert.StartsWith($"Preferences at {FilePath} could not be read (", Assert.Single(Errors).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_write_is_reported_and_tried_again_at_the_next_save()
    {
        var store = new PrefsStore(FilePath);
        store.SetInt("starts", 3);
        // A directory at the file's path makes the write fail. The value is not set again
        // afterwards, so the second save must still have it to write.
        Directory.CreateDirectory(FilePath);

        Assert.False(store.Save());
        Assert.Single(Errors);

        Directory.Delete(FilePath);
        Assert.True(store.Save());
        Assert.Equal(3, new PrefsStore(FilePath).GetInt("starts"));
    }
}
