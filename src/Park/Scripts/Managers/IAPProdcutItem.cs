namespace Game.Managers;

/// <summary>One store product of the game; only its id reaches the store.</summary>
public sealed class IAPProdcutItem
{
    public E_ITEMIAPType GameIAPType;
    public string IconPath = string.Empty;
    public string PurchaseID = string.Empty;
    public bool IsConsumable;
    public string ItemName = string.Empty;
    public string ItemDesc = string.Empty;
    public string Price = string.Empty;
    public string LocalizedPrice = string.Empty;
    public string CurrencyType = "CNY";
}
