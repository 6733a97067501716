using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Layout;
using Park.Scripts.Ads;

namespace Park.Scripts.UI.Behaviours;

/// <summary>
/// Keeps a rectangle laid out at its design size whole inside its parent: when the parent is
/// smaller (a wide, low window), the rectangle and everything in it shrink evenly to fit; it
/// never grows beyond its design size.
/// </summary>
public sealed class ScaleToFitParent : Behaviour
{
    /// <summary>
    /// Whether the rectangle also keeps clear of the advert banner at the bottom: it fits the height
    /// left with the banner's room taken off at the top and the bottom alike, so it stays centred.
    /// </summary>
    public bool ClearOfBanner { get; set; }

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
        if (ClearOfBanner && GameObject.GetComponentInParent<Canvas>() is { } canvas)
        {
            room.Y -= 2f * BannerRoom.Units(canvas.RootCanvas);
        }

        var scale = design.X <= 0f || design.Y <= 0f ? 1f : MathF.Min(1f, MathF.Min(room.X / design.X, room.Y / design.Y));
        if (MathF.Abs(own.LocalScale.X - scale) > 1e-4f)
        {
            own.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
