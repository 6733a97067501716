using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;

namespace Engine.UI.Events;

/// <summary>Finds the top-most graphic under a screen point, as the draw order stacks them.</summary>
internal static class UiRaycaster
{
    public static Graphic? HitTest(IReadOnlyList<UiDrawItem> drawList, Vector2 point)
    {
        for (var i = drawList.Count - 1; i >= 0; i--)
        {
            var item = drawList[i];
            var g = item.Graphic;
            if (!g.RaycastTarget || !item.ScreenRect.Contains(point))
            {
                continue;
            }

            if (item.Clip is { } clip && !clip.Contains(point))
            {
                continue;
            }

            if (!CanvasGroup.AllowsRaycasts(g.Transform))
            {
                continue;
            }

            return g;
        }

        return null;
    }

    /// <summary>The first component of type T on the object or above it.</summary>
    public static T? HandlerAbove<T>(GameObject? go) where T : class
    {
        for (var t = go?.Transform; t is not null; t = t.Parent)
        {
            foreach (var b in t.GameObject.GetComponents<Behaviour>())
            {
                if (b is T handler && b.IsActiveAndEnabled)
                {
                    return handler;
                }
            }
        }

        return null;
    }
}
