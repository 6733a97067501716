using Engine.Core;
using Engine.Runtime;

namespace com.norlix.stelvane;

/// <summary>
/// The bridge to the native advertising SDK: calls go to its bridge class, and its answers come
/// back as messages to this component's object, "SVADHostMgr". The SDK reports the close of every
/// shown advert as one answer, whatever the user did in it; only an explicit show failure fails.
/// </summary>
public sealed partial class SVADSDK : Behaviour
{
    public const string MGR_CLASS_NAME = "com.norlix.stelvane_adsdk.svadsdkhostbridge.HostBridge";

    /// <summary>The object the native answers address.</summary>
    public const string HostObjectName = "SVADHostMgr";

    private static SVADSDK? s_instance;

    // The record belongs to one running game; a later player (a restart, the next test) makes its own.
    private static Player? s_owner;

    private bool m_bInitialized;

    // The actions of the last show request; a later answer runs them again.
    private Action? successAction;
    private Action? failAction;
    private ISVADSDKBannerCallback? bannerListener;

    /// <summary>The bridge component, created on a persistent object named "SVADHostMgr" when there is none.</summary>
    public static SVADSDK Instance => Recorded ?? new GameObject(HostObjectName).AddComponent<SVADSDK>();

    public static bool Initialized => Instance.m_bInitialized;

    private static SVADSDK? Recorded => s_instance is { } i && i && ReferenceEquals(s_owner, Player.Current) ? i : null;

    public void SetBannerListener(ISVADSDKBannerCallback listener) => bannerListener = listener;

    protected override void Awake()
    {
        if (Recorded is { } first && first != this)
        {
            Destroy(GameObject);
            return;
        }

        Record(this);
        DontDestroyOnLoad(GameObject);
        m_bInitialized = true;
    }

    protected override void OnEnable()
    {
        if (Recorded is null)
        {
            Record(this);
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(s_instance, this))
        {
            s_instance = null;
        }
    }

    private static void Record(SVADSDK bridge)
    {
        s_instance = bridge;
        s_owner = Player.Current;
    }
}
