using System.Numerics;
using Engine.Core;
using Engine.UI.Layout;

namespace Park.Scripts.UI.Behaviours;

/// <summary>
/// Keeps a rectangle laid out at its design size whole inside its parent: when the parent is
/// smaller (a wide, low window), the rectangle and everything in it shrink evenly to fit; it
/// never grows beyond its design size.
/// </summary>
public sealed class ScaleToFitParent : Behaviour
{
    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        if (Transform is not RectTransform own || own.Parent is not RectTransform parent)
        {
            return;
        }

        var design = own.SizeDelta;
        var room = parent.Size;
        var scale = design.X <= 0f || design.Y <= 0f ? 1f : MathF.Min(1f, MathF.Min(room.X / design.X, room.Y / design.Y));
        if (MathF.Abs(own.LocalScale.X - scale) > 1e-4f)
        {
            own.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
