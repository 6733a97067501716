/*
 * Checks by example which identity numbers UnitUtils.checkIdentify accepts.
 */
using com.norlix.svaddiction.utils;

namespace AntiAddiction.Tests.utils;

public sealed class UnitUtilsTests
{
    /// <summary>
    /// A small x passes like X, and a first digit of 8 is accepted, but not 0 or 9. Lengths of 17
    /// and 19, an X in seventeenth place and full-width characters are refused.
    /// </summary>
    [Theory]
    [InlineData("11010519491231002X", true)]
    [InlineData("11010519491231002x", true)]
    [InlineData("110105201405120021", true)]
    [InlineData("810105201908010014", true)]
    [InlineData("110105201405120022", false)]
    [InlineData("11010519491231002", false)]
    [InlineData("11010519491231002XX", false)]
    [InlineData("01010519491231002X", false)]
    [InlineData("91010519491231002X", false)]
    [InlineData("1101051949123100XX", false)]
    [InlineData("１１０１０５１９４９１２３１００２Ｘ", false)]
    [InlineData("11010519491231002Ｘ", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void TheCheckCharacterMustMatchTheFirstSeventeenDigits(string? number, bool valid)
        => Assert.Equal(valid, UnitUtils.checkIdentify(number));
}
