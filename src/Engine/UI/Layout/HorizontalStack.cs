using System.Numerics;

namespace Engine.UI;

/// <summary>Stacks children from the left to the right.</summary>
public sealed class HorizontalStack : StackLayout
{
    private protected override float Place(RectTransform self, List<RectTransform> children)
    {
        var x = Padding.Left;
        foreach (var child in children)
        {
            var width = child.Size.X;
            float y;
            if (StretchChildren)
            {
                child.AnchorMin = new Vector2(0f, 0f);
                child.AnchorMax = new Vector2(0f, 1f);
                child.SizeDelta = new Vector2(width, -(Padding.Top + Padding.Bottom));
                y = Padding.Bottom - (child.Pivot.Y * (Padding.Top + Padding.Bottom));
            }
            else
            {
                var height = child.Size.Y;
                child.AnchorMin = child.AnchorMax = new Vector2(0f, 0.5f);
                child.SizeDelta = new Vector2(width, height);
                y = ((child.Pivot.Y - 0.5f) * height) + ((Padding.Bottom - Padding.Top) / 2f);
            }

            child.AnchoredPosition = new Vector2(x + (child.Pivot.X * width), y);
            x += width + Spacing;
        }

        return x - (children.Count > 0 ? Spacing : 0f) + Padding.Right;
    }

    private protected override void FitLength(RectTransform self, float length)
        => self.SizeDelta = new Vector2(length - (ParentSizeOf(self).X * (self.AnchorMax.X - self.AnchorMin.X)), self.SizeDelta.Y);
}
