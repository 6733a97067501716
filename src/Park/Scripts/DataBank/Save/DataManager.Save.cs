using System.Globalization;
using Engine.Diagnostics;

namespace Park.Scripts.DataBank;

public sealed partial class DataManager
{
    /// <summary>Writes the state to the save file; does nothing while the tutorial runs.</summary>
    public void Save()
    {
        if (_tutorialState < Config.TUTORIAL_END_NUM)
        {
            return;
        }

        _unpaidIncome?.PayUnpaidIncome();
        _coinString = _coin.ToString(CultureInfo.InvariantCulture);
        _heartString = _heart.ToString(CultureInfo.InvariantCulture);

        // The whole state is only worth its serialisation when someone reads debug lines.
        if (Log.IsEnabled(LogLevel.Debug))
        {
            Log.Debug("***save**" + ToString());
        }

        var bank = DataBank.Open();
        bank.Store(SaveKey, this);
        bank.SaveAll();
    }
}
