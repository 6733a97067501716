namespace com.norlix.stelvane;

/// <summary>The store's answers a back-end receives, each as one text.</summary>
public interface IStoreCallback
{
    void OnProcessPurchaseCallback(string callbackStr);

    void OnPurchaseFailedCallback(string callbackStr);

    void OnRestoreCallback(string callbackStr);

    void OnRequestPurchaseCallback(string callback);

    void OnPriceGetCallback(string callback);
}
