namespace com.norlix.svaddiction.entity;

/// <summary>Hears the outcome of one request: exactly one of the two is called, on the main thread.</summary>
public interface ISrvLoginListener
{
    void onResponse(LoginResponseData result);

    void onFail(string msg);
}
