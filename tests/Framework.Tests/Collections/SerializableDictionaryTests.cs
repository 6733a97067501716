/*
 * Covers the typed surface of the dictionary: adding, setting, removing, clearing and trimming,
 * and how these affect capacity, slot order and running enumerators. Entries live in slots filled
 * from the front, removed slots go on a free list and are used again before new ones, and
 * enumeration follows slot order. Persisted reads the private fields where a public member cannot
 * show the result. The enumeration assertions at the end also serve the view and persistence
 * tests.
 */
using com.norlix.stelvane;

namespace Framework.Tests.Collections;

public class SerializableDictionaryTests
{
    [Fact]
    public void GrowsThroughThePrimeCapacitiesAndKeepsEveryEntry()
    {
        var table = new TestDictionary();
        var capacities = new List<int> { Persisted.Capacity(table) };
        for (var i = 0; i < 120; i++)
        {
            table.Add("k" + i, i);
            // Capacity changes when an Add finds no free slot, so the growth comes with the 4th,
            // 8th, 18th, 38th and 90th entry.
            if (Persisted.Capacity(table) != capacities[^1])
            {
                capacities.Add(Persisted.Capacity(table));
            }
        }

        Assert.Equal([3, 7, 17, 37, 89, 197], capacities);
        Assert.Equal(120, table.Count);
        for (var i = 0; i < 120; i++)
        {
            Assert.Equal(i, table["k" + i]);
        }

        Assert.Equal(Enumerable.Range(0, 120), table.Select(p => p.Value));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 7)]
    [InlineData(8, 11)]
    [InlineData(100, 107)]
    public void RequestedCapacityIsRoundedUpToAPrime(int requested, int capacity) =>
        Assert.Equal(capacity, Persisted.Capacity(new SizedDictionary<string, int>(requested)));

    [Fact]
    public void NegativeRequestedCapacityFails()
    {
        var error = Assert.Throws<ArgumentException>(() => new SizedDictionary<string, int>(-1));
        Assert.Equal("Arg_HTCapacityOverflow", error.Message);
    }

    [Fact]
    public void RemovedSlotsAreRefilledLastFreedFirstSoEnumerationFollowsSlots()
    {
        var table = new TestDictionary { { "a", 1 }, { "b", 2 }, { "c", 3 } };
        Assert.True(table.Remove("b"));
        // b freed slot 1 and d takes it, so d stands between a and c.
        table.Add("d", 4);
        Assert.Equal(["a", "d", "c"], table.Keys);
        Assert.Equal([1, 4, 3], table.Values);

        Assert.True(table.Remove("a"));
        Assert.True(table.Remove("c"));
        Assert.False(table.Remove("c"));
        // a freed slot 0 and then c freed slot 2. The last one freed is used first: e goes to 2, f
        // to 0.
        table.Add("e", 5);
        table.Add("f", 6);
        Assert.Equal(["f", "d", "e"], table.Keys);
        Assert.Equal(3, Persisted.Capacity(table));
        Assert.False(table.ContainsKey("a"));
        Assert.Equal(6, table["f"]);
    }

    [Fact]
    public void AddingAPresentKeyFailsAndChangesNothing()
    {
        var table = new TestDictionary { { "a", 1 } };
        using var running = table.GetEnumerator();
        var error = Assert.Throws<ArgumentException>(() => table.Add("a", 2));
        Assert.Equal("Argument_AddingDuplicate", error.Message);
        Assert.Equal(1, table["a"]);
        // The failed Add must not count as a change, or this step would throw.
        Assert.True(running.MoveNext());
    }

    [Fact]
    public void SettingAPresentKeyOverwritesAndInvalidatesRunningEnumerators()
    {
        var table = new TestDictionary { { "a", 1 } };
        var running = table.GetEnumerator();
        var keys = table.Keys.GetEnumerator();
        // Overwriting counts as a change even though no key is added or moved.
        table["a"] = 2;
        Assert.Equal(2, table["a"]);
        Assert.Single(table);
        AssertEnumFailed(() => running.MoveNext());
        AssertEnumFailed(() => keys.MoveNext());
    }

    [Fact]
    public void MissingKeyIsNotFoundOnGetAndDefaultOnTryGet()
    {
        var table = new TestDictionary { { "a", 1 } };
        Assert.Throws<KeyNotFoundException>(() => table["b"]);
        Assert.False(table.TryGetValue("b", out var value));
        Assert.Equal(0, value);
        Assert.True(table.TryGetValue("a", out value));
        Assert.Equal(1, value);
    }

    [Fact]
    public void AbsentKeyIsANullArgumentEverywhere()
    {
        // The table is empty, so the null check must come before any shortcut for having no
        // entries.
        var table = new TestDictionary();
        Action[] calls =
        [
            () => _ = table[null!],
            () => table[null!] = 1,
            () => table.Add(null!, 1),
            () => table.ContainsKey(null!),
            () => table.Remove(null!),
            () => table.TryGetValue(null!, out _),
        ];
        foreach (var call in calls)
        {
            Assert.Equal("key", Assert.Throws<ArgumentNullException>(call).ParamName);
        }
    }

    [Fact]
    public void ClearKeepsCapacityAndInvalidatesOnlyWhenThereWasContent()
    {
        var empty = new TestDictionary();
        var onEmpty = empty.GetEnumerator();
        empty.Clear();
        // Clearing an empty table is not a change: MoveNext reports the end instead of throwing.
        Assert.False(onEmpty.MoveNext());

        var table = new TestDictionary();
        for (var i = 0; i < 5; i++)
        {
            table.Add("k" + i, i);
        }

        table.Remove("k1");
        var running = table.GetEnumerator();
        table.Clear();
        AssertEnumFailed(() => running.MoveNext());
        Assert.Empty(table);
        Assert.Equal(7, Persisted.Capacity(table));
        table.Add("x", 9);
        Assert.Equal(["x"], table.Keys);
    }

    [Fact]
    public void TrimExcessPacksEntriesToTheirCountAndGrowsAgainByTheTable()
    {
        var table = new TestDictionary();
        foreach (var key in new[] { "a", "b", "c", "d", "e", "f" })
        {
            table.Add(key, key[0]);
        }

        table.Remove("b");
        table.TrimExcess();
        // Trimming sizes the arrays to the exact live count, 5, without rounding up to an entry of
        // the prime table.
        Assert.Equal(5, Persisted.Capacity(table));
        Assert.Equal(["a", "c", "d", "e", "f"], table.Keys);
        Assert.Equal(-1, Persisted.Field<int>(table, "freeList"));
        // The bucket count changed from 7 to 5, so d is found only if its chain was rebuilt for
        // the new size.
        Assert.Equal('d', table["d"]);
        table.Add("g", 'g');
        // All 5 slots are taken, so growth asks for 10 and gets 11.
        Assert.Equal(11, Persisted.Capacity(table));
        Assert.Equal(6, table.Count);
    }

    [Fact]
    public void TrimmedEmptyTableHasNoSlotsUntilTheNextAdd()
    {
        var table = new TestDictionary { { "a", 1 } };
        table.Remove("a");
        table.TrimExcess();
        // With zero buckets a hash modulo the bucket count would divide by zero, so lookups and
        // removals must answer before that step.
        Assert.Equal(0, Persisted.Capacity(table));
        Assert.False(table.ContainsKey("a"));
        Assert.False(table.Remove("a"));
        Assert.False(table.TryGetValue("a", out _));
        Assert.Empty(table);
        table.Add("b", 2);
        Assert.Equal(3, Persisted.Capacity(table));
        Assert.Equal(2, table["b"]);
    }

    [Fact]
    public void ContainsValueLooksAtLiveEntriesOnly()
    {
        var table = new SizedDictionary<string, string?> { { "a", "x" }, { "b", null }, { "c", "y" } };
        Assert.True(table.ContainsValue(null));
        Assert.True(table.ContainsValue("y"));
        table.Remove("b");
        // The freed slot may still hold null, the default of string, and must not be counted as a
        // value.
        Assert.False(table.ContainsValue(null));
        Assert.DoesNotContain("z", table.Values);
    }

    internal static void AssertEnumFailed(Func<object?> call) =>
        Assert.Equal("InvalidOperation_EnumFailedVersion", Assert.Throws<InvalidOperationException>(() => call()).Message);

    /// <summary>
    /// The cast to object selects the other overload; without it the lambda would bind to this
    /// method again and recurse without end.
    /// </summary>
    internal static void AssertEnumFailed(Func<bool> call) => AssertEnumFailed(() => (object)call());
}
