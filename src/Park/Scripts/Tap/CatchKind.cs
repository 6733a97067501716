using System.Numerics;

namespace Park.Scripts.Tap;

/// <summary>
/// What one tap of a combo catches, by the combo count the tap reaches: the school it is taken
/// from, what its coins are worth, how high it jumps and how it is sized. The first matching row
/// wins: every 1000th tap a whale, every 100th a shark (and the game is saved), every 50th a manta
/// ray, every 10th a bigger small fish, any other tap a small fish.
/// </summary>
public readonly record struct CatchKind(int Index, string Resource, float JumpHeight, float ScaleFactor, bool Saves)
{
    public const string SmallFish = "Fishes/Fish1_Flock";

    private static readonly CatchKind[] Kinds =
    [
        new(0, SmallFish, 5f, 1f, false),
        new(1, SmallFish, 5f, 1.2f, false),
        new(2, "Fishes/Manta ray_Flock", 5f, 1f, false),
        new(3, "Fishes/Shark_Flock", 10f, 1f, true),
        new(4, "Fishes/Whale_Flock", 10f, 1f, false),
    ];

    /// <summary>The five kinds by index, which is also the index of the school each is taken from.</summary>
    public static IReadOnlyList<CatchKind> All => Kinds;

    /// <summary>The kind a tap catches when the combo count reaches <paramref name="count"/> (1 or more).</summary>
    public static CatchKind ForCount(int count) => count switch
    {
        _ when count % 1000 == 0 => Kinds[4],
        _ when count % 100 == 0 => Kinds[3],
        _ when count % 50 == 0 => Kinds[2],
        _ when count % 10 == 0 => Kinds[1],
        _ => Kinds[0],
    };

    /// <summary>
    /// The coins (tenths) of a catch of this kind at <paramref name="coinsPerSecond"/>: one second's
    /// income, half as much again for a bigger fish or a manta ray, twice for a shark and three
    /// times for a whale; a golden fish doubles that.
    /// </summary>
    public BigInteger Reward(BigInteger coinsPerSecond, bool golden)
    {
        var x = coinsPerSecond;
        var reward = Index switch
        {
            4 => 3 * x,
            3 => 2 * x,
            1 or 2 => x + (x / 2),
            _ => x,
        };
        return golden ? reward * 2 : reward;
    }
}
