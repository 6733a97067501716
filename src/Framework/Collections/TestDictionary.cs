namespace com.norlix.stelvane;

/// <summary>The framework's concrete table of text keys and integer values.</summary>
[Serializable]
public class TestDictionary : SerializableDictionary<string, int>
{
    public TestDictionary()
    {
    }
}
