namespace com.norlix.svaddiction.entity;

/// <summary>Hears the texts a reply replaces (text name to text), before the reply itself is delivered.</summary>
public interface ISrvMessageListener
{
    void onUpdate(Dictionary<string, string> map);
}
