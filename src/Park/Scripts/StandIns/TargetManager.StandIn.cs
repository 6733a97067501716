using Engine.Diagnostics;
using Park.Scripts.Lib;

namespace Park.Scripts.StandIns;

/// <summary>Stand-in for the walk targets: counts its initialisations.</summary>
public sealed class TargetManager : SceneSingleton<TargetManager>
{
    public int InitializeCount { get; private set; }

    public void Initialize()
    {
        InitializeCount++;
        Log.Debug("[TargetManager] Initialize");
    }
}
