namespace com.norlix.stelvane;

/// <summary>The framework's concrete lookup of text keys and integer elements.</summary>
[Serializable]
public class TestLookup : SerializableLookup<string, int>
{
    public TestLookup()
    {
    }
}
