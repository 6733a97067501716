using Engine.Core;
using Engine.UI.Graphics;

namespace Park.Scripts.UI.Hud.Art;

/// <summary>
/// The HUD's sprites: icons and rounded button faces painted once per program and shared, since
/// their pixels never change after painting.
/// </summary>
public static class HudArt
{
    private const int IconSize = 64;

    /// <summary>The icon of that name in <see cref="HudIconArt.All"/>.</summary>
    public static Sprite Icon(string name)
        => PaintedSprites.Icon("hud_icon_" + name, IconSize, HudIconArt.All[name]);

    /// <summary>A raised button face: a rounded body with a lighter top, a darker lip and a soft outline.</summary>
    public static Sprite Face(int width, int height, Color fill)
        => PaintedSprites.Sliced(Key("hud_face", width, height, fill), key => RoundedFace.PaintSliced(key, width, height, fill, raised: true));

    /// <summary>A flat rounded panel in one colour, for the header and the counter backs.</summary>
    public static Sprite Panel(int width, int height, Color fill)
        => PaintedSprites.Sliced(Key("hud_panel", width, height, fill), key => RoundedFace.PaintSliced(key, width, height, fill, raised: false));

    /// <summary>The flat panel painted whole and not kept, for a picture that copies it and paints over it.</summary>
    public static PixelTexture WholePanel(int width, int height, Color fill)
        => RoundedFace.Paint(Key("hud_panel", width, height, fill), width, height, fill, raised: false);

    /// <summary>A bar texture whose left half is a rounded track, for images that read full at half their fill.</summary>
    public static Sprite HalfBar(int width, int height, Color fill)
        => PaintedSprites.Get(Key("hud_halfbar", width, height, fill), width, height, key =>
        {
            var half = RoundedFace.Paint(key + "_half", width / 2, height, fill, raised: true);
            var texture = new PixelTexture(width, height, key);
            for (var row = 0; row < height; row++)
            {
                Array.Copy(half.Pixels, row * half.Width * 4, texture.Pixels, row * width * 4, half.Width * 4);
            }

            texture.MarkChanged();
            return texture;
        });

    private static string Key(string kind, int width, int height, Color fill)
        => FormattableString.Invariant($"{kind}_{width}x{height}_{fill.R:0.###}_{fill.G:0.###}_{fill.B:0.###}_{fill.A:0.###}");
}
