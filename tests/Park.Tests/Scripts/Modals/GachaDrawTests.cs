using Engine.Platform;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;

namespace Park.Tests.Scripts.Modals;

public sealed class GachaDrawTests : IDisposable
{
    private readonly Engine.Runtime.Player _player = ParkTestPlayer.Create();

    private static DataManager Data => DataManager.Instance;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(GachaDraw.NORMAL, 19, 2)]
    [InlineData(GachaDraw.NORMAL, 20, 1)]
    [InlineData(GachaDraw.PREMIUM, 14, 3)]
    [InlineData(GachaDraw.PREMIUM, 15, 2)]
    [InlineData(GachaDraw.PREMIUM, 64, 2)]
    [InlineData(GachaDraw.PREMIUM, 65, 1)]
    [InlineData(GachaDraw.PICKUP, 34, 3)]
    [InlineData(GachaDraw.PICKUP, 74, 2)]
    [InlineData(GachaDraw.PICKUP, 75, 1)]
    public void The_star_rank_follows_each_kinds_thresholds(int type, int r, int star)
    {
        Build(5);
        var drawn = GachaDraw.Draw(type, Data, new Draws(r, 0));
        Assert.Equal(star, Config.ANIMAL_STAR[drawn]);
    }

    [Fact]
    public void With_room_the_pool_is_every_available_species_of_the_rank_owned_or_not()
    {
        Build(5, owned: [0, 1]);
        var oneStar = Species(i => Config.ANIMAL_STAR[i] == 1);
        Assert.Equal(oneStar, Pool(GachaDraw.NORMAL, r: 50));
    }

    [Fact]
    public void A_pickup_draw_gives_the_pickup_species_ten_entries_of_its_ranks_pool_of_n_plus_nine()
    {
        Build(5);
        var threeStar = Species(i => Config.ANIMAL_STAR[i] == 3 && Data.IsReleaseHiddenChara(i));
        var pickup = threeStar[3];
        SetPickup(pickup);

        var pool = Pool(GachaDraw.PICKUP, r: 0);
        Assert.Equal(threeStar.Count + 9, pool.Count);
        Assert.Equal(10, pool.Count(s => s == pickup));

        // A two-star draw gives the three-star pickup no extra entries.
        Assert.DoesNotContain(pickup, Pool(GachaDraw.PICKUP, r: 50));
    }

    [Fact]
    public void Without_room_only_owned_species_come_and_empty_ranks_fall_back_to_the_owned_ones()
    {
        // One facility: room for four, all four taken by one-star species.
        int[] owned = [0, 1, 3, 5];
        Build(1, owned);
        Assert.Equal(owned, Pool(GachaDraw.NORMAL, r: 50));

        // A two-star normal draw finds no owned two-star species: the owned one- and two-star ones.
        Assert.Equal(owned, Pool(GachaDraw.NORMAL, r: 0));

        // With no owned two-star species, a premium two-star draw falls back to every owned species,
        // the normal one to the owned one- and two-star species only.
        var threeStar = Species(i => Config.ANIMAL_STAR[i] == 3)[0];
        Build(1, [0, 1, 3, threeStar]);
        Assert.Equal([0, 1, 3, threeStar], Pool(GachaDraw.PREMIUM, r: 20));
        Assert.Equal([0, 1, 3], Pool(GachaDraw.NORMAL, r: 0));
        Assert.Equal([threeStar], Pool(GachaDraw.PREMIUM, r: 0));
    }

    [Fact]
    public void A_full_collection_of_all_eighty_counts_as_having_room_and_a_pool_that_cannot_be_filled_gives_no_result()
    {
        Build(0, Enumerable.Range(0, 80).ToArray());
        Assert.Equal(Species(i => Config.ANIMAL_STAR[i] == 3 && Data.IsReleaseHiddenChara(i)), Pool(GachaDraw.PREMIUM, r: 0));

        Build(0);
        Assert.Equal(GachaDraw.NoResult, GachaDraw.Draw(GachaDraw.NORMAL, Data, new Draws(50, 0)));
    }

    [Theory]
    [InlineData(GachaDraw.NORMAL, 1, 5)]
    [InlineData(GachaDraw.PREMIUM, 2, 10)]
    [InlineData(GachaDraw.PREMIUM, 3, 20)]
    [InlineData(GachaDraw.PICKUP, 1, 10)]
    [InlineData(GachaDraw.PICKUP, 3, 40)]
    public void A_duplicate_pays_hearts_by_its_stars_doubled_for_the_pickup_draw(int type, int star, int hearts)
        => Assert.Equal(hearts, GachaDraw.DuplicateHearts(type, Species(i => Config.ANIMAL_STAR[i] == star)[0]));

    private static void Build(int facilities, int[]? owned = null)
    {
        for (var i = 0; i < Config.FACILITY_SIZE; i++)
        {
            Data._facilityLv[i] = i < facilities ? 1 : 0;
        }

        for (var i = 0; i < Config.ANIMAL_MODEL_NAME.Count; i++)
        {
            Data._hasAnimal[i] = owned?.Contains(i) == true ? 1 : 0;
        }
    }

    private static void SetPickup(int species)
    {
        Data._pickupDate = DataManager.TodayKey();
        Data._pickupNo = species;
    }

    private static List<int> Species(Func<int, bool> where) => Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count).Where(where).ToList();

    // Every entry of the pool a draw with rank roll r picks from, in pool order.
    private static List<int> Pool(int type, int r)
    {
        var size = new Draws(r, 0);
        GachaDraw.Draw(type, Data, size);
        return Enumerable.Range(0, size.PoolSize).Select(k => GachaDraw.Draw(type, Data, new Draws(r, k))).ToList();
    }

    // Answers the rank roll with r and the pick from the pool with pick, remembering the pool's size.
    private sealed class Draws(int r, int pick) : IRandomSource
    {
        public int PoolSize { get; private set; }

        public float Value => 0f;

        public int Range(int minInclusive, int maxExclusive)
        {
            if (maxExclusive == 100)
            {
                return r;
            }

            PoolSize = maxExclusive;
            return pick;
        }

        public float Range(float minInclusive, float maxInclusive) => minInclusive;
    }
}
