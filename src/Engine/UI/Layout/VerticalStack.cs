using System.Numerics;

namespace Engine.UI;

/// <summary>Stacks children from the top down.</summary>
public sealed class VerticalStack : StackLayout
{
    private protected override float Place(RectTransform self, List<RectTransform> children)
    {
        var y = Padding.Top;
        foreach (var child in children)
        {
            var height = child.Size.Y;
            float x;
            if (StretchChildren)
            {
                child.AnchorMin = new Vector2(0f, 1f);
                child.AnchorMax = new Vector2(1f, 1f);
                child.SizeDelta = new Vector2(-(Padding.Left + Padding.Right), height);
                x = Padding.Left - (child.Pivot.X * (Padding.Left + Padding.Right));
            }
            else
            {
                var width = child.Size.X;
                child.AnchorMin = child.AnchorMax = new Vector2(0.5f, 1f);
                child.SizeDelta = new Vector2(width, height);
                x = ((child.Pivot.X - 0.5f) * width) + ((Padding.Left - Padding.Right) / 2f);
            }

            child.AnchoredPosition = new Vector2(x, -y - ((1f - child.Pivot.Y) * height));
            y += height + Spacing;
        }

        return y - (children.Count > 0 ? Spacing : 0f) + Padding.Bottom;
    }

    private protected override void FitLength(RectTransform self, float length)
        => self.SizeDelta = new Vector2(self.SizeDelta.X, length - (ParentSizeOf(self).Y * (self.AnchorMax.Y - self.AnchorMin.Y)));
}
