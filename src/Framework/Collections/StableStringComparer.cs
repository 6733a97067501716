using System.IO.Hashing;
using System.Runtime.InteropServices;

namespace com.norlix.stelvane;

/// <summary>
/// Ordinal text equality with a hash of the characters alone. The runtime's own string hash is
/// seeded per process, which would strand every stored hash code of a restored table.
/// </summary>
internal sealed class StableStringComparer : IEqualityComparer<string>
{
    public static readonly StableStringComparer Instance = new();

    private StableStringComparer()
    {
    }

    public bool Equals(string? x, string? y) => string.Equals(x, y, StringComparison.Ordinal);

    // The UTF-16 code units as laid out in memory: little-endian on every platform the game ships on.
    public int GetHashCode(string obj) => unchecked((int)XxHash32.HashToUInt32(MemoryMarshal.AsBytes(obj.AsSpan())));

    /// <summary>The default key comparer of the tables: stable text hashing for strings, the type's own otherwise.</summary>
    public static IEqualityComparer<TKey> DefaultFor<TKey>() =>
        typeof(TKey) == typeof(string) ? (IEqualityComparer<TKey>)(object)Instance : EqualityComparer<TKey>.Default;
}
