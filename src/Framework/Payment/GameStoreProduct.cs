namespace com.norlix.stelvane;

/// <summary>A product registered with the payment service.</summary>
public sealed class GameStoreProduct
{
    public string ProductID;
    public string ProductName;
    public string ProductDesc;
    public bool Consumable;

    /// <summary>A product whose name and description are its id.</summary>
    public GameStoreProduct(string id, E_GameStoreConsumable kind)
        : this(id, id, id, kind)
    {
    }

    public GameStoreProduct(string id, string name, string description, E_GameStoreConsumable kind)
    {
        ProductID = id;
        ProductName = name;
        ProductDesc = description;
        Consumable = kind == E_GameStoreConsumable.Consumable;
    }

    public override string ToString() => ProductID;
}
