/*
 * Checks the hash, text form and equality of the two-, three- and four-item `SerializableTuple`
 * bases through small private subclasses. The expected hashes are literal numbers, so a change to
 * the way item hashes are combined fails here.
 */
using com.norlix.stelvane;

namespace Framework.Tests.Collections;

public class SerializableTupleTests
{
    private sealed class Pair : SerializableTuple<string?, int>
    {
        public Pair()
        {
        }

        public Pair(string? item1, int item2)
            : base(item1, item2)
        {
        }
    }

    private sealed class Triple(int a, int b, int c) : SerializableTuple<int, int, int>(a, b, c);

    private sealed class Quad(int a, int b, int c, int d) : SerializableTuple<int, int, int, int>(a, b, c, d);

    /// <summary>
    /// Two items combine as (h1 * 33) ^ h2, so (1, 2) gives 33 ^ 2 = 35. A third item repeats the
    /// step: 35 * 33 ^ 3 = 1152. Four items are hashed as two pairs that are then combined: 35 and
    /// 103 give 1155 ^ 103 = 1252. A null item counts as 0.
    /// </summary>
    [Fact]
    public void HashCombinesItemHashesTimes33XorInPairs()
    {
        Assert.Equal(35, new TwoInts(1, 2).GetHashCode());
        Assert.Equal(1152, new Triple(1, 2, 3).GetHashCode());
        Assert.Equal(1252, new Quad(1, 2, 3, 4).GetHashCode());
        Assert.Equal(2, new Pair(null, 2).GetHashCode());
        // The product overflows and must wrap, not throw; `unchecked` is also needed for this
        // constant expression to compile.
        Assert.Equal(unchecked((int.MaxValue * 33) ^ 0), new TwoInts(int.MaxValue, 0).GetHashCode());
    }

    [Fact]
    public void TextFormShowsItemsAndAnAbsentItemAsEmpty()
    {
        Assert.Equal("(x, 5)", new Pair("x", 5).ToString());
        Assert.Equal("(, 5)", new Pair(null, 5).ToString());
        Assert.Equal("(1, 2, 3)", new Triple(1, 2, 3).ToString());
        Assert.Equal("(1, 2, 3, 4)", new Quad(1, 2, 3, 4).ToString());
        Assert.Equal("(, 0)", new Pair().ToString());
    }

    [Fact]
    public void TypedEqualsComparesItemsWhileGeneralEqualsStaysIdentity()
    {
        var a = new Pair("x", 5);
        var b = new Pair("x", 5);
        Assert.True(a.Equals(b));
        Assert.False(a.Equals(new Pair("x", 6)));
        Assert.False(a.Equals(new Pair(null, 5)));
        Assert.False(a.Equals((Pair?)null));
        // The cast selects `Equals(object)`, which compares references, so two tuples with equal
        // items differ here although the typed overload above calls them equal.
        Assert.False(a.Equals((object)b));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.True(new Quad(1, 2, 3, 4).Equals(new Quad(1, 2, 3, 4)));
        Assert.False(new Triple(1, 2, 3).Equals(new Triple(1, 2, 4)));
        Assert.Equal(("x", 5), (a.Item1, a.Item2));
    }

    private sealed class TwoInts(int a, int b) : SerializableTuple<int, int>(a, b);
}
