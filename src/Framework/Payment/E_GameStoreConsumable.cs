namespace com.norlix.stelvane;

/// <summary>The kind of a store product.</summary>
public enum E_GameStoreConsumable
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
