using com.norlix.stelvane.plugin;

namespace com.norlix.stelvane;

/// <summary>The analytics service: one broadcast tracker that every record of the game goes through.</summary>
public sealed class StelvaneTrackerMgr : SingletonComponent<StelvaneTrackerMgr>
{
    private bool isInit;
    private AddonBroadcast? m_AddonBroadcast;

    /// <summary>Once per run: takes the name native messages address, then starts the trackers.</summary>
    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        GameObject.Name = nameof(StelvaneTrackerMgr);
        GetPlugin().Init();
    }

    public AddonBroadcast GetPlugin()
    {
        if (m_AddonBroadcast is null)
        {
            m_AddonBroadcast = new AddonBroadcast();
            m_AddonBroadcast.RegisterAddon<StelvaneTrackerTD>();
        }

        return m_AddonBroadcast;
    }

    public string GetChannelID() => GetPlugin().GetChannelID();
}
