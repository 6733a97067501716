/*
 * Checks the pure functions behind the cloud save, with no park running: a record to bytes, bytes
 * to a record, and the choice between two conflicting copies. Reading is strict, and anything that
 * is not a proper record comes back as null instead of an exception. The conflict tests build
 * their copies with the same writer, so they depend on the format that the first tests pin down.
 */
using System.Text;
using Engine.Platform.SavedGames;
using Park.Scripts.Modals;
using static Park.Scripts.Modals.CloudSaveModal;

namespace Park.Tests.Scripts.Modals;

/// <summary>The cloud record's wire form and the choice between two copies in conflict.</summary>
public sealed class CloudSaveRecordTests
{
    /// <summary>
    /// Both sides of a conflict get this same handle, so the choice can rest only on the bytes.
    /// </summary>
    private static readonly SavedGame Handle = new(SavedGameName, isOpen: true);

    [Fact]
    public void The_record_is_compact_json_with_its_three_members_in_order()
    {
        var bytes = SavedGameDataToByteArray(new DemoSavedGameData(1767225600, [0, 1, 127, 128, 251, 255]));

        // The data appears twice, as a list of numbers and as Base64 of the same six bytes.
        Assert.Equal("""{"demoInt":1767225600,"largeData":[0,1,127,128,251,255],"largeDataString":"AAF/gPv/"}""", Encoding.UTF8.GetString(bytes));
    }

    [Fact]
    public void Bytes_read_back_into_the_same_record_and_no_record_gives_no_bytes()
    {
        // Covers all 256 byte values, and the time is negative to show that the sign survives.
        var data = Enumerable.Range(0, 256).Select(static b => (byte)b).ToArray();
        var back = ByteArrayToSavedGameData(SavedGameDataToByteArray(new DemoSavedGameData(-5, data)))!;

        Assert.Equal((-5, Convert.ToBase64String(data)), (back.demoInt, back.largeDataString));
        Assert.Equal(data, back.largeData);
        Assert.Empty(SavedGameDataToByteArray(null));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"demoInt":17672""")]
    [InlineData("""{"demoInt":1767225600,"largeData":[1,2,3],"largeDataStr""")]
    [InlineData("""[1767225600,[1,2,3]]""")]
    [InlineData("""{"largeData":[1,2,3]}""")]
    [InlineData("""{"demoInt":"1767225600","largeData":[1,2,3]}""")]
    [InlineData("""{"demoInt":1767225600,"largeData":"AQID"}""")]
    [InlineData("""{"demoInt":1767225600,"largeData":[1,256,3]}""")]
    [InlineData("""{"demoInt":1767225600,"largeData":[1,-1,3]}""")]
    [InlineData("""{"demoInt":1767225600,"largeData":[1,2.5,3]}""")]
    [InlineData("""{"demoInt":99999999999,"largeData":[1]}""")]
    [InlineData("PK\u0003\u0004 not json")]
    public void Bytes_that_are_not_such_a_record_give_none(string text)
        => Assert.Null(ByteArrayToSavedGameData(Encoding.UTF8.GetBytes(text)));

    [Fact]
    public void A_record_larger_than_a_saved_game_may_be_is_not_read()
    {
        // One byte over the limit. The JSON takes the first 29 bytes and spaces fill the rest,
        // which JSON allows after a value, so size is the only reason to refuse it.
        var huge = new byte[SavedGameFolder.MaxDataBytes + 1];
        Encoding.UTF8.GetBytes("""{"demoInt":1,"largeData":[1]}""").CopyTo(huge, 0);
        Array.Fill(huge, (byte)' ', 29, huge.Length - 29);

        Assert.Null(ByteArrayToSavedGameData(huge));
    }

    [Theory]
    [InlineData(100, 200, SavedGameChoice.Remote)]
    [InlineData(200, 100, SavedGameChoice.Base)]
    [InlineData(150, 150, SavedGameChoice.Base)]
    [InlineData(null, 100, SavedGameChoice.Remote)]
    [InlineData(100, null, SavedGameChoice.Base)]
    [InlineData(null, null, SavedGameChoice.Base)]
    public void A_conflict_keeps_the_newer_upload_and_this_devices_copy_on_a_tie(int? local, int? remote, SavedGameChoice kept)
    {
        // A null time becomes an empty copy, which loses to any real one; with two empty copies
        // the base is kept.
        static byte[] Copy(int? time) => time is { } t ? SavedGameDataToByteArray(new DemoSavedGameData(t, [1, 2])) : [];

        Assert.Equal(kept, ResolveConflict(Handle, Copy(local), Handle, Copy(remote)));
    }
}
