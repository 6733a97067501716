using Engine.Core;

namespace Engine.UI.Canvases;

/// <summary>Fades a UI subtree and switches its input: alpha, interactable and raycast blocking.</summary>
public sealed class CanvasGroup : Behaviour, IHasAlpha
{
    private float _alpha = 1f;

    /// <inheritdoc />
    public float Alpha
    {
        get => _alpha;
        set => _alpha = GameMath.Clamp01(value);
    }

    /// <summary>When off, selectables below ignore input (they still block what lies beneath).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, graphics below are not hit, so input falls through to what lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of the enabled groups on and above <paramref name="t"/>.</summary>
    public static float EffectiveAlpha(Transform t)
    {
        var alpha = 1f;
        foreach (var g in GroupsAbove(t))
        {
            alpha *= g.Alpha;
        }

        return alpha;
    }

    public static bool AllowsInteraction(Transform t)
    {
        foreach (var g in GroupsAbove(t))
        {
            if (!g.Interactable)
            {
                return false;
            }
        }

        return true;
    }

    public static bool AllowsRaycasts(Transform t)
    {
        foreach (var g in GroupsAbove(t))
        {
            if (!g.BlocksRaycasts)
            {
                return false;
            }
        }

        return true;
    }

    private static IEnumerable<CanvasGroup> GroupsAbove(Transform t)
    {
        for (var x = t; x is not null; x = x.Parent)
        {
            var g = x.GameObject.GetComponent<CanvasGroup>();
            if (g is not null && g.Enabled)
            {
                yield return g;
            }
        }
    }
}
