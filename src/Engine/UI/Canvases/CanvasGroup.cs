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
        for (var x = t; x is not null; x = x.Parent)
        {
            if (GroupOn(x) is { } g)
            {
                alpha *= g.Alpha;
            }
        }

        return alpha;
    }

    public static bool AllowsInteraction(Transform t)
    {
        for (var x = t; x is not null; x = x.Parent)
        {
            if (GroupOn(x) is { Interactable: false })
            {
                return false;
            }
        }

        return true;
    }

    public static bool AllowsRaycasts(Transform t)
    {
        for (var x = t; x is not null; x = x.Parent)
        {
            if (GroupOn(x) is { BlocksRaycasts: false })
            {
                return false;
            }
        }

        return true;
    }

    // Asked for every graphic every frame, so a plain walk up the tree rather than an iterator.
    private static CanvasGroup? GroupOn(Transform x) => x.GameObject.GetComponent<CanvasGroup>() is { Enabled: true } g ? g : null;
}
