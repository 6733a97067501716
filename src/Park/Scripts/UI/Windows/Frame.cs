using Engine.UI.Graphics;

namespace Park.Scripts.UI.Windows;

/// <summary>A window's frame: the panel that pops in and shrinks out, and its close button. Either may be absent.</summary>
public struct Frame
{
    public Image? _frame;

    public CloseButton? _closeButton;
}
