/*
 * Covers what the dictionary does when used through the non-generic IDictionary and ICollection
 * and through ICollection of pairs, where keys, values or target arrays may not fit. Reads and
 * removals tolerate a key of the wrong type, but writes reject it. Where one call breaks several
 * rules, ParamName and message show which check came first. The array assertions at the end are
 * internal because the view tests use them for the same copy rules.
 */
using System.Collections;
using com.norlix.stelvane;

namespace Framework.Tests.Collections;

public class DictionaryUntypedSurfaceTests
{
    private static TestDictionary Abc() => new() { { "a", 1 }, { "b", 2 }, { "c", 3 } };

    [Fact]
    public void KeyOfTheWrongTypeIsNoValueNoEntryAndNoChange()
    {
        IDictionary table = Abc();
        Assert.Null(table[42]);
        Assert.Null(table["z"]);
        Assert.Equal(2, table["b"]);
        Assert.False(table.Contains(42));
        Assert.True(table.Contains("a"));
        table.Remove(42);
        table.Remove("a");
        Assert.Equal(2, table.Count);
    }

    [Fact]
    public void AbsentKeyIsANullArgument()
    {
        IDictionary table = Abc();
        Action[] calls =
        [
            () => _ = table[null!],
            () => table[null!] = 1,
            () => table.Add(null!, 1),
            () => table.Contains(null!),
            () => table.Remove(null!),
        ];
        foreach (var call in calls)
        {
            Assert.Equal("key", Assert.Throws<ArgumentNullException>(call).ParamName);
        }
    }

    [Fact]
    public void SetAndAddCheckKeyAndValueInOrder()
    {
        IDictionary table = Abc();
        // int cannot hold null, so a null value is reported as a missing argument and not as a
        // wrong type.
        Assert.Equal("value", Assert.Throws<ArgumentNullException>(() => table["a"] = null).ParamName);
        // The key is wrong here too, yet value is named: the null check on the value comes before
        // the type check on the key.
        Assert.Equal("value", Assert.Throws<ArgumentNullException>(() => table.Add(42, null)).ParamName);
        // Both arguments have the wrong type; the key is reported because its type is checked
        // first.
        AssertWrongType("key", () => table[42] = "text");
        AssertWrongType("key", () => table.Add(42, 1));
        AssertWrongType("value", () => table["a"] = "text");
        // A boxed long is not an int, and no numeric conversion is tried.
        AssertWrongType("value", () => table.Add("z", 1L));
        Assert.Throws<ArgumentException>(() => table.Add("a", 9));

        table["a"] = 10;
        table.Add("d", 4);
        Assert.Equal(10, table["a"]);
        Assert.Equal(4, table["d"]);
        Assert.Equal(4, table.Count);
    }

    [Fact]
    public void AbsentValueIsStoredWhereTheValueTypeAllowsIt()
    {
        // With object as the value type null is a legal value, so it is stored where a table of
        // int values refuses it.
        var table = new SizedDictionary<string, object?> { { "a", 1 } };
        IDictionary untyped = table;
        untyped["b"] = null;
        untyped.Add("c", null);
        Assert.True(table.ContainsValue(null));
        Assert.Null(table["b"]);
        Assert.Equal(3, table.Count);
    }

    [Fact]
    public void TypedCopyChecksTheArrayIndexAndRoom()
    {
        ICollection<KeyValuePair<string, int>> table = Abc();
        ICollection<KeyValuePair<string, int>> empty = new TestDictionary();
        var array = new KeyValuePair<string, int>[4];

        // An index equal to the array length is allowed when there is nothing to copy.
        empty.CopyTo(array, 4);
        Assert.Equal("array", Assert.Throws<ArgumentNullException>(() => table.CopyTo(null!, 0)).ParamName);
        var outOfRange = Assert.Throws<ArgumentOutOfRangeException>(() => table.CopyTo(array, 5));
        Assert.Equal(("index", (object?)5), (outOfRange.ParamName, outOfRange.ActualValue));
        Assert.StartsWith("ArgumentOutOfRange_Index", outOfRange.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => table.CopyTo(array, -1));
        // Index 4 is within the permitted range 0 to 4, so the failure is now one of room: 0
        // places for 3 entries, then 2 places for 3 below.
        Assert.Equal("Arg_ArrayPlusOffTooSmall", Assert.Throws<ArgumentException>(() => table.CopyTo(array, 4)).Message);
        Assert.Equal("Arg_ArrayPlusOffTooSmall", Assert.Throws<ArgumentException>(() => table.CopyTo(array, 2)).Message);
        // The room check runs before the first write, so the failed copies left every pair at its
        // default.
        Assert.All(array, p => Assert.Null(p.Key));

        table.Remove(new KeyValuePair<string, int>("b", 2));
        table.CopyTo(array, 1);
        Assert.Equal([default, new("a", 1), new("c", 3), default], array);
    }

