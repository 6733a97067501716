using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using com.norlix.stelvane;

namespace Framework.Tests.Collections;

/// <summary>A key whose hash is the same negative number for every name, so every key shares one chain.</summary>
public sealed class CollidingKey(string name) : IEquatable<CollidingKey>
{
    public string Name { get; } = name;

    public bool Equals(CollidingKey? other) => other is not null && other.Name == Name;

    public override bool Equals(object? obj) => Equals(obj as CollidingKey);

    public override int GetHashCode() => -42;

    public override string ToString() => Name;
}

public sealed class SizedDictionary<TKey, TValue> : SerializableDictionary<TKey, TValue>
    where TKey : notnull
{
    public SizedDictionary()
    {
    }

    public SizedDictionary(int initialCapacity)
        : base(initialCapacity)
    {
    }
}

public sealed class SizedLookup<TKey, TElement> : SerializableLookup<TKey, TElement>
    where TKey : notnull
{
    public SizedLookup()
    {
    }

    public SizedLookup(int initialCapacity)
        : base(initialCapacity)
    {
    }
}

/// <summary>
/// Stands in for the host's object serialiser: saves the fields it persists (those not marked
/// as not serialised) by name as JSON, and restores them into an object made without a constructor.
/// </summary>
public static class Persisted
{
    public static FieldInfo[] Fields(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            chain.Insert(0, t);
        }

        return chain
            .SelectMany(t => t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsDefined(typeof(NonSerializedAttribute)))
            .ToArray();
    }

    public static string Save(object table)
    {
        var json = new JsonObject();
        foreach (var field in Fields(table.GetType()))
        {
            json[field.Name] = JsonSerializer.SerializeToNode(field.GetValue(table), field.FieldType);
        }

        return json.ToJsonString();
    }

    public static T Restore<T>(string saved)
    {
        var restored = RuntimeHelpers.GetUninitializedObject(typeof(T));
        var json = JsonNode.Parse(saved)!.AsObject();
        foreach (var field in Fields(typeof(T)))
        {
            field.SetValue(restored, json[field.Name].Deserialize(field.FieldType));
        }

        return (T)restored;
    }

    public static T Field<T>(object table, string name) =>
        (T)Fields(table.GetType()).Single(f => f.Name == name).GetValue(table)!;

    public static int Capacity(object table) => Field<int[]>(table, "buckets").Length;
}
