/*
 * Carries one text to a payment callback, turning null into empty.
 */
namespace com.norlix.stelvane;

public sealed class PaymentCallbackMsg(string msg) : IPaymentCallbackMsg
{
    public string tMsg = msg ?? string.Empty;

    public string GetMsg() => tMsg;

    public override string ToString() => tMsg;
}
