using Engine.Core;

namespace Engine.UI.Widgets;

/// <summary>How a selectable reacts visibly to its state.</summary>
public enum Transition
{
    None,

    /// <summary>The target graphic is tinted by the state's colour in <see cref="ColorBlock"/>.</summary>
    ColorTint,

    /// <summary>The state drives an animation; the graphic keeps its own colour.</summary>
    Animation,
}

/// <summary>The tint of each selectable state, times a multiplier.</summary>
public readonly record struct ColorBlock(
    Color NormalColor,
    Color HighlightedColor,
    Color PressedColor,
    Color SelectedColor,
    Color DisabledColor,
    float ColorMultiplier = 1f,
    float FadeDuration = 0.1f)
{
    public static ColorBlock Default => new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));
}
