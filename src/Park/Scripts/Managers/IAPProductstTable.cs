using com.norlix.stelvane;

namespace Game.Managers;

/// <summary>The game's store products with the prices the shop shows.</summary>
public static class IAPProductstTable
{
    public static List<IAPProdcutItem> Data { get; } =
    [
        Row(E_ITEMIAPType.item1, GameProducts.item1, "오브 100개", "49.99"),
        Row(E_ITEMIAPType.item2, GameProducts.item2, "오브 600개", "27.99"),
        Row(E_ITEMIAPType.item3, GameProducts.item3, "오브 1200개", "16.99"),
        Row(E_ITEMIAPType.item4, GameProducts.item4, "오브 4000개", "3.99"),
        Row(E_ITEMIAPType.item5, GameProducts.item5, "오브 7600개", "0.99"),
        Row(E_ITEMIAPType.item6, GameProducts.item6, "오브 7600개", "3.99"),
        Row(E_ITEMIAPType.item7, GameProducts.item7, "오브 7600개", "1.99"),
        Row(E_ITEMIAPType.item8, GameProducts.item8, "오브 7600개", "0.99"),
    ];

    public static IAPProdcutItem? GetItem(E_ITEMIAPType iaptype) => Data.Find(row => row.GameIAPType == iaptype);

    /// <summary>The row whose id equals <paramref name="key"/> without regard to case (the same in every locale).</summary>
    public static IAPProdcutItem? GetItem(string key)
    {
        var wanted = key.ToLowerInvariant();
        return Data.Find(row => row.PurchaseID.ToLowerInvariant() == wanted);
    }

    /// <summary>Copies the prices of the rows whose id the dictionary holds in exactly that case.</summary>
    public static void UpdatePrice(Dictionary<string, GProductPrice> priceTable)
    {
        foreach (var row in Data)
        {
            if (priceTable.TryGetValue(row.PurchaseID, out var price))
            {
                row.Price = price.Price;
                row.LocalizedPrice = price.LocalizedPrice;
                row.CurrencyType = price.CurrencyType;
            }
        }
    }

    public static string GetCurrencyTag(string c) => StelvanPaymentMgr.GetCurrencyTag(c);

    private static IAPProdcutItem Row(E_ITEMIAPType type, string id, string name, string price) => new()
    {
        GameIAPType = type,
        IconPath = type.ToString(),
        PurchaseID = id,
        IsConsumable = true,
        ItemName = name,
        ItemDesc = name,
        Price = price,
        LocalizedPrice = price,
        CurrencyType = "$",
    };
}
