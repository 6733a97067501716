using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace KitDemoService;

/// <summary>
/// One of the made-up people the demo service knows. The numbers are synthetic (the first is the
/// standard's own example); each token is derived from its number, so it stays valid across restarts.
/// </summary>
internal sealed record DemoIdentity(string Name, string Number)
{
    public static readonly DemoIdentity[] All =
    [
        new("张三", "11010519491231002X"),
        new("阿依古丽·买买提", "110105199004220048"),
        new("赵小四", "110105200909150035"),
        new("李小红", "110105201405120021"),
        new("王小明", "110105201908010019"),
    ];

    public string Token => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("kit-demo:" + Number)))[..32];

    public DateOnly BirthDate => DateOnly.ParseExact(Number.Substring(6, 8), "yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>Whole years on <paramref name="today"/>.</summary>
    public int AgeOn(DateOnly today)
    {
        var age = today.Year - BirthDate.Year;
        return today < BirthDate.AddYears(age) ? age - 1 : age;
    }

    /// <summary>The kit's user type of an age: 1 below 8, 2 to 15, 3 to 17, 4 from 18.</summary>
    public static int AccountTypeOf(int age) => age switch
    {
        < 8 => 1,
        < 16 => 2,
        < 18 => 3,
        _ => 4,
    };

    public static DemoIdentity? Find(string? name, string? number)
        => Array.Find(All, i => i.Name == name && string.Equals(i.Number, number, StringComparison.OrdinalIgnoreCase));

    public static DemoIdentity? FindByToken(string? token) => Array.Find(All, i => i.Token == token);
}
