using System.Numerics;
using Engine;
using Engine.UI;

namespace Park;

/// <summary>The flying icon templates "UiPrefab/CoinImage", "HeartImage", "DiamondImage" and "ExpImage", drawn in code.</summary>
public static class HudIcons
{
    private const int Size = 32;

    public static void Register(ResourceRegistry resources)
    {
        Add(resources, "CoinImage", new Color(1f, 0.8f, 0.1f), static (x, y) => x * x + y * y <= 1f);
        Add(resources, "HeartImage", new Color(1f, 0.35f, 0.5f), static (x, y) => IsHeart(x, -y));
        Add(resources, "DiamondImage", new Color(0.4f, 0.85f, 1f), static (x, y) => MathF.Abs(x) + MathF.Abs(y) <= 1f);
        Add(resources, "ExpImage", new Color(0.6f, 1f, 0.4f), IsStar);
    }

    private static void Add(ResourceRegistry resources, string name, Color color, Func<float, float, bool> inside)
    {
        resources.RegisterTemplate("UiPrefab/" + name, () =>
        {
            var rect = RectTransform.Create(name);
            rect.SizeDelta = new Vector2(48, 48);
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = Sprite.FromTexture(Draw(name, color, inside));
            image.RaycastTarget = false;
            return rect.GameObject;
        });
    }

    private static PixelTexture Draw(string name, Color color, Func<float, float, bool> inside)
    {
        var texture = new PixelTexture(Size, Size, name);
        for (var py = 0; py < Size; py++)
        {
            for (var px = 0; px < Size; px++)
            {
                var x = ((px + 0.5f) / Size * 2f) - 1f;
                var y = ((py + 0.5f) / Size * 2f) - 1f;
                texture.SetPixel(px, py, inside(x * 1.05f, y * 1.05f) ? color : Color.Clear);
            }
        }

        texture.MarkChanged();
        return texture;
    }

    // Two lobes over a point, y up.
    private static bool IsHeart(float x, float y)
    {
        var a = (x * x) + (y * y) - 0.55f;
        return (a * a * a) - (x * x * y * y * y * 0.9f) <= 0f;
    }

    // A five-pointed star: the radius swings between 0.45 and 1 with the angle.
    private static bool IsStar(float x, float y)
    {
        var angle = MathF.Atan2(y, x) + (MathF.PI / 2f);
        var sector = MathF.Abs(((angle / (2f * MathF.PI / 5f)) % 1f + 1f) % 1f - 0.5f) * 2f;
        var radius = 0.45f + (0.55f * sector);
        return MathF.Sqrt((x * x) + (y * y)) <= radius;
    }
}
