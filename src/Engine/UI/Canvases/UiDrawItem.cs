namespace Engine.UI;

/// <summary>
/// One graphic to draw: its screen rectangle in window pixels from the bottom-left corner, its final
/// colour (tint, selectable state and group alpha applied) and the clip area of masks above it.
/// </summary>
public readonly record struct UiDrawItem(Graphic Graphic, Rect ScreenRect, Color Color, Rect? Clip);
