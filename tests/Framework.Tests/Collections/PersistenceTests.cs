/*
 * Checks that a dictionary or lookup can be restored from its saved fields alone, using Persisted
 * to write and read them as JSON. Two tests restore JSON held in constants, two save and restore a
 * table in the same run, and one fixes which fields are saved. Persisted creates the object
 * without running a constructor or field initializers, so anything outside the saved fields must
 * be built on demand.
 */
using com.norlix.stelvane;

namespace Framework.Tests.Collections;

// A stored table is its fields: restoring them must give a working table with no rebuild.
public class PersistenceTests
{
    // Saved by an earlier run: "coin" 10, "heart" 20 (since removed, slot 1 free), "gem" 30, "ticket" 40.
    private const string SavedDictionary =
        """{"buckets":[-1,-1,-1,-1,-1,3,-1],"count":4,"entriesHashCode":[94603759,-1,491074155,1768260961,0,0,0],"entriesNext":[-1,-1,0,2,0,0,0],"entriesKey":["coin",null,"gem","ticket",null,null,null],"entriesValue":[10,0,30,40,0,0,0],"freeCount":1,"freeList":1}""";

    // Saved by an earlier run: ("coin", 1), ("gem", 2), ("coin", 3).
    private const string SavedLookup =
        """{"buckets":[1,2,-1],"count":3,"entriesHashCode":[94603759,491074155,94603759],"entriesNext":[-1,-1,0],"entriesKey":["coin","gem","coin"],"entriesValue":[1,2,3]}""";

    [Fact]
    public void OnlyTheTableArraysAndCountersArePersistedInTheirOrder()
    {
        // Field names are the keys of the saved JSON, so renaming a field would break the
        // restoring of tables already saved.
        Assert.Equal(
            ["buckets", "count", "entriesHashCode", "entriesNext", "entriesKey", "entriesValue", "freeCount", "freeList"],
            Persisted.Fields(typeof(TestDictionary)).Select(f => f.Name));
        Assert.Equal(
            ["buckets", "count", "entriesHashCode", "entriesNext", "entriesKey", "entriesValue"],
            Persisted.Fields(typeof(TestLookup)).Select(f => f.Name));
        Assert.Equal(["item1", "item2", "item3"], Persisted.Fields(typeof(SerializableTuple<int, int, int>)).Select(f => f.Name));
        Assert.All(
            new[] { typeof(TestDictionary), typeof(TestLookup), typeof(SerializableDictionary<,>), typeof(SerializableLookup<,>), typeof(SerializableTuple<,>) },
            t => Assert.True(t.IsDefined(typeof(SerializableAttribute), inherit: false)));
    }

    [Fact]
    public void TableSavedInAnEarlierRunAnswersAtOnce()
    {
        var table = Persisted.Restore<TestDictionary>(SavedDictionary);
        // The saved count of 4 includes the freed slot; Count subtracts freeCount, giving 4 - 1.
        Assert.Equal(3, table.Count);
        // Stored hashes are compared with newly computed ones, so a string must hash alike in each
        // run, while the built-in string.GetHashCode of modern .NET is randomised per process. The
        // three live hashes all leave 5 modulo 7, so bucket 5 leads to slots 3, 2 and 0.
        Assert.Equal(10, table["coin"]);
        Assert.Equal(40, table["ticket"]);
        Assert.False(table.ContainsKey("heart"));
        Assert.Equal(["coin", "gem", "ticket"], table.Keys);

        var running = table.GetEnumerator();
        Assert.True(running.MoveNext());
        // heart reuses free slot 1, so it is listed second and the capacity stays 7.
        table.Add("heart", 21);
        SerializableDictionaryTests.AssertEnumFailed(() => running.MoveNext());
        Assert.Equal(["coin", "heart", "gem", "ticket"], table.Keys);
        Assert.Equal(7, Persisted.Capacity(table));
    }

    [Fact]
    public void RoundTripKeepsHolesFreeListAndChainsExactly()
    {
        var table = new SizedDictionary<CollidingKey, string?>();
        foreach (var name in new[] { "a", "b", "c", "d", "e" })
        {
            table.Add(new CollidingKey(name), name.ToUpperInvariant());
        }

        table.Remove(new CollidingKey("b"));
        // Slot 3 now heads the free list and points on to slot 1, which is why x later lands in
        // d's place and y in b's.
        table.Remove(new CollidingKey("d"));
        table[new CollidingKey("c")] = null;
        var saved = Persisted.Save(table);

        var restored = Persisted.Restore<SizedDictionary<CollidingKey, string?>>(saved);
        Assert.Equal(saved, Persisted.Save(restored));
        Assert.Equal(table.Select(p => (p.Key.Name, p.Value)), restored.Select(p => (p.Key.Name, p.Value)));
        Assert.True(restored.ContainsValue(null));
        Assert.Same(restored.Keys, restored.Keys);

        restored.Add(new CollidingKey("x"), "X");
        restored.Add(new CollidingKey("y"), "Y");
        Assert.Equal(["a", "y", "c", "x", "e"], restored.Keys.Select(k => k.Name));
    }

    [Fact]
    public void TableSavedWithNoSlotsIsUsableAfterRestore()
    {
        var table = new TestDictionary();
        // Trimming an empty table leaves arrays of length zero, so the calls below must cope with
        // having no bucket to look in.
        table.TrimExcess();
        var restored = Persisted.Restore<TestDictionary>(Persisted.Save(table));
        Assert.False(restored.ContainsKey("a"));
        Assert.False(restored.Remove("a"));
        restored["a"] = 1;
        Assert.Equal(3, Persisted.Capacity(restored));
        Assert.Equal(1, restored["a"]);
    }

    [Fact]
    public void LookupSavedInAnEarlierRunKeepsItsOrders()
    {
        var lookup = Persisted.Restore<TestLookup>(SavedLookup);
        Assert.Equal(3, lookup.Count);
        // The chain for coin runs from slot 2 to slot 0, newest first, so the indexer has to give
        // it in reverse, whereas TryGetValue takes its head.
        Assert.Equal([1, 3], lookup["coin"]);
        Assert.True(lookup.TryGetValue("coin", out var newest));
        Assert.Equal(3, newest);
        Assert.Equal(["coin", "gem"], lookup.Select(g => g.Key));

        lookup.Add("gem", 4);
        Assert.Equal([2, 4], lookup["gem"]);
        Assert.Equal(7, Persisted.Capacity(lookup));
    }
}
