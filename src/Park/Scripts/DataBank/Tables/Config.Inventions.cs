namespace Park.Scripts.DataBank;

public static partial class Config
{
    // One row per invention, index (phase - 1) * 4 + slot: effect letter, highest level, diamonds per
    // level step (raising level L to L + 1 costs this times L + 1) and effect size per level.
    private static readonly (string Type, int MaxLv, int Cost, int UpNum)[] Inventions =
    [
        ("c", 10, 10, 20), // 0: phase 1, slot 0
        ("l", 10, 10, 5), // 1: phase 1, slot 1
        ("m", 10, 10, 1), // 2: phase 1, slot 2
        ("j", 6, 20, 10), // 3: phase 1, slot 3
        ("b", 10, 10, 2), // 4: phase 2, slot 0
        ("e", 10, 10, 1), // 5: phase 2, slot 1
        ("h", 5, 25, 2), // 6: phase 2, slot 2
        ("n", 1, 200, 100), // 7: phase 2, slot 3
        ("a", 10, 10, 3), // 8: phase 3, slot 0
        ("d", 10, 10, 2), // 9: phase 3, slot 1
        ("i", 3, 50, 10), // 10: phase 3, slot 2
        ("n", 1, 200, 100), // 11: phase 3, slot 3
        ("m", 10, 10, 1), // 12: phase 4, slot 0
        ("k", 5, 25, 20), // 13: phase 4, slot 1
        ("f", 1, 200, 100), // 14: phase 4, slot 2
        ("n", 1, 200, 100), // 15: phase 4, slot 3
        ("c", 10, 10, 20), // 16: phase 5, slot 0
        ("b", 10, 10, 2), // 17: phase 5, slot 1
        ("h", 5, 25, 2), // 18: phase 5, slot 2
        ("n", 1, 200, 100), // 19: phase 5, slot 3
        ("c", 10, 10, 20), // 20: phase 6, slot 0
        ("a", 10, 10, 3), // 21: phase 6, slot 1
        ("e", 10, 10, 1), // 22: phase 6, slot 2
        ("n", 1, 200, 100), // 23: phase 6, slot 3
        ("d", 10, 10, 2), // 24: phase 7, slot 0
        ("g", 4, 40, 5), // 25: phase 7, slot 1
        ("f", 1, 200, 100), // 26: phase 7, slot 2
        ("n", 1, 200, 100), // 27: phase 7, slot 3
        ("b", 10, 10, 2), // 28: phase 8, slot 0
        ("d", 10, 10, 2), // 29: phase 8, slot 1
        ("h", 5, 25, 2), // 30: phase 8, slot 2
        ("g", 4, 40, 5), // 31: phase 8, slot 3
    ];

    public static readonly IReadOnlyList<string> INVVENTION_TYPE = Array.AsReadOnly(Array.ConvertAll(Inventions, i => i.Type));

    public static readonly IReadOnlyList<int> INVVENTION_MAX_LV = Array.AsReadOnly(Array.ConvertAll(Inventions, i => i.MaxLv));

    public static readonly IReadOnlyList<int> INVVENTION_COST = Array.AsReadOnly(Array.ConvertAll(Inventions, i => i.Cost));

    public static readonly IReadOnlyList<int> INVVENTION_UP_NUM = Array.AsReadOnly(Array.ConvertAll(Inventions, i => i.UpNum));
}
