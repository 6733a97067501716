/*
 * Builds the fishing ship for a level, and the coin, from simple solids. Build derives length and
 * width from the level, places hull, deck and tank on every ship, and then adds masts, cabin,
 * figurehead or oar by level. Most positions follow from those two measures, so a change to them
 * moves nearly everything.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Ships;

/// <summary>
/// The fishing ship at each of its seven levels, growing from a rowing boat to a three-masted ship,
/// each with the child "water tank" that caught fish jump into, and the coin a catch pays out with.
/// </summary>
public static class ShipModels
{
    /// <summary>
    /// The highest level itself, not a count: levels run from 0 to 6.
    /// </summary>
    public const int MaxLevel = 6;
    public const string WaterTank = "water tank";
    public const string CoinPath = "Ship/SM_Icon_Coin_01";

    private static readonly Color Hull = Palette.Rgb(150, 95, 55);
    private static readonly Color HullTrim = Palette.Rgb(240, 240, 235);
    private static readonly Color Deck = Palette.Rgb(210, 170, 110);
    private static readonly Color Sail = Palette.Rgb(250, 248, 240);
    private static readonly Color Tank = Palette.Rgb(70, 150, 220);
    private static readonly Color Gold = Palette.Rgb(245, 200, 50);
    private static readonly Color[] Flags = [Palette.Rgb(230, 60, 60), Palette.Rgb(60, 120, 230), Palette.Rgb(250, 200, 40)];

    /// <summary>The ship of level 0..6; its origin sits at the waterline, its bow faces +z.</summary>
    public static GameObject Build(int level)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level, MaxLevel);
        var s = new Shapes(new Palette());
        var root = new GameObject("lv_" + level.ToString(System.Globalization.CultureInfo.InvariantCulture)).Transform;
        // Length grows from 5 to 11 and width from 2.2 to 3.7.
        var length = 5f + level;
        var width = 2.2f + (level * 0.25f);
        s.Box(root, "Hull", new Vector3(width, 1.4f, length), Hull, new Vector3(0f, 0.1f, 0f));
        // Turned to point along +z. The scale works before the turn, so 0.75 on z flattens the
        // bow's height, not its length.
        s.Part(root, "Bow", PrimitiveMesh.Cone(width * 0.5f, 1.8f), Hull, new Vector3(0f, 0.1f, (length * 0.5f) + 0.8f), new Vector3(90f, 0f, 0f), new Vector3(1f, 1f, 0.75f));
        // Slightly larger than the hull, so it stands out 0.025 on each side.
        s.Box(root, "Trim", new Vector3(width + 0.05f, 0.15f, length + 0.05f), HullTrim, new Vector3(0f, 0.75f, 0f));
        s.Box(root, "Deck", new Vector3(width - 0.2f, 0.05f, length - 0.2f), Deck, new Vector3(0f, 0.82f, 0f));

        // At 1.2 the tub, 0.7 high, rests on the deck, whose top is at 0.845.
        var tank = Shapes.Group(root, WaterTank, new Vector3(0f, 1.2f, -length * 0.2f));
        s.Part(tank, "Tank Tub", PrimitiveMesh.Cylinder(0.8f, 0.7f), HullTrim, Vector3.Zero);
        // The tub is solid, so the water's top lies 0.005 above its rim to be seen.
        s.Part(tank, "Tank Water", PrimitiveMesh.Cylinder(0.7f, 0.05f), Tank, new Vector3(0f, 0.33f, 0f));

        // No mast at level 0, one at level 1, two at levels 2 to 4, three from level 5.
        var masts = level >= 5 ? 3 : level >= 2 ? 2 : level >= 1 ? 1 : 0;
        for (var m = 0; m < masts; m++)
        {
            // Spreads the masts evenly around a point 0.4 ahead of the middle: at level 6 they
            // stand at -1.8, 0.4 and 2.6.
            var z = ((m + 1f) / (masts + 1f) - 0.5f) * length * 0.8f + 0.4f;
            // Only the second mast gets the full height; a lone mast is a short one, 3.7 at level
            // 1.
            var height = 4f + (level * 0.5f) - (m == 1 ? 0f : 0.8f);
            s.Post(root, "Mast", 0.1f, height, Hull, new Vector3(0f, 0.8f, z));
            s.Box(root, "Sail", new Vector3(width * 1.1f, height * 0.55f, 0.05f), Sail, new Vector3(0f, 0.8f + (height * 0.55f), z + 0.12f));
            // Ends just inside the mast and trails aft, its top level with the mast's.
            s.Box(root, "Pennant", new Vector3(0.02f, 0.3f, 0.6f), Flags[m % Flags.Length], new Vector3(0f, 0.8f + height - 0.15f, z - 0.32f));
        }

        if (level >= 3)
        {
            // At level 3 the cabin's front just meets the tub at z = -2.4; on a shorter ship it
            // would cut into it.
            s.Box(root, "Cabin", new Vector3(width * 0.7f, 1.1f, 1.4f), HullTrim, new Vector3(0f, 1.4f, -(length * 0.5f) + 0.9f));
            s.Box(root, "Cabin Roof", new Vector3(width * 0.8f, 0.15f, 1.6f), Flags[level % Flags.Length], new Vector3(0f, 2f, -(length * 0.5f) + 0.9f));
        }

        if (level >= 4)
        {
            s.Ball(root, "Figurehead", 0.35f, Gold, new Vector3(0f, 0.9f, (length * 0.5f) + 1.5f));
        }

        if (level == 0)
        {
            s.Part(root, "Oar", PrimitiveMesh.Box(0.1f, 0.08f, 2.6f), Deck, new Vector3(width * 0.55f, 0.9f, 0.5f), new Vector3(0f, 20f, 15f));
        }

        return root.GameObject;
    }

    /// <summary>A gold coin standing on its edge.</summary>
    public static GameObject BuildCoin()
    {
        var s = new Shapes(new Palette());
        var root = new GameObject("SM_Icon_Coin_01").Transform;
        s.Part(root, "Coin", PrimitiveMesh.Cylinder(0.5f, 0.1f), Gold, Vector3.Zero, new Vector3(90f, 0f, 0f));
        // Narrower but 0.02 thicker than the coin, so it shows as a raised disc on both sides.
        s.Part(root, "Coin Face", PrimitiveMesh.Cylinder(0.35f, 0.12f), Palette.Rgb(255, 225, 110), Vector3.Zero, new Vector3(90f, 0f, 0f));
        return root.GameObject;
    }
}
