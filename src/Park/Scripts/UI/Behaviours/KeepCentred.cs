using System.Numerics;
using Engine.Core;
using Engine.UI.Layout;

namespace Park.Scripts.UI.Behaviours;

/// <summary>
/// Keeps a child rectangle over the middle of its parent's parent while the parent moves sideways:
/// the child follows the parent up and down (and shows and hides with it) but not across.
/// </summary>
public sealed class KeepCentred : Behaviour
{
    protected override void LateUpdate()
    {
        if (Transform is RectTransform rect && Transform.Parent is RectTransform parent)
        {
            rect.AnchoredPosition = new Vector2(-parent.AnchoredPosition.X, rect.AnchoredPosition.Y);
        }
    }
}
