using com.norlix.svaddiction.utils;
using Engine.Runtime;

namespace com.norlix.svaddiction;

/// <summary>
/// The kit's run-wide state, held per player so that each game (and each test) starts from the
/// defaults: the configuration, the cached store model and the scene helpers the kit creates.
/// </summary>
internal sealed class KitState
{
    public static KitState Current => Player.Current.Service(_ => new KitState());

    public CommonConfig Config { get; } = new();

    public string BundleId { get; set; } = "com.abc.def";

    public SharedPreferencesSaveFileModel? LatestData { get; set; }

    public utils.Timer.TimerManager? TimerManager { get; set; }

    public SharedPreferencesQuitListener? QuitListener { get; set; }
}
