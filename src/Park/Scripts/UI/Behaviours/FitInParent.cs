using System.Numerics;
using Engine.Core;
using Engine.UI.Layout;

namespace Park.Scripts.UI.Behaviours;

/// <summary>
/// Shrinks a window laid out for the portrait screen so that it stays whole inside its parent
/// (a landscape window gives the canvas less height than the layout wants); it never grows it.
/// </summary>
public sealed class FitInParent : Behaviour
{
    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        if (Transform is not RectTransform rect || rect.Parent is not RectTransform parent)
        {
            return;
        }

        var room = parent.Size;
        var size = rect.SizeDelta;
        var scale = size.X <= 0f || size.Y <= 0f ? 1f : MathF.Min(1f, MathF.Min(room.X / size.X, room.Y / size.Y));
        rect.LocalScale = new Vector3(scale, scale, 1f);
    }
}
