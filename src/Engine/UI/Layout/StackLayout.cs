using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Places its active child rectangles one after another along an axis in child order, each at its own
/// size, and can fit its own length to them (a list content that grows with its rows).
/// </summary>
public abstract class StackLayout : Behaviour
{
    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Sets the stack's own length along its axis to cover its children.</summary>
    public bool FitContent { get; set; }

    /// <summary>Stretches the children across the other axis (inside the padding); otherwise they are centred.</summary>
    public bool StretchChildren { get; set; }

    protected internal override void OnEnable() => UiSystem.Current.Register(this);

    protected internal override void OnDisable() => UiSystem.Current.Unregister(this);

    /// <summary>Places the children now.</summary>
    public void Rebuild()
    {
        if (Transform is not RectTransform self)
        {
            return;
        }

        var children = new List<RectTransform>();
        foreach (var child in self.Children)
        {
            if (child is RectTransform r && child.GameObject.ActiveSelf)
            {
                children.Add(r);
            }
        }

        var length = Place(self, children);
        if (FitContent)
        {
            FitLength(self, length);
        }
    }

    /// <summary>Places the children and gives the length they cover with padding and spacing.</summary>
    private protected abstract float Place(RectTransform self, List<RectTransform> children);

    private protected abstract void FitLength(RectTransform self, float length);

    private protected static Vector2 ParentSizeOf(RectTransform r) => r.Parent is RectTransform p ? p.Size : Vector2.Zero;
}
