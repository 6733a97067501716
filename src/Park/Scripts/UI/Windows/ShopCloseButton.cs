using Engine.Core;

namespace Park.Scripts.UI.Windows;

/// <summary>The close button of the shop windows: registers like any close button but stays where the layout put it.</summary>
public class ShopCloseButton : CloseButton
{
    public override void AddModal(GameObject window) => Register(window);
}
