using Engine.Core;

namespace Park.Scenes.Windows.Art;

/// <summary>The pictures of the shop's items: piles that grow with the amount, and a badge for how they are paid.</summary>
internal static class ShopPictures
{
    // Piles by size, as (x, y, size) fractions of the picture, drawn back to front.
    private static readonly (float X, float Y, float S)[][] Piles =
    [
        [(0.5f, 0.52f, 0.86f)],
        [(0.34f, 0.6f, 0.62f), (0.66f, 0.6f, 0.62f), (0.5f, 0.38f, 0.62f)],
        [(0.22f, 0.66f, 0.5f), (0.5f, 0.68f, 0.5f), (0.78f, 0.66f, 0.5f), (0.36f, 0.42f, 0.5f), (0.64f, 0.42f, 0.5f)],
        [(0.2f, 0.7f, 0.46f), (0.4f, 0.72f, 0.46f), (0.6f, 0.72f, 0.46f), (0.8f, 0.7f, 0.46f), (0.36f, 0.46f, 0.46f), (0.64f, 0.46f, 0.46f), (0.5f, 0.24f, 0.46f)],
        [(0.14f, 0.74f, 0.42f), (0.32f, 0.76f, 0.42f), (0.5f, 0.77f, 0.42f), (0.68f, 0.76f, 0.42f), (0.86f, 0.74f, 0.42f),
         (0.26f, 0.52f, 0.42f), (0.5f, 0.52f, 0.42f), (0.74f, 0.52f, 0.42f), (0.38f, 0.3f, 0.42f), (0.62f, 0.3f, 0.42f)],
    ];

    private static readonly (float X, float Y, float S)[][] Fans =
    [
        [(0.5f, 0.5f, 0.86f)],
        [(0.4f, 0.42f, 0.74f), (0.6f, 0.6f, 0.74f)],
        [(0.32f, 0.36f, 0.66f), (0.5f, 0.5f, 0.66f), (0.68f, 0.64f, 0.66f)],
    ];

    /// <summary>A pile of <paramref name="icon"/> of the given size (0 smallest), with an optional badge at the lower right.</summary>
    public static PixelTexture Pile(string name, int width, int height, string icon, int size, string? badge = null)
        => Compose(name, width, height, icon, Piles[size], badge);

    /// <summary>One to three skip tickets, fanned.</summary>
    public static PixelTexture Tickets(string name, int width, int height, int count)
        => Compose(name, width, height, "ticket", Fans[count - 1], null);

    private static PixelTexture Compose(string name, int width, int height, string icon, (float X, float Y, float S)[] places, string? badge)
    {
        var picture = new PictureComposer(name, width, height);
        foreach (var (x, y, s) in places)
        {
            picture.Place(icon, x, y, s);
        }

        if (badge is not null)
        {
            picture.Place(badge, 0.8f, 0.74f, 0.48f);
        }

        return picture.ToTexture();
    }
}
