namespace Game.Managers;

/// <summary>The ids of the game's store products.</summary>
public static class GameProducts
{
    public const string item1 = "item_1";
    public const string item2 = "item_2";
    public const string item3 = "item_3";
    public const string item4 = "item_4";
    public const string item5 = "item_5";
    public const string item6 = "item_6";
    public const string item7 = "item_7";
    public const string item8 = "item_8";

    /// <summary>Whether the product of exactly this id is one that is not used up; false for an unknown id.</summary>
    public static bool IsNoncosumable(string id)
        => IAPProductstTable.Data.Find(row => row.PurchaseID == id) is { IsConsumable: false };
}
