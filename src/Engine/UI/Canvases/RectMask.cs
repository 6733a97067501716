using Engine.Core;
using Engine.UI.Layout;

namespace Engine.UI.Canvases;

/// <summary>Clips everything below its object to its rectangle, for drawing and for hits.</summary>
public sealed class RectMask : Behaviour
{
    /// <summary>The screen area that stays visible for <paramref name="t"/>: the overlap of every enabled mask above it, or null when none.</summary>
    public static Rect? ClipFor(Transform t)
    {
        Rect? clip = null;
        for (var x = t.Parent; x is not null; x = x.Parent)
        {
            if (x is RectTransform rect && x.GameObject.GetComponent<RectMask>() is { Enabled: true })
            {
                var area = rect.ScreenRect;
                clip = clip is { } c ? c.Intersect(area) : area;
            }
        }

        return clip;
    }
}
