using Engine.Core;
using Engine.Runtime;

namespace Engine.Rendering;

/// <summary>Scene-wide look: fog and ambient light, per player.</summary>
public sealed class RenderSettingsState
{
    public bool Fog { get; set; } = true;

    public Color FogColor { get; set; } = new(0.7f, 0.8f, 0.9f);

    /// <summary>Where fog starts and where it is complete, in world units from the camera.</summary>
    public float FogStart { get; set; } = 50f;

    public float FogEnd { get; set; } = 300f;

    public Color AmbientLight { get; set; } = new(0.4f, 0.4f, 0.4f);

    public static RenderSettingsState Of(Player player) => player.Service(static _ => new RenderSettingsState());
}

/// <summary>The running player's fog and ambient light.</summary>
public static class RenderSettings
{
    private static RenderSettingsState State => RenderSettingsState.Of(Player.Current);

    public static bool Fog
    {
        get => State.Fog;
        set => State.Fog = value;
    }

    public static Color FogColor
    {
        get => State.FogColor;
        set => State.FogColor = value;
    }

    public static Color AmbientLight
    {
        get => State.AmbientLight;
        set => State.AmbientLight = value;
    }
}
