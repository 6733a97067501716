/*
 * Pins down how the dictionary's enumerators and its key and value views behave, through both
 * typed and untyped interfaces. Tests start from a small table, walk or copy it, and in some cases
 * change it midway to see which objects follow the change and which fail. Enumerators are bound to
 * the table state they started from, whereas the views read the table live. Enumeration failures
 * and refused changes are told apart by their messages.
 */
using System.Collections;
using com.norlix.stelvane;

namespace Framework.Tests.Collections;

public class DictionaryEnumeratorAndViewTests
{
    private static TestDictionary Ab() => new() { { "a", 1 }, { "b", 2 } };

    [Fact]
    public void UntypedCurrentFailsOutsideTheWalkWhileTypedCurrentGivesTheDefaultPair()
    {
        var table = Ab();
        var enumerators = new IEnumerator[]
        {
            ((IEnumerable)table).GetEnumerator(),
            ((IDictionary)table).GetEnumerator(),
            ((IEnumerable)table.Keys).GetEnumerator(),
            ((IEnumerable)table.Values).GetEnumerator(),
        };
        foreach (var e in enumerators)
        {
            AssertCantHappen(() => e.Current);
            while (e.MoveNext())
            {
                Assert.NotNull(e.Current);
            }

            AssertCantHappen(() => e.Current);
        }

        var typed = table.GetEnumerator();
        // The typed Current does not check the position; before the first step it holds default, a
        // pair of null and 0.
        Assert.Equal(default, typed.Current);
        Assert.True(typed.MoveNext());
        Assert.Equal(new KeyValuePair<string, int>("a", 1), typed.Current);
        Assert.True(typed.MoveNext());
        Assert.False(typed.MoveNext());
        Assert.Equal(default, typed.Current);
        // A finished enumerator stays finished: a further MoveNext returns false again instead of
        // starting over.
        Assert.False(typed.MoveNext());
    }

    [Fact]
    public void EntryModeAndPairModeGiveTheirOwnCurrent()
    {
        var table = Ab();
        // The non-generic IDictionary enumerator yields DictionaryEntry, while the plain
        // IEnumerable one below yields KeyValuePair; code that unboxes Current depends on which
        // interface it asked.
        var entries = ((IDictionary)table).GetEnumerator();
        Assert.True(entries.MoveNext());
        Assert.Equal(new DictionaryEntry("a", 1), entries.Current);
        Assert.Equal(("a", (object?)1), (entries.Key, entries.Value));
        Assert.Equal("a", entries.Entry.Key);

        var pairs = ((IEnumerable)table).GetEnumerator();
        Assert.True(pairs.MoveNext());
        Assert.Equal(new KeyValuePair<string, int>("a", 1), pairs.Current);

        var fresh = ((IDictionary)table).GetEnumerator();
        AssertCantHappen(() => fresh.Key);
        AssertCantHappen(() => fresh.Value);
        AssertCantHappen(() => fresh.Entry);
    }

    [Fact]
    public void EnumeratorIsAValueSoACopyKeepsItsPosition()
    {
        var table = Ab();
        var first = table.GetEnumerator();
        first.MoveNext();
        // Assignment copies the struct, so advancing first to b leaves the copy on a. Were the
        // enumerator a class, both names would share one position.
        var copy = first;
        first.MoveNext();
        Assert.Equal("a", copy.Current.Key);
        Assert.Equal("b", first.Current.Key);
    }

    [Fact]
    public void ResetRestartsUntilTheTableChanges()
    {
        var table = Ab();
        IEnumerator e = table.GetEnumerator();
        e.MoveNext();
        e.MoveNext();
        e.Reset();
        AssertCantHappen(() => e.Current);
        Assert.True(e.MoveNext());
        Assert.Equal(new KeyValuePair<string, int>("a", 1), e.Current);

        // Removing an entry makes the enumerator stale, and Reset checks for that, so it throws
        // instead of restarting on changed contents.
        table.Remove("a");
        SerializableDictionaryTests.AssertEnumFailed(() => { e.Reset(); return null; });
        // This enumerator is taken after the removal, so it starts out valid and only the
        // following Add makes it stale.
        IEnumerator values = table.Values.GetEnumerator();
        table.Add("c", 3);
        SerializableDictionaryTests.AssertEnumFailed(() => { values.Reset(); return null; });
    }

