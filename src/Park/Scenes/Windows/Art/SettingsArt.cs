using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.UI.Hud.Art;
using static Park.Scripts.UI.Hud.Art.Shapes;

namespace Park.Scenes.Windows.Art;

/// <summary>
/// The pictures of the settings window and its dialogs, in the HUD's style: a speaker for each
/// volume step, clouds for the two cloud buttons, the quality badge, and the faces of the load
/// button, which the cloud window swaps by name in the shared atlas.
/// </summary>
public static class SettingsArt
{
    /// <summary>The size the cloud window's buttons are painted at.</summary>
    public const int CloudButtonWidth = 260;
    public const int CloudButtonHeight = 110;

    private const int IconSize = 64;

    private static readonly Color Ink = new(0.22f, 0.15f, 0.12f, 0.9f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.55f);
    private static readonly Color Wave = new(0.25f, 0.6f, 0.95f);
    private static readonly Color Muted = new(0.9f, 0.35f, 0.35f);
    private static readonly Color CloudWhite = new(0.97f, 0.99f, 1f);
    private static readonly Color Gold = new(1f, 0.82f, 0.2f);

    public static readonly Color CloudFace = new(0.55f, 0.8f, 1f);
    public static readonly Color OffFace = new(0.78f, 0.78f, 0.8f);

    /// <summary>The speaker of a volume step: no waves and a cross at 0, one to three waves above.</summary>
    public static Sprite Speaker(int step) => Icon("speaker_" + step, c =>
    {
        // Polygons list their corners counter-clockwise.
        c.Fill(Union(RoundRect(-0.62f, 0f, 0.2f, 0.28f, 0.06f), Polygon(-0.45f, -0.28f, -0.02f, -0.7f, -0.02f, 0.7f, -0.45f, 0.28f)),
            Vertical(new Color(1f, 0.9f, 0.6f), new Color(0.96f, 0.62f, 0.08f)));
        if (step == 0)
        {
            c.Fill(Union(Line(0.3f, -0.32f, 0.85f, 0.32f, 0.1f), Line(0.3f, 0.32f, 0.85f, -0.32f, 0.1f)), Muted);
        }

        for (var w = 1; w <= step; w++)
        {
            var r = 0.12f + (0.28f * w);
            c.Fill(Ring(-0.02f, 0f, r, r - 0.12f).And((x, y) => x + 0.02f > MathF.Abs(y) * 0.8f), Wave);
        }

        return c.Outline(Ink, 2f);
    });

    /// <summary>A cloud with an arrow: up for a save to the cloud, down for a load from it.</summary>
    public static Sprite Cloud(bool up) => Icon(up ? "cloud_up" : "cloud_down", c => c
        .Fill(Union(Circle(-0.42f, -0.1f, 0.32f), Circle(0.05f, 0.12f, 0.45f), Circle(0.5f, -0.12f, 0.3f), Rect(0.05f, -0.3f, 0.5f, 0.14f)), CloudWhite)
        .Fill(Ellipse(-0.1f, 0.35f, 0.16f, 0.08f), Shine)
        .Fill(up
            ? Union(Polygon(0.05f, 0.25f, -0.22f, -0.05f, 0.32f, -0.05f), Rect(0.05f, -0.3f, 0.1f, 0.25f))
            : Union(Polygon(0.05f, -0.5f, 0.32f, -0.2f, -0.22f, -0.2f), Rect(0.05f, 0.05f, 0.1f, 0.25f)), Wave)
        .Outline(Ink, 2f));

    /// <summary>The quality badge: a bright gem for high quality, a plain one for standard.</summary>
    public static Sprite Quality(bool high) => Icon(high ? "quality_on" : "quality_off", c => c
        .Fill(Polygon(-0.8f, 0.25f, 0, -0.85f, 0.8f, 0.25f, 0.45f, 0.7f, -0.45f, 0.7f), high ? Vertical(new Color(1f, 0.95f, 0.55f), Gold) : Vertical(new Color(0.9f, 0.9f, 0.92f), OffFace))
        .Fill(Polygon(-0.4f, 0.25f, 0, -0.7f, 0.4f, 0.25f), high ? new Color(1f, 1f, 0.85f) : new Color(0.95f, 0.95f, 0.96f))
        .Fill(high ? Star(0.6f, 0.65f, 0.3f, 0.13f) : Circle(0, 0, 0f), Color.White)
        .Outline(Ink, 2f));

    /// <summary>A tick for the chosen language.</summary>
    public static Sprite Tick() => Icon("tick", c => c
        .Fill(Union(Line(-0.6f, 0f, -0.15f, -0.45f, 0.14f), Line(-0.15f, -0.45f, 0.65f, 0.45f, 0.14f)), new Color(0.3f, 0.75f, 0.3f)).Outline(Color.White, 3f));

    /// <summary>Adds the pictures the windows ask the atlas for: the load button's faces (greyed while there is nothing to load) and the quality badges.</summary>
    public static void AddTo(SpriteAtlas atlas)
    {
        Add("window_button_3", static () => HudArt.Face(CloudButtonWidth, CloudButtonHeight, OffFace));
        Add("window_button_cloud_load", static () => HudArt.Face(CloudButtonWidth, CloudButtonHeight, CloudFace));
        Add("setting_button_quality_on", static () => Quality(high: true));
        Add("setting_button_quality_off", static () => Quality(high: false));

        void Add(string name, Func<Sprite> paint) => atlas.Add(name, () => WindowIcons.Named(name, paint()));
    }

    private static Sprite Icon(string name, Func<IconCanvas, IconCanvas> paint)
        => PaintedSprites.Icon("settings_icon_" + name, IconSize, paint);
}
