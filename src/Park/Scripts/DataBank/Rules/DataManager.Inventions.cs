namespace Park.Scripts.DataBank;

public sealed partial class DataManager
{
    /// <summary>Level of the invention of <paramref name="phase"/> 1..8 and slot <paramref name="no"/> 0..3.</summary>
    public int GetInventionLv(int phase, int no) => _inventionLv[InventionIndex(phase, no)];

    public void AddInventionLv(int phase, int no) => _inventionLv[InventionIndex(phase, no)]++;

    /// <summary>The invention's level times its effect per level: the percent or amount it adds.</summary>
    public int GetInventionBonus(int phase, int no) => GetInventionLv(phase, no) * UpNum(phase, no);

    public int GetTotalInventionLv() => SumOfFirst(_inventionLv, Config.INVENTION_SIZE);

    /// <summary>Hearts per collection from an animal: 1 plus the two "f" inventions.</summary>
    public int GetAnimalHeartPrice() => GetInventionLv(4, 2) + GetInventionLv(7, 2) + 1;

    /// <summary>Seconds between automatic hearts of a free animal: 60 less the three "h" inventions.</summary>
    public int GetAutoEnergySec()
        => 60 - (GetInventionLv(2, 2) * UpNum(2, 2)) - (GetInventionLv(5, 2) * UpNum(5, 2)) - (GetInventionLv(8, 2) * UpNum(8, 2));

    /// <summary>Most animals that may walk free: 30 plus the two "e" inventions.</summary>
    public int GetMaxWalkingAnimalNum() => 30 + (GetInventionLv(2, 1) * UpNum(2, 1)) + (GetInventionLv(6, 2) * UpNum(6, 2));

    private static int InventionIndex(int phase, int no) => ((phase - 1) * 4) + no;

    private static int UpNum(int phase, int no) => Config.INVVENTION_UP_NUM[InventionIndex(phase, no)];
}
