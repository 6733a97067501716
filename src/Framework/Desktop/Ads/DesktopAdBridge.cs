using Engine.Native;
using Engine.Runtime;

namespace com.norlix.stelvane.Desktop;

/// <summary>The desktop answer to the advertising SDK's bridge class: every instance hands out the one shared SDK.</summary>
public sealed class DesktopAdBridge(Player player) : INativeClass
{
    public DesktopAdSdk Sdk { get; } = new(player);

    public object? CallStatic(string method, object?[] args) => method switch
    {
        "GetInstance" => Sdk,
        _ => throw new MissingMethodException(SVADSDK.MGR_CLASS_NAME, method),
    };

    public INativeInstance? Create(object?[] args) => Sdk;
}
