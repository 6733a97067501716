using Engine.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>A store price of one product, as the store reports it.</summary>
public sealed class GProductPrice
{
    public string ProductID = string.Empty;
    public string Price = string.Empty;
    public string LocalizedPrice = string.Empty;
    public string CurrencyType = string.Empty;

    public GProductPrice()
    {
    }

    /// <summary>A price whose localized form is the price itself.</summary>
    public GProductPrice(string productId, string price, string currencyType)
    {
        ProductID = productId;
        Price = price;
        LocalizedPrice = price;
        CurrencyType = currencyType;
    }

    /// <summary>The price of a product the store never priced.</summary>
    public static GProductPrice GetDefaultPrice() => new("null", "0", "CNY");

    /// <summary>A price answer (product id to price record); empty, with the failure logged, when the text cannot be read.</summary>
    public static Dictionary<string, GProductPrice> ParseJsonData(string value)
    {
        try
        {
            return FrameworkUtils.JsonDeserialize<Dictionary<string, GProductPrice>>(value) ?? new Dictionary<string, GProductPrice>();
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
            return new Dictionary<string, GProductPrice>();
        }
    }

    public override string ToString() => $"{ProductID} {Price} {CurrencyType}";
}
