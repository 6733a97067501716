using Engine.Net;
using Engine.Runtime;

namespace Park.Scripts.DataBank;

/// <summary>One question to a time source, polled once per frame by the clock check.</summary>
internal abstract class TimeServiceRequest
{
    public abstract bool IsDone { get; }

    /// <summary>The error text when the request failed (network, status, refused address); null otherwise.</summary>
    public abstract string? Error { get; }

    /// <summary>The reply as it arrived, for the debug log.</summary>
    public abstract string ReplyText { get; }

    /// <summary>The source's Unix seconds, or null when the reply could not be read.</summary>
    public abstract int? ServiceSeconds { get; }

    public abstract void Abort();

    /// <summary>
    /// The configured web time service, or the NTP pool when no host is configured for the
    /// chosen service.
    /// </summary>
    public static TimeServiceRequest Start(Player player, bool isCn, TimeSpan timeout)
    {
        var url = TimeServiceEndpoints.HttpUrl(player.Settings, isCn);
        if (url is not null)
        {
            var headers = new[] { KeyValuePair.Create("Content-Type", "application/json") };
            return new Http(player.Http.Get(url, headers, timeout, timeout));
        }

        return new Sntp(TimeServiceEndpoints.NtpClient(player.Settings), timeout, player.Clock);
    }

    private sealed class Http(HttpOperation operation) : TimeServiceRequest
    {
        public override bool IsDone => operation.IsDone;

        public override string? Error => operation.Result is { Succeeded: false } r ? r.Error ?? "HTTP " + r.StatusCode : null;

        public override string ReplyText => operation.Result?.Text ?? "";

        public override int? ServiceSeconds => Ntpdate.Parse(ReplyText)?.st;

        public override void Abort() => operation.Abort();
    }

    private sealed class Sntp : TimeServiceRequest
    {
        private readonly CancellationTokenSource _abort;
        private readonly Task<DateTimeOffset> _query;

        // Like a web request, the query gives up after the time-out on the player's clock.
        public Sntp(SntpClient client, TimeSpan timeout, TimeProvider clock)
        {
            _abort = new CancellationTokenSource(timeout, clock);
            _query = client.QueryAsync(_abort.Token);
        }

        public override bool IsDone => _query.IsCompleted;

        public override string? Error => _query.IsCompletedSuccessfully ? null : _query.Exception?.GetBaseException().Message ?? "Request aborted";

        public override string ReplyText => _query.IsCompletedSuccessfully ? _query.Result.ToString("O") : "";

        public override int? ServiceSeconds => _query.IsCompletedSuccessfully ? (int)_query.Result.ToUnixTimeSeconds() : null;

        public override void Abort() => _abort.Cancel();
    }
}
