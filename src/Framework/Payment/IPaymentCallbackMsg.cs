namespace com.norlix.stelvane;

/// <summary>The one text a payment callback receives.</summary>
public interface IPaymentCallbackMsg
{
    string GetMsg();
}
