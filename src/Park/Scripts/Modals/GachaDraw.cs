using Engine.Platform;
using Park.Scripts.DataBank;

namespace Park.Scripts.Modals;

/// <summary>
/// The lottery of one gacha draw: a star rank by the kind's odds, then a species of that rank. While
/// the collection has room any available species may come, the day's pickup ten times as often in
/// a pickup draw; without room only species already owned come, as duplicates.
/// </summary>
public static class GachaDraw
{
    public const int NORMAL = 0;
    public const int PREMIUM = 1;
    public const int PICKUP = 2;

    /// <summary>No species could be drawn: the collection has no room and owns none of the ranks allowed.</summary>
    public const int NoResult = -1;

    private const int PickupEntries = 10;

    /// <summary>The species a draw of <paramref name="type"/> yields, or <see cref="NoResult"/>.</summary>
    public static int Draw(int type, DataManager data, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(random);
        var species = Config.ANIMAL_MODEL_NAME.Count;
        var owned = data.GetTotalAnimalNum();
        var room = owned < data.GetMaxAnimalNum() || owned == species;
        var pickup = type == PICKUP ? data.GetTodayGachaPickup() : -1;

        var star = StarOf(type, random.Range(0, 100));
        var pool = Enumerable.Range(0, species)
            .Where(i => Config.ANIMAL_STAR[i] == star && data.IsReleaseHiddenChara(i) && (room || data.HasAnimal(i)))
            .ToList();
        if (room && pickup >= 0 && Config.ANIMAL_STAR[pickup] == star)
        {
            pool.AddRange(Enumerable.Repeat(pickup, PickupEntries - 1));
        }

        if (!room && pool.Count == 0)
        {
            pool = Enumerable.Range(0, species).Where(i => data.HasAnimal(i) && (type != NORMAL || Config.ANIMAL_STAR[i] <= 2)).ToList();
        }

        return pool.Count == 0 ? NoResult : pool[random.Range(0, pool.Count)];
    }

    /// <summary>The star rank of a draw <paramref name="r"/> in 0..99 for the kind <paramref name="type"/>.</summary>
    public static int StarOf(int type, int r) => type switch
    {
        NORMAL => r < 20 ? 2 : 1,
        PREMIUM => r < 15 ? 3 : r < 65 ? 2 : 1,
        _ => r < 35 ? 3 : r < 75 ? 2 : 1,
    };

    /// <summary>Hearts a species already owned pays instead: 5, 10 or 20 by its stars, doubled for a pickup draw.</summary>
    public static int DuplicateHearts(int type, int species)
    {
        var hearts = Config.ANIMAL_STAR[species] switch
        {
            1 => 5,
            2 => 10,
            _ => 20,
        };
        return type == PICKUP ? hearts * 2 : hearts;
    }

    /// <summary>Gacha points a draw of <paramref name="type"/> adds.</summary>
    public static int Points(int type) => type == NORMAL ? 1 : 5;

    /// <summary>How large the drawn animal stands in front of its house.</summary>
    public static float ResultScale(int species) => species switch
    {
        34 or 37 or 51 => 2f,
        21 or 27 or 28 or 73 => 3f,
        11 or 12 or 13 or 20 or 23 or 29 or 47 or 50 or 52 or 53 or 54 or 58 => 3.5f,
        _ => 4f,
    };
}
