namespace com.norlix.stelvane;

/// <summary>Steps shared by the dictionary and the lookup on their parallel arrays.</summary>
internal static class TableArrays
{
    public static void CheckKey<TKey>(TKey key)
    {
        if (key is null)
        {
            throw new ArgumentNullException(nameof(key));
        }
    }

    /// <summary>The stored hash of a key: the comparer's hash with the sign bit cleared.</summary>
    public static int HashOf<TKey>(IEqualityComparer<TKey> comparer, TKey key)
        where TKey : notnull
        => comparer.GetHashCode(key) & 0x7FFFFFFF;

    public static int[] EmptyBuckets(int size)
    {
        var buckets = new int[size];
        Array.Fill(buckets, -1);
        return buckets;
    }

    /// <summary>A new array of <paramref name="newSize"/> slots holding the first <paramref name="count"/> of <paramref name="source"/>.</summary>
    public static T[] Grown<T>(T[] source, int newSize, int count)
    {
        var grown = new T[newSize];
        Array.Copy(source, grown, count);
        return grown;
    }

    /// <summary>Links every slot below <paramref name="count"/> with a hash of 0 or more at the head of its bucket, in slot order.</summary>
    public static void Link(int[] buckets, int[] hashCodes, int[] next, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (hashCodes[i] >= 0)
            {
                var bucket = hashCodes[i] % buckets.Length;
                next[i] = buckets[bucket];
                buckets[bucket] = i;
            }
        }
    }
}
