using com.norlix.svaddiction.services;
using com.norlix.svaddiction.utils;
using com.norlix.svaddiction.view;
using Engine.Runtime;

namespace com.norlix.svaddiction;

/// <summary>
/// The kit's run-wide state, held per player so that each game (and each test) starts from the
/// defaults: the configuration, the core, the count-down, the cached store model and the scene
/// objects the kit creates.
/// </summary>
internal sealed class KitState
{
    private int _viewNumber;

    public static KitState Current => Player.Current.Service(_ => new KitState());

    public CommonConfig Config { get; } = new();

    public string BundleId { get; set; } = "com.abc.def";

    public bool Initialized { get; set; }

    public AntiAddictionCore Core { get; } = new();

    public CountTimeService.State CountDown { get; } = new();

    /// <summary>Set once the player acknowledged the login notice; lets the count-down label show.</summary>
    public bool InGameplay { get; set; }

    public AAKLifecycle? Lifecycle { get; set; }

    public AAKRoot? Root { get; set; }

    public LimitTipDialog? LimitTipDialog { get; set; }

    public RealNameDialog? RealNameDialog { get; set; }

    public SharedPreferencesSaveFileModel? LatestData { get; set; }

    /// <summary>Set when the store file could not be read for a file-system reason; it is then not written over in this run.</summary>
    public bool StoreUnreadable { get; set; }

    public utils.Timer.TimerManager? TimerManager { get; set; }

    public SharedPreferencesQuitListener? QuitListener { get; set; }

    /// <summary>A number for the name of each dialog the kit creates, unique in the run.</summary>
    public int NextViewNumber() => ++_viewNumber;
}
