namespace Park.Scripts.DataBank;

/// <summary>A key of the text table and the placeholders every language of it must carry.</summary>
public readonly record struct TextKey(string Key, params string[] Placeholders)
{
    public static implicit operator TextKey(string key) => new(key);

    public override string ToString() => Key;
}
