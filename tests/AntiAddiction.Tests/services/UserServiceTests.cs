/*
 * Checks how user records and the last token travel between UserService and the kit's
 * SharedPreferences store. Tests that touch the store open a KitTestPlayer first, because the
 * static services work on the store in its data folder. A record sits under "aak.user." plus its
 * token, so a test can plant or inspect the raw text there. The age and token checks need no
 * player, as they work on their argument alone.
 */
using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.services;
using com.norlix.svaddiction.utils;

namespace AntiAddiction.Tests.services;

public sealed class UserServiceTests
{
    /// <summary>
    /// Exactly 32 characters long, the length that validateToken accepts.
    /// </summary>
    private const string Token = "0123456789abcdef0123456789ABCDEF";

    [Fact]
    public void ASavedRecordReadsBackWithItsFieldsAndTheSaveTime()
    {
        using var first = new KitTestPlayer();
        var user = new UserData(Token) { accountType = 2, age = 12, onlineTime = 5, payMonthNum = 6, lastLoginDay = 20260306 };
        UserService.saveUser(user);
        UserService.setCurrentToken(Token);

        // The clock is read after the save, and the two agree because no frame is stepped in
        // between.
        var savedAt = first.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        // Pins the exact text, including the field order and the space after a colon but not after
        // a comma.
        Assert.Equal(
            "{\"token\": \"" + Token + "\",\"accountType\": 2,\"onlineTime\": 5,\"payMonthNum\": 6,\"saveTimeStamp\": " + savedAt + ",\"lastLoginDay\": 20260306,\"age\": 12}",
            SharedPreferences.GetString("aak.user." + Token, null));

        // A second player on the same folder stands for a restart, so the values below have to
        // come from disk.
        using var second = new KitTestPlayer(first.DataFolder);
        Assert.Equal(Token, UserService.getLastestToken());
        var read = UserService.getUserData(Token)!;
        Assert.Equal(
            (Token, 2, 12, 5, 6, savedAt, 20260306),
            (read.token, read.accountType, read.age, read.onlineTime, read.payMonthNum, read.saveTimeStamp, read.lastLoginDay));
    }

    [Theory]
    [InlineData("{\"token\": \"abc\"}", true)]
    [InlineData("{\"token\": \"abc\",\"age\": \"12\",\"accountType\": 2.5,\"saveTimeStamp\": true}", true)]
    [InlineData("{\"age\": 12}", false)]
    [InlineData("{\"token\": 12}", false)]
    [InlineData("not json", false)]
    [InlineData("[\"abc\"]", false)]
    public void AStoredRecordNeedsATokenAndReadsOtherFieldsAsZeroUnlessNumbers(string json, bool readable)
    {
        using var kit = new KitTestPlayer();
        // Writes the text directly, which bypasses saveUser and lets malformed records in.
        SharedPreferences.SetString("aak.user.abc", json);

        var user = UserService.getUserData("abc");

        if (readable)
        {
            // In the second row age is a string and saveTimeStamp a boolean, so both read 0;
            // accountType 2.5 is a number but not a whole one, and reads 0 too.
            Assert.Equal(("abc", 0, 0, 0L), (user!.token, user.age, user.accountType, user.saveTimeStamp));
        }
        else
        {
            Assert.Null(user);
            Assert.Contains(kit.LogLines, l => l.StartsWith("[AntiAddictionKit] A stored user record could not be read", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void UnknownOrEmptyIdsHaveNoRecord()
    {
        using var kit = new KitTestPlayer();
        // A key that exists with empty text counts as no record, just like a missing key.
        SharedPreferences.SetString("aak.user.empty", "");

        Assert.Null(UserService.getUserData(null));
        Assert.Null(UserService.getUserData(""));
        Assert.Null(UserService.getUserData("missing"));
        Assert.Null(UserService.getUserData("empty"));
    }

    [Fact]
    public void SavingARecordWithoutATokenTouchesNothing()
    {
        using var kit = new KitTestPlayer();

        UserService.saveUser(new UserData(""));
        UserService.saveUser(new UserData(null));
        UserService.saveUser(null);

        // Even a read creates the store file, so its absence shows the records were turned away
        // before the store was touched.
        Assert.False(File.Exists(kit.StorePath));
    }

    [Fact]
    public void ClearingForgetsTheLastTokenAndEveryRecord()
    {
        using var kit = new KitTestPlayer();
        UserService.saveUser(new UserData(Token) { age = 30 });
        UserService.setCurrentToken(Token);

        UserService.clearLocalUsers();

        Assert.Equal("", UserService.getLastestToken());
        Assert.Null(UserService.getUserData(Token));
    }

    /// <summary>
    /// The rows sit on both sides of the limits: 7 gives 1 and 8 gives 2, 15 gives 2 and 16 gives
    /// 3, 17 gives 3 and 18 gives 4. Zero has a type of its own, while a negative age falls in with
    /// the youngest.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(15, 2)]
    [InlineData(16, 3)]
    [InlineData(17, 3)]
    [InlineData(18, 4)]
    [InlineData(90, 4)]
    public void AgesMapToUserTypes(int age, int userType) => Assert.Equal(userType, UserService.getUserTypeByAge(age));

    /// <summary>
    /// The rows have 31, 33 and 32 characters. The last mixes Chinese characters, a space and
    /// punctuation, so length in characters decides, not bytes or content.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("0123456789012345678901234567890", false)]
    [InlineData("012345678901234567890123456789012", false)]
    [InlineData("张三丰 !?0123456789abcdefghijklmnop", true)]
    public void OnlyTokensOfExactly32CharactersAreValid(string? token, bool valid)
        => Assert.Equal(valid, UserService.validateToken(token));
}
