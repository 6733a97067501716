using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Park.Scenes.Windows;

/// <summary>The parts of a window that its builder fills in: the hidden window object, its frame panel and its title label.</summary>
public sealed record WindowShell(GameObject Root, RectTransform Frame, Text Title);
