using Engine.Core;

namespace com.norlix.stelvane;

/// <summary>A marker that scene objects may carry; it does nothing.</summary>
public sealed class LocalPositionPrinter : Behaviour
{
}
