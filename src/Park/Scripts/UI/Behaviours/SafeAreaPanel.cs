/*
 * Turns the screen's safe area from pixels into anchor fractions, so that the panel's anchors
 * enclose just that area.
 */
using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.UI.Layout;

namespace Park.Scripts.UI.Behaviours;

/// <summary>Fits a panel's anchors to the screen's safe area once, when it wakes.</summary>
public sealed class SafeAreaPanel : Behaviour
{
    public RectTransform? _panel;
    public Rect _lastSafeArea = new(0, 0, 0, 0);

    public void UpdateSafeArea()
    {
        var area = Screen.SafeArea;
        if (area == _lastSafeArea || _panel is null || Screen.Width <= 0 || Screen.Height <= 0)
        {
            return;
        }

        // Stored only once the guards pass, so a call that finds no panel or no screen size leaves
        // a later call free to apply the same area.
        _lastSafeArea = area;
        _panel.AnchorMin = new Vector2(area.X / Screen.Width, area.Y / Screen.Height);
        _panel.AnchorMax = new Vector2((area.X + area.Width) / Screen.Width, (area.Y + area.Height) / Screen.Height);
    }

    protected override void Awake()
    {
        _panel = Transform as RectTransform;
        UpdateSafeArea();
    }
}
