/*
 * Forces hash collisions in the dictionary and the lookup to test how chains are searched,
 * extended, unlinked and rebuilt. CollidingKey puts all entries into one chain, while the counting
 * dictionary at the end gives keys with different hashes that share a bucket. Capacity and stored
 * hashes are read from the private fields through Persisted.
 */
using com.norlix.stelvane;

namespace Framework.Tests.Collections;

// Every CollidingKey hashes alike (and negatively), so all entries share one chain.
public class HashCollisionTests
{
    private static readonly string[] Names = ["a", "b", "c", "d", "e", "f", "g", "h", "i", "j"];

    [Fact]
    public void CollidingKeysAreAllFoundThroughGrowth()
    {
        var table = new SizedDictionary<CollidingKey, int>();
        for (var i = 0; i < Names.Length; i++)
        {
            table.Add(new CollidingKey(Names[i]), i);
        }

        // Ten entries outgrow 3 and then 7, so the shared chain has been rebuilt twice by now.
        Assert.Equal(17, Persisted.Capacity(table));
        // The sign bit is cleared before a hash is stored, so -42 becomes 2147483606 and cannot
        // give a negative bucket index. Only the first ten of the 17 slots are in use, hence the
        // slice.
        Assert.All(Persisted.Field<int[]>(table, "entriesHashCode")[..Names.Length], h => Assert.Equal(-42 & 0x7FFFFFFF, h));
        for (var i = 0; i < Names.Length; i++)
        {
            Assert.Equal(i, table[new CollidingKey(Names[i])]);
        }

        Assert.False(table.ContainsKey(new CollidingKey("z")));
        Assert.Throws<ArgumentException>(() => table.Add(new CollidingKey("c"), 99));
        table[new CollidingKey("c")] = 99;
        Assert.Equal(99, table[new CollidingKey("c")]);
        Assert.Equal(Names.Length, table.Count);
    }

    [Theory]
    [InlineData("e")] // head of the chain: the newest entry
    [InlineData("c")] // middle
    [InlineData("a")] // tail: the oldest entry
    public void RemovingAnyLinkOfASharedChainKeepsTheOthers(string removed)
    {
        var table = new SizedDictionary<CollidingKey, int>();
        foreach (var name in Names[..5])
        {
            table.Add(new CollidingKey(name), name[0]);
        }

        Assert.True(table.Remove(new CollidingKey(removed)));
        Assert.False(table.Remove(new CollidingKey(removed)));
        Assert.False(table.ContainsKey(new CollidingKey(removed)));
        foreach (var name in Names[..5].Where(n => n != removed))
        {
            Assert.Equal(name[0], table[new CollidingKey(name)]);
        }

        table.Add(new CollidingKey("x"), 'x');
        Assert.Equal('x', table[new CollidingKey("x")]);
        // x fills the slot the removed key left, so it appears at that key's place: removing c
        // gives a, b, x, d, e.
        Assert.Equal(Names[..5].Select(n => n == removed ? "x" : n), table.Keys.Select(k => k.Name));
    }

    [Fact]
    public void StoredHashIsComparedBeforeTheKeyEquality()
    {
        var table = new CountingDictionary();
        table.Add(0, 0);
        table.Add(3, 3);
        table.Add(6, 6);
        table.EqualsCalls = 0;
        Assert.Equal(3, table[3]);
        Assert.False(table.ContainsKey(9));
        // The chain runs 6, 3, 0. Reading 3 passes 6 on its hash alone and calls Equals once;
        // looking for 9 matches no stored hash and adds no call.
        Assert.Equal(1, table.EqualsCalls);
    }

    [Fact]
    public void LookupKeepsCollidingKeysApartAndInOrder()
    {
        var lookup = new SizedLookup<CollidingKey, int>();
        lookup.Add(new CollidingKey("a"), 1);
        lookup.Add(new CollidingKey("b"), 2);
        lookup.Add(new CollidingKey("a"), 3);
        lookup.Add(new CollidingKey("c"), 4);
        lookup.Add(new CollidingKey("b"), 5);

        Assert.Equal([1, 3], lookup[new CollidingKey("a")]);
        Assert.Equal([2, 5], lookup[new CollidingKey("b")]);
        Assert.True(lookup.TryGetValue(new CollidingKey("b"), out var newest));
        // TryGetValue gives the last value added for the key, while the indexer gives the whole
        // group in the order of adding.
        Assert.Equal(5, newest);
        Assert.Empty(lookup[new CollidingKey("z")]);
        Assert.Equal(["a", "b", "c"], lookup.Select(g => g.Key.Name));
    }

    // Hashes 0, 3, 6 and 9 fall into one bucket of 3 but differ, so only the true match reaches Equals.
    private sealed class CountingDictionary : SerializableDictionary<int, int>
    {
        private readonly CountingComparer _comparer;

        /// <summary>
        /// The comparer needs this, which a field initializer cannot use, so it is made here;
        /// _comparer is still null while the base constructor runs.
        /// </summary>
        public CountingDictionary() => _comparer = new CountingComparer(this);

        public int EqualsCalls { get; set; }

        public override IEqualityComparer<int> Comparer => _comparer;

        private sealed class CountingComparer(CountingDictionary owner) : IEqualityComparer<int>
        {
            public bool Equals(int x, int y)
            {
                owner.EqualsCalls++;
                return x == y;
            }

            public int GetHashCode(int obj) => obj;
        }
    }
}