    [Fact]
    public void UntypedCopyWritesByTheArrayElementType()
    {
        ICollection table = Abc();

        var entries = new DictionaryEntry[3];
        table.CopyTo(entries, 0);
        Assert.Equal(["a", "b", "c"], entries.Select(e => e.Key));
        Assert.Equal([1, 2, 3], entries.Select(e => e.Value));

        // An object array gets boxed key-value pairs, not DictionaryEntry values; with offset 1
        // the third entry lands at index 3.
        var objects = new object[4];
        table.CopyTo(objects, 1);
        Assert.Equal(new KeyValuePair<string, int>("c", 3), objects[3]);

        var pairs = new KeyValuePair<string, int>[3];
        table.CopyTo(pairs, 0);
        Assert.Equal("b", pairs[1].Key);

        AssertInvalidArrayType(() => table.CopyTo(new int[3], 0));
        // Array covariance lets a string array pass as an object array, but a pair cannot be
        // stored in it; callers must still see a bad array argument.
        AssertInvalidArrayType(() => table.CopyTo(new string[3], 0));
    }

    [Fact]
    public void UntypedCopyRejectsArrayShapesBeforeTheIndex()
    {
        ICollection table = Abc();
        Assert.Equal("array", Assert.Throws<ArgumentNullException>(() => table.CopyTo(null!, 0)).ParamName);
        // Index 99 is out of range as well, which proves that the shape of the array is checked
        // first.
        AssertBadArray("Arg_RankMultiDimNotSupported", () => table.CopyTo(new object[2, 2], 99));
        AssertBadArray("Arg_NonZeroLowerBound", () => table.CopyTo(Array.CreateInstance(typeof(object), [3], [1]), 99));
        Assert.Throws<ArgumentOutOfRangeException>(() => table.CopyTo(new object[3], 4));
        Assert.Throws<ArgumentException>(() => table.CopyTo(new object[3], 1));
    }

    [Fact]
    public void PairOperationsCompareTheStoredValue()
    {
        ICollection<KeyValuePair<string, int>> table = Abc();
        Assert.True(table.Contains(new("a", 1)));
        Assert.False(table.Contains(new("a", 2)));
        // The absent key z must not be matched through the default value 0.
        Assert.False(table.Contains(new("z", 0)));
        Assert.False(table.Remove(new("a", 2)));
        Assert.True(table.Remove(new("a", 1)));
        // d takes slot 0, freed by a, and so comes first in the order below.
        table.Add(new("d", 4));
        Assert.Equal(["d", "b", "c"], table.Select(p => p.Key));
        Assert.False(table.IsReadOnly);
    }

    [Fact]
    public void TableFlagsAndSyncRootAreSharedWithTheViews()
    {
        var table = Abc();
        IDictionary untyped = table;
        Assert.False(untyped.IsReadOnly);
        Assert.False(untyped.IsFixedSize);
        Assert.False(untyped.IsSynchronized);
        Assert.Same(untyped.SyncRoot, untyped.SyncRoot);
        Assert.Same(untyped.SyncRoot, ((ICollection)table.Keys).SyncRoot);
        Assert.Same(untyped.SyncRoot, ((ICollection)table.Values).SyncRoot);
        Assert.Same(table.Keys, untyped.Keys);
        Assert.Same(table.Values, ((IDictionary<string, int>)table).Values);
    }

    private static void AssertWrongType(string parameter, Action call)
    {
        var error = Assert.Throws<ArgumentException>(call);
        Assert.Equal(parameter, error.ParamName);
        // StartsWith is used because ArgumentException appends the parameter name to its message.
        Assert.StartsWith("Arg_WrongType", error.Message);
    }

    internal static void AssertBadArray(string message, Action call)
    {
        var error = Assert.Throws<ArgumentException>(call);
        Assert.Equal("array", error.ParamName);
        Assert.StartsWith(message, error.Message);
    }

    internal static void AssertInvalidArrayType(Action call) => AssertBadArray("Argument_InvalidArrayType", call);
}
