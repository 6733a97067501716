/*
 * Runs the dictionary and the lookup with string keys compared without regard to case. Each test
 * adds keys that differ only by case, trims the table and then reads it with yet another casing.
 */
using com.norlix.stelvane;

namespace Framework.Tests.Collections;

// Subclasses choose the key equality; every hash, including the ones a rebuild computes, must come from it.
public class ComparerOverrideTests
{
    private sealed class CaseBlindDictionary : SerializableDictionary<string, int>
    {
        public override IEqualityComparer<string> Comparer => StringComparer.OrdinalIgnoreCase;
    }

    private sealed class CaseBlindLookup : SerializableLookup<string, int>
    {
        public override IEqualityComparer<string> Comparer => StringComparer.OrdinalIgnoreCase;
    }

    [Fact]
    public void DictionaryUsesTheOverrideBeforeAndAfterTrimExcess()
    {
        var table = new CaseBlindDictionary { { "Coin", 1 }, { "gem", 2 } };
        Assert.Throws<ArgumentException>(() => table.Add("COIN", 3));
        // GEM finds the entry stored as gem and replaces only its value; the key keeps its first
        // spelling, as the Keys check shows.
        table["GEM"] = 4;
        table.Remove("x");
        table.TrimExcess();
        Assert.Equal(1, table["coin"]);
        Assert.Equal(4, table["Gem"]);
        Assert.Equal(["Coin", "gem"], table.Keys);
    }

    [Fact]
    public void LookupGroupsAndTrimsByTheOverride()
    {
        var lookup = new CaseBlindLookup();
        lookup.Add("Coin", 1);
        lookup.Add("gem", 2);
        lookup.Add("COIN", 3);
        Assert.Equal(["Coin", "gem"], lookup.Select(g => g.Key));
        lookup.TrimExcess();
        Assert.Equal([1, 3], lookup["coin"]);
        // Trimming packs the values group by group, so 3 moves up beside 1 although it was added
        // after 2.
        Assert.Equal([1, 3, 2], Persisted.Field<int[]>(lookup, "entriesValue"));
    }
}
