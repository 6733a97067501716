using System.Globalization;
using Engine.Assets;
using Engine.Core;

namespace com.norlix.stelvane.Desktop;

public sealed partial class DesktopPaymentPlugin
{
    /// <summary>
    /// Takes an order ("id,name,description,consumable,"): reports it requested, then asks the player.
    /// OK records the paid order and answers the success code; Cancel answers the cancel code.
    /// </summary>
    private void PurchaseItem(string orderText)
    {
        var fields = orderText.Split(',');
        if (fields.Length < 4 || string.IsNullOrEmpty(fields[0]))
        {
            Answer("OnPurchaseFailedCallback", "invalid order: " + orderText);
            return;
        }

        var productId = fields[0];
        var consumable = fields[3] != "false";
        var orderId = "DT" + Guid.NewGuid().ToString("N")[..18].ToUpperInvariant();
        Answer("OnRequestPurchaseCallback", $"{orderId},{productId},1,{PaymentMethod}");
        if (Resources.Load<GameObject>(StelvanPaymentPCStubMgr.FakeStoreDialogPath) is not { } template)
        {
            Answer("OnPurchaseFailedCallback", $"{productId},{GamepayConst.RESULT_CODE_FAIL},{orderId}");
            return;
        }

        var dialog = EngineObject.Instantiate(template);
        EngineObject.DontDestroyOnLoad(dialog);
        dialog.AddComponent<StoreDialogExpiry>().Seconds = DialogExpirySeconds;
        dialog.GetComponent<FakeStoreDialog>()!.ButItem(
            productId,
            _ => Paid(productId, orderId, consumable),
            _ => Answer("OnProcessPurchaseCallback", $"{productId},{GamepayConst.RESULT_CODE_CANCEL},{orderId}"));
    }

    // The order is in the book before the success is sent, so a paid order is never only in flight.
    private void Paid(string productId, string orderId, bool consumable)
    {
        var price = GProductPrice.ParseJsonData(PriceAnswer()).GetValueOrDefault(productId);
        Orders.Add(new DesktopStoreOrder
        {
            ProductId = productId,
            CpOrderNumber = orderId,
            ChannelRawPrice = price?.Price ?? string.Empty,
            ChannelRawCurrency = price?.CurrencyType ?? string.Empty,
            ChannelRawTransaction = "TX" + Guid.NewGuid().ToString("N").ToUpperInvariant(),
            ChannelRawSku = productId,
            ChannelRawPurchaseData = string.Create(CultureInfo.InvariantCulture, $"{orderId}:{productId}:{player.Clock.GetUtcNow().ToUnixTimeMilliseconds()}"),
            Consumable = consumable,
        });
        Answer("OnProcessPurchaseCallback", $"{productId},{GamepayConst.RESULT_CODE_SUCCESS},{orderId}");
    }
}
