namespace com.norlix.svaddiction.entity;

/// <summary>Hears the outcome of one request: exactly one of the two is called, on the main thread.</summary>
public interface ISrvRegisterListener
{
    void onResponse(RegisterResponseData result);

    void onFail(string msg);
}
