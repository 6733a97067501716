/*
 * Registers a factory for each currency icon, which builds a 48 by 48 image under the "UiPrefab/"
 * path that the UIManager flights load. The paths must match the flights' strings exactly: when a
 * load finds nothing, the flight still pays but moves an empty object.
 */
using System.Numerics;
using Engine.Assets;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scripts.UI.Hud;

/// <summary>The flying icon templates "UiPrefab/CoinImage", "HeartImage", "DiamondImage" and "ExpImage", painted like the HUD counters they fly to.</summary>
public static class HudIcons
{
    public static void Register(ResourceRegistry resources)
    {
        Add(resources, "CoinImage", "coin");
        Add(resources, "HeartImage", "heart");
        Add(resources, "DiamondImage", "diamond");
        Add(resources, "ExpImage", "star");
    }

    private static void Add(ResourceRegistry resources, string name, string icon)
    {
        resources.RegisterTemplate("UiPrefab/" + name, () =>
        {
            var rect = RectTransform.Create(name);
            rect.SizeDelta = new Vector2(48, 48);
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = HudArt.Icon(icon);
            // Keeps a flying icon from catching taps meant for the buttons it passes over.
            image.RaycastTarget = false;
            return rect.GameObject;
        });
    }
}
