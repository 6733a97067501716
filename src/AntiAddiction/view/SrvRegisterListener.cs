using com.norlix.svaddiction.entity;

namespace com.norlix.svaddiction.view;

/// <summary>A registration listener made of two optional callables.</summary>
public sealed class SrvRegisterListener(Action<RegisterResponseData>? onResponse, Action<string>? onFail)
    : SrvListenerBase<RegisterResponseData>(onResponse, onFail), ISrvRegisterListener;
