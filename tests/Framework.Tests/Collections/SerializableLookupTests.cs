/*
 * Exercises a lookup that keeps several values per key, using `TestLookup` as the concrete type.
 * Most tests start from `A1B2A3`, whose key "a" recurs around "b", so that order of insertion and
 * order by group differ. Behaviour is checked through the public members, while `Persisted` reads
 * the stored arrays and their capacity where layout matters. Views taken from a lookup are also
 * held across later changes, to pin down which remain readable.
 */
using System.Collections;
using com.norlix.stelvane;

namespace Framework.Tests.Collections;

public class SerializableLookupTests
{
    private static TestLookup A1B2A3()
    {
        var lookup = new TestLookup();
        lookup.Add("a", 1);
        lookup.Add("b", 2);
        lookup.Add("a", 3);
        return lookup;
    }

    /// <summary>
    /// The indexer gives the values of a key oldest first, yet `TryGetValue` gives the newest: for
    /// "a" that is [1, 3] against 3. `Count` counts entries, not keys, hence 3 rather than 2.
    /// </summary>
    [Fact]
    public void ElementsComeOldestFirstAndGroupsInOrderOfFirstKey()
    {
        var lookup = A1B2A3();
        Assert.Equal(3, lookup.Count);
        Assert.Equal([1, 3], lookup["a"]);
        Assert.True(lookup.TryGetValue("a", out var newest));
        Assert.Equal(3, newest);
        Assert.Equal(["a:1,3", "b:2"], lookup.Select(g => g.Key + ":" + string.Join(",", g)));
    }

    [Fact]
    public void RepeatedPairsAreAllKeptThroughGrowth()
    {
        var lookup = new TestLookup();
        // The keys cycle through k0 to k3, so k0 receives 0, 4, 8, 12 and 16. The extra ("k0", 0)
        // below repeats a stored pair and must still become the 21st entry. Capacity starts at 3
        // and ends at 37, so the order has to survive the moves to larger arrays.
        for (var i = 0; i < 20; i++)
        {
            lookup.Add("k" + (i % 4), i);
        }

        lookup.Add("k0", 0);
        Assert.Equal(21, lookup.Count);
        Assert.Equal(37, Persisted.Capacity(lookup));
        Assert.Equal([0, 4, 8, 12, 16, 0], lookup["k0"]);
        Assert.Equal(["k0", "k1", "k2", "k3"], lookup.Select(g => g.Key));
    }

    [Fact]
    public void MissingKeyIsEmptyAndAbsentKeyIsANullArgument()
    {
        var lookup = A1B2A3();
        Assert.Empty(lookup["z"]);
        Assert.False(lookup.Contains("z"));
        Assert.True(lookup.Contains("b"));
        Assert.False(lookup.TryGetValue("z", out var value));
        Assert.Equal(0, value);
        // Each entry point must reject null with the parameter name "key". The final count of 3
        // shows that the refused `Add` stored nothing.
        Action[] calls =
        [
            () => _ = lookup[null!],
            () => lookup.Add(null!, 1),
            () => lookup.Contains(null!),
            () => lookup.TryGetValue(null!, out _),
        ];
        foreach (var call in calls)
        {
            Assert.Equal("key", Assert.Throws<ArgumentNullException>(call).ParamName);
        }

        Assert.Equal(3, lookup.Count);
    }

    [Fact]
    public void OneEntryInAFreshCapacityIsOneGroup()
    {
        var lookup = new TestLookup();
        lookup.Add("only", 7);
        Assert.Equal(3, Persisted.Capacity(lookup));
        var group = Assert.Single(lookup);
        Assert.Equal("only", group.Key);
        Assert.Equal([7], group);
    }

