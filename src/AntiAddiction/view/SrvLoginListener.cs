using com.norlix.svaddiction.entity;

namespace com.norlix.svaddiction.view;

/// <summary>A login listener made of two optional callables; the host builds one to log in.</summary>
public sealed class SrvLoginListener(Action<LoginResponseData>? onResponse, Action<string>? onFail)
    : SrvListenerBase<LoginResponseData>(onResponse, onFail), ISrvLoginListener;
