namespace com.norlix.svaddiction.entity;

/// <summary>The shared body of the request-listener adapters: each call goes to its callable when one is set.</summary>
public abstract class SrvListenerBase<TResult>(Action<TResult>? onResponse, Action<string>? onFail)
{
    public readonly Action<TResult>? m_onResponse = onResponse;
    public readonly Action<string>? m_onFail = onFail;

    public void onResponse(TResult result) => m_onResponse?.Invoke(result);

    public void onFail(string msg) => m_onFail?.Invoke(msg);
}
