namespace com.norlix.svaddiction.entity;

/// <summary>A payment-check listener made of two optional callables.</summary>
public sealed class SrvCheckPayListener(Action<PayLimitResponseData>? onResponse, Action<string>? onFail)
    : SrvListenerBase<PayLimitResponseData>(onResponse, onFail), ISrvCheckPayListener;
