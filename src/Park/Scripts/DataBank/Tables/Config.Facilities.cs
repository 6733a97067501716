using System.Numerics;

namespace Park.Scripts.DataBank;

public static partial class Config
{
    // One row per facility: income per second of one level (tenths of a coin), base grade-up price
    // in hearts, and the facility type that a staff animal of the same type earns the area bonus on.
    // The two largest incomes exceed 32 bits, so the income column is held as big integers.
    private static readonly (long CoinPerSec, int UpgradePrice, int Type)[] Facilities =
    [
        (10, 5, 0), // 0
        (30, 15, 0), // 1
        (50, 25, 0), // 2
        (100, 40, 0), // 3
        (150, 55, 0), // 4
        (250, 70, 0), // 5
        (400, 85, 0), // 6
        (650, 100, 1), // 7
        (2000, 115, 0), // 8
        (6000, 130, 1), // 9
        (25000, 145, 0), // 10
        (50000, 160, 0), // 11
        (250000, 175, 2), // 12
        (400000, 190, 3), // 13
        (800000, 205, 0), // 14
        (1000000, 220, 0), // 15
        (6000000, 235, 0), // 16
        (9000000, 250, 0), // 17
        (12000000, 265, 0), // 18
        (100000000, 280, 0), // 19
        (1000000000, 295, 0), // 20
        (10000000000, 310, 4), // 21
        (100000000000, 325, 4), // 22
    ];

    public static readonly IReadOnlyList<BigInteger> COIN_PERSEC = Array.AsReadOnly(Array.ConvertAll(Facilities, f => new BigInteger(f.CoinPerSec)));

    public static readonly IReadOnlyList<int> UPGRADE_PRICE = Array.AsReadOnly(Array.ConvertAll(Facilities, f => f.UpgradePrice));

    public static readonly IReadOnlyList<int> FACILITY_TYPES = Array.AsReadOnly(Array.ConvertAll(Facilities, f => f.Type));

    /// <summary>Experience needed for island levels 2..50.</summary>
    public static readonly IReadOnlyList<int> EXP = Array.AsReadOnly(new[]
    {
        50, 100, 150, 250, 350, 450, 550, 650, 750, 850,
        950, 1050, 1150, 1250, 1350, 1450, 1550, 1650, 1800, 1950,
        2100, 2250, 2400, 2550, 2700, 2850, 3000, 3150, 3300, 3450,
        3600, 3750, 3900, 4050, 4200, 4350, 4550, 4750, 4950, 5150,
        5350, 5550, 5750, 5950, 6200, 6450, 6800, 7200, 7650,
    });
}
