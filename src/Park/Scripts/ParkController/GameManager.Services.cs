using System.Numerics;
using Park.Scripts.DataBank;

namespace Park.Scripts.ParkController;

public sealed partial class GameManager
{
    /// <summary>The text of a key in the display language; a missing key shows as itself and logs an error.</summary>
    public string GetString(string key) => (_localize ?? TextLookup.Shipped).GetString(key);

    /// <summary>Most seconds of absence that still earn coins.</summary>
    public int GetMaxLeaveSec() => 3600 + (DataManager.Instance.GetInventionLv(1, 3) * Config.INVVENTION_UP_NUM[3] * 60);

    /// <summary>What a shop or reward item grants; coins in tenths of a coin.</summary>
    public BigInteger GetShopItemNum(int id)
    {
        var data = DataManager.Instance;
        return id switch
        {
            0 => 20,
            10 => data.GetCoinPerSec() * 900,
            11 => data.GetCoinPerSec() * 43200,
            12 => data.GetCoinPerSec() * 21600,
            13 => Hearts(data, 900),
            14 => Hearts(data, 43200),
            15 => Hearts(data, 21600),
            _ => BigInteger.Zero,
        };
    }

    // Hearts of the automatic energy that the given seconds would bring; none when energy never comes on its own.
    private static BigInteger Hearts(DataManager data, int seconds)
    {
        var perEnergy = data.GetAutoEnergySec();
        return perEnergy <= 0 ? BigInteger.Zero : new BigInteger(data.GetAnimalHeartPrice() * (seconds / perEnergy));
    }
}
