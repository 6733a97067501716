using com.norlix.svaddiction.entity;

namespace com.norlix.svaddiction.view;

/// <summary>A text-replacement listener made of one optional callable.</summary>
public sealed class SrvMessageListener(Action<Dictionary<string, string>>? onUpdate) : ISrvMessageListener
{
    public readonly Action<Dictionary<string, string>>? m_onUpdate = onUpdate;

    public void onUpdate(Dictionary<string, string> map) => m_onUpdate?.Invoke(map);
}
