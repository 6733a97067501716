using Engine.Core;

namespace Park.Scripts.StandIns;

/// <summary>Stand-in for the footer's quick level-up button: counts how often its choice was forgotten.</summary>
public sealed class BaseFacilityButton : Behaviour
{
    public int ClearCount { get; private set; }

    public void Clear() => ClearCount++;
}

/// <summary>Stand-in for the tap button: counts the ship upgrades it was asked for.</summary>
public sealed class TapButton : Behaviour
{
    public int ShipUpgrades { get; private set; }

    public void LvupShip() => ShipUpgrades++;
}