    [Fact]
    public void ViewsFollowTheTableAndRefuseChanges()
    {
        var table = Ab();
        var keys = table.Keys;
        var values = table.Values;
        // The views were taken before this Add and must still show c, so they hold no copy of the
        // entries.
        table.Add("c", 3);
        Assert.Equal(3, keys.Count);
        Assert.Equal(["a", "b", "c"], keys);
        Assert.Equal([1, 2, 3], values);
        Assert.Contains("c", keys);
        Assert.Contains(3, values);
        Assert.True(((ICollection<string>)keys).IsReadOnly);

        var refusals = new (Action Call, string Message)[]
        {
            (() => ((ICollection<string>)keys).Add("x"), "NotSupported_KeyCollectionSet"),
            (() => ((ICollection<string>)keys).Remove("a"), "NotSupported_KeyCollectionSet"),
            (() => ((ICollection<string>)keys).Clear(), "NotSupported_KeyCollectionSet"),
            (() => ((ICollection<int>)values).Add(1), "NotSupported_ValueCollectionSet"),
            (() => ((ICollection<int>)values).Remove(1), "NotSupported_ValueCollectionSet"),
            (() => ((ICollection<int>)values).Clear(), "NotSupported_ValueCollectionSet"),
        };
        foreach (var (call, message) in refusals)
        {
            Assert.Equal(message, Assert.Throws<NotSupportedException>(call).Message);
        }

        // None of the refused calls reached the table: it still has a, b and c.
        Assert.Equal(3, table.Count);
        Assert.Equal("dictionary", Assert.Throws<ArgumentNullException>(() => new TestDictionary.KeyCollection(null!)).ParamName);
        Assert.Equal("dictionary", Assert.Throws<ArgumentNullException>(() => new TestDictionary.ValueCollection(null!)).ParamName);
    }

    [Fact]
    public void ViewCopiesCheckTheArrayAndWriteLiveSlotsInOrder()
    {
        var table = new TestDictionary { { "a", 1 }, { "b", 2 }, { "c", 3 } };
        // Removing b leaves a free slot between a and c, which the copies must pass over without
        // leaving a gap in the target.
        table.Remove("b");
        var keys = new string[3];
        table.Keys.CopyTo(keys, 1);
        Assert.Equal(new string?[] { null, "a", "c" }, keys);
        // Two live values fit an array of two exactly, so the room check counts live entries and
        // not the three slots used.
        var values = new int[2];
        table.Values.CopyTo(values, 0);
        Assert.Equal([1, 3], values);
        // Index 1 is valid, but leaves room for one value where two are needed.
        Assert.Throws<ArgumentException>(() => table.Values.CopyTo(values, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => table.Keys.CopyTo(keys, -1));
        Assert.Equal("array", Assert.Throws<ArgumentNullException>(() => table.Keys.CopyTo(null!, 0)).ParamName);

        // An object array is accepted by both views; the int values are boxed on the way in.
        var boxed = new object[2];
        ((ICollection)table.Values).CopyTo(boxed, 0);
        Assert.Equal([1, 3], boxed);
        ((ICollection)table.Keys).CopyTo(boxed, 0);
        Assert.Equal(["a", "c"], boxed);
        DictionaryUntypedSurfaceTests.AssertInvalidArrayType(() => ((ICollection)table.Values).CopyTo(new string[2], 0));
        DictionaryUntypedSurfaceTests.AssertInvalidArrayType(() => ((ICollection)table.Keys).CopyTo(new int[2], 0));
        DictionaryUntypedSurfaceTests.AssertBadArray("Arg_RankMultiDimNotSupported", () => ((ICollection)table.Keys).CopyTo(new string[1, 2], 0));
    }

    [Fact]
    public void DebugViewsSnapshotTheTableAndItsViews()
    {
        var table = new TestDictionary { { "a", 1 }, { "b", 2 } };
        Assert.Equal([new("a", 1), new("b", 2)], new IDictionaryDebugView<string, int>(table).Items);
        Assert.Equal(["a", "b"], new DictionaryKeyCollectionDebugView<string, int>(table.Keys).Items);
        Assert.Equal([1, 2], new DictionaryValueCollectionDebugView<string, int>(table.Values).Items);
        Assert.Equal("dictionary", Assert.Throws<ArgumentNullException>(() => new IDictionaryDebugView<string, int>(null!)).ParamName);
        Assert.Equal("collection", Assert.Throws<ArgumentNullException>(() => new DictionaryKeyCollectionDebugView<string, int>(null!)).ParamName);
        Assert.Equal("collection", Assert.Throws<ArgumentNullException>(() => new DictionaryValueCollectionDebugView<string, int>(null!)).ParamName);
    }

    /// <summary>
    /// Takes a function returning object so that a property read can be passed; its value is
    /// discarded, as only the exception matters.
    /// </summary>
    private static void AssertCantHappen(Func<object?> call) =>
        Assert.Equal("InvalidOperation_EnumOpCantHappen", Assert.Throws<InvalidOperationException>(() => call()).Message);
}
