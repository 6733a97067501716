using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Engine.UI.Canvases;

/// <summary>
/// One graphic to draw: its screen rectangle in window pixels from the bottom-left corner, its final
/// colour (tint, selectable state and group alpha applied), the clip area of masks above it and the
/// sort order of the canvas layer it belongs to.
/// </summary>
public readonly record struct UiDrawItem(Graphic Graphic, Rect ScreenRect, Color Color, Rect? Clip, int Layer);
