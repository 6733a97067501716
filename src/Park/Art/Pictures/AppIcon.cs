using Engine.Core;
using Park.Scripts.UI.Hud.Art;
using static Park.Scripts.UI.Hud.Art.Shapes;

namespace Park.Art.Pictures;

/// <summary>The program's icon, painted in code: a palm island under the sun, on a tile of sky and sea.</summary>
public static class AppIcon
{
    private static readonly Color Leaf = new(0.3f, 0.72f, 0.3f);
    private static readonly Color DarkLeaf = new(0.2f, 0.55f, 0.25f);

    public const int Size = 64;

    /// <summary>The icon, painted on a worker while the window opens.</summary>
    public static PixelTexture PaintInBackground() => PixelTexture.PaintedLater(Size, Size, "app_icon", static () => Paint());

    public static PixelTexture Paint(int size = Size) => new IconCanvas(size)
        .Fill(RoundRect(0, 0, 0.98f, 0.98f, 0.32f), Vertical(new Color(0.55f, 0.85f, 1f), new Color(0.75f, 0.93f, 1f)))
        .Fill(Union(Rect(0, -0.7f, 0.98f, 0.28f), RoundRect(0, -0.62f, 0.98f, 0.36f, 0.32f)), Vertical(new Color(0.2f, 0.62f, 0.92f), new Color(0.1f, 0.42f, 0.78f)))
        .Fill(Circle(0.5f, 0.52f, 0.22f), new Color(1f, 0.84f, 0.3f))
        .Fill(Ellipse(-0.05f, -0.42f, 0.62f, 0.2f), new Color(0.98f, 0.86f, 0.58f))
        .Fill(Line(-0.12f, -0.36f, 0.02f, 0.32f, 0.065f), new Color(0.62f, 0.4f, 0.22f))
        .Fill(Union(Line(0.02f, 0.32f, -0.3f, 0.62f, 0.08f), Line(0.02f, 0.32f, 0.36f, 0.6f, 0.08f)), DarkLeaf)
        .Fill(Union(Line(0.02f, 0.32f, -0.58f, 0.16f, 0.09f), Line(0.02f, 0.32f, 0.58f, 0.14f, 0.09f)), Leaf)
        .Fill(Circle(0.02f, 0.32f, 0.09f), DarkLeaf)
        .ToTexture("app_icon");
}
