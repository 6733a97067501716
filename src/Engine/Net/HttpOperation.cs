using Engine.Scheduling;

namespace Engine.Net;

/// <summary>
/// A request in flight. Its result is set on the main thread at the start of a later frame, so it
/// can be polled each frame or yielded from a routine.
/// </summary>
public sealed class HttpOperation : CustomYieldInstruction
{
    private readonly CancellationTokenSource _abort = new();

    internal HttpOperation(HttpRequestSpec request) => Request = request;

    public HttpRequestSpec Request { get; }

    public bool IsDone { get; private set; }

    public HttpResult? Result { get; private set; }

    public override bool KeepWaiting => !IsDone;

    /// <summary>Raised on the main thread when the result arrives.</summary>
    public event Action<HttpOperation>? Completed;

    internal CancellationToken AbortToken => _abort.Token;

    /// <summary>Stops the request; it completes as a network error "Request aborted".</summary>
    public void Abort()
    {
        if (!IsDone)
        {
            _abort.Cancel();
        }
    }

    internal void Complete(HttpResult result)
    {
        if (IsDone)
        {
            return;
        }

        Result = result;
        IsDone = true;
        _abort.Dispose();
        Completed?.Invoke(this);
    }
}
