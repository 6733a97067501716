namespace com.norlix.svaddiction.entity;

/// <summary>Hears the outcome of one request: exactly one of the two is called, on the main thread.</summary>
public interface ISrvCheckPayListener
{
    void onResponse(PayLimitResponseData result);

    void onFail(string msg);
}