    /// <summary>
    /// Trimming reorders storage as well as shrinking it: the insertion order a1, b2, a3, c4
    /// becomes a1, a3, b2, c4. The capacity becomes exactly the entry count, 4, and the newest
    /// value of "a" must still be found after the move.
    /// </summary>
    [Fact]
    public void TrimExcessPacksEntriesByGroup()
    {
        var lookup = A1B2A3();
        lookup.Add("c", 4);
        lookup.TrimExcess();
        Assert.Equal(4, Persisted.Capacity(lookup));
        Assert.Equal(["a", "a", "b", "c"], Persisted.Field<string[]>(lookup, "entriesKey"));
        Assert.Equal([1, 3, 2, 4], Persisted.Field<int[]>(lookup, "entriesValue"));
        Assert.True(lookup.TryGetValue("a", out var newest));
        Assert.Equal(3, newest);
        Assert.Equal([2], lookup["b"]);

        var three = A1B2A3();
        three.TrimExcess();
        Assert.Equal(3, Persisted.Capacity(three));
    }

    [Fact]
    public void TrimmedEmptyLookupHasNoSlotsUntilTheNextAdd()
    {
        var lookup = new TestLookup();
        lookup.TrimExcess();
        Assert.Equal(0, Persisted.Capacity(lookup));
        Assert.False(lookup.Contains("a"));
        Assert.Empty(lookup["a"]);
        Assert.Empty(lookup);
        // Growth has to work from zero slots too, and goes to 3 as in a new lookup.
        lookup.Add("a", 1);
        Assert.Equal(3, Persisted.Capacity(lookup));
        Assert.Equal([1], lookup["a"]);
    }

    /// <summary>
    /// A collection from the indexer fixes its count when taken but refuses to be read once its
    /// lookup changes, even if the change was to another key. A group from enumeration instead
    /// reads the current entries, so it survives the `Add` and is empty after `Clear`. The result
    /// for a missing key stays readable as empty.
    /// </summary>
    [Fact]
    public void CollectionTakenBeforeAChangeKeepsItsCountButCannotBeRead()
    {
        var lookup = A1B2A3();
        var elements = (ICollection<int>)lookup["a"];
        var empty = lookup["z"];
        var group = lookup.First();
        lookup.Add("b", 5);

        Assert.Equal(2, elements.Count);
        SerializableDictionaryTests.AssertEnumFailed(() => elements.First());
        SerializableDictionaryTests.AssertEnumFailed(() => elements.Contains(1));
        SerializableDictionaryTests.AssertEnumFailed(() => { elements.CopyTo(new int[2], 0); return null; });
        Assert.Empty(empty);
        Assert.Equal([1, 3], group);

        var beforeClear = lookup["a"];
        // Clearing a different lookup must not invalidate `beforeClear`; only a change to its own
        // lookup does.
        new TestLookup().Clear();
        Assert.Equal([1, 3], beforeClear);
        lookup.Clear();
        SerializableDictionaryTests.AssertEnumFailed(() => beforeClear.First());
        Assert.Empty(group);
        Assert.Equal(0, lookup.Count);
        // `Clear` drops the entries but keeps the 7 slots that the fourth entry had brought.
        Assert.Equal(7, Persisted.Capacity(lookup));
    }

    [Fact]
    public void CollectionIsReadOnlyCopiesFromTheIndexAndCannotRestart()
    {
        var lookup = new TestLookup();
        lookup.Add("k", 10);
        lookup.Add("k", 20);
        var elements = (ICollection<int>)lookup["k"];
        Assert.True(elements.IsReadOnly);
        Assert.True(elements.Contains(20));
        Assert.False(elements.Contains(30));

        // The -1 fillers show that copying from index 2 leaves the earlier slots untouched.
        var array = new[] { -1, -1, -1, -1 };
        elements.CopyTo(array, 2);
        Assert.Equal([-1, -1, 10, 20], array);

        Assert.Throws<NotSupportedException>(() => elements.Add(1));
        Assert.Throws<NotSupportedException>(() => elements.Remove(10));
        Assert.Throws<NotSupportedException>(elements.Clear);
        Assert.Equal(2, lookup.Count);

        // The enumerators of a key's values, of the groups and of a single group are all advanced
        // once and then must refuse `Reset`.
        IEnumerator[] sequences = [elements.GetEnumerator(), lookup.GetEnumerator(), ((IEnumerable)lookup.First()).GetEnumerator()];
        foreach (var sequence in sequences)
        {
            Assert.True(sequence.MoveNext());
            Assert.Throws<NotSupportedException>(sequence.Reset);
        }
    }
}
