using Engine.Runtime;

namespace Park.Scripts.UI.Hud;

public sealed partial class UIManager
{
    /// <summary>
    /// Adds one frame of income to the pool (coins per second × whole milliseconds of the frame) and
    /// pays the whole tenths of a coin it holds; the remainder waits for the next frame.
    /// </summary>
    public void AddCoinAndEnergyPerSec()
    {
        var milliseconds = (int)(Time.DeltaTime * 1000f);
        _perSecCoinPool += Data.GetCoinPerSec() * milliseconds;
        var tenths = _perSecCoinPool / 1000;
        if (tenths >= 1)
        {
            _perSecCoinPool -= tenths * 1000;
            ShowCoin(tenths, System.Numerics.Vector3.Zero);
        }
    }

    protected override void Update() => AddCoinAndEnergyPerSec();
}
