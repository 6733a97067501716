namespace Park.Scripts.DataBank;

/// <summary>
/// Income that has been earned but not yet added to the coins. The coin counter pays it whenever
/// someone reads or replaces the coins, and before the state is saved, so every reader sees the
/// same total as if it had been paid frame by frame.
/// </summary>
public interface IUnpaidIncome
{
    void PayUnpaidIncome();

    /// <summary>Whether the coins with the income earned so far come to at least <paramref name="price"/>, as paying first would tell.</summary>
    bool CoinsReach(System.Numerics.BigInteger price);
}
