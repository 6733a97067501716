namespace com.norlix.stelvane;

/// <summary>The answer to a channel login.</summary>
public interface ILoginCallback
{
    void OnLoginComplete(string msg);

    void OnLoginFailed(string error);
}
