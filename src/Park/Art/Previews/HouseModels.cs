/*
 * Builds a house model from simple solids for a given number of rooms. Build looks up name and
 * colours, lays the lawn and path, then calls Room once per room with its floor centre and size;
 * Room adds walls, roof, door and window. All parts hang directly on the root, so every position
 * is in the house's own coordinates.
 */
using System.Numerics;
using Engine.Core;
using Park.Art.Kit;

namespace Park.Art.Previews;

/// <summary>
/// The gacha houses: a one-room blue cottage, a two-room orange house and a three-room red house,
/// each on a round lawn, its front (door and windows) facing +z. The result presentation turns the
/// house half round, so the animal comes out of the front.
/// </summary>
internal static class HouseModels
{
    private static readonly Color Lawn = Palette.Rgb(120, 200, 110);
    private static readonly Color Path = Palette.Rgb(235, 215, 170);
    private static readonly Color Door = Palette.Rgb(125, 80, 50);
    private static readonly Color Glass = Palette.Rgb(200, 235, 250);
    private static readonly Color Trim = Palette.Rgb(255, 250, 240);
    private static readonly Color Chimney = Palette.Rgb(170, 120, 100);

    /// <summary>
    /// Indexed by rooms - 1. PreviewResources.HousePaths lists the same houses in the same order
    /// and passes its index plus one, so both lists must change together.
    /// </summary>
    private static readonly (string Name, Color Wall, Color Roof)[] Looks =
    [
        ("House_1Room_Blue", Palette.Rgb(140, 190, 245), Palette.Rgb(60, 100, 190)),
        ("House_2Rooms_Orange", Palette.Rgb(255, 200, 130), Palette.Rgb(230, 120, 50)),
        ("House_3Rooms_Red", Palette.Rgb(255, 170, 160), Palette.Rgb(200, 50, 55)),
    ];

    /// <summary>
    /// Takes 1 to 3; any other number fails at the lookup, before an object is created, so the
    /// default case below only ever means three rooms.
    /// </summary>
    public static GameObject Build(int rooms)
    {
        var (name, wall, roof) = Looks[rooms - 1];
        var root = new GameObject(name);
        var s = new Shapes(new Palette());
        s.Post(root.Transform, "Lawn", 2.6f, 0.2f, Lawn, Vector3.Zero);
        // The path is sunk into the lawn, whose top is at 0.2: it spans 0.185 to 0.235, so only
        // 0.035 shows.
        s.Box(root.Transform, "Path", new Vector3(0.6f, 0.05f, 1.5f), Path, new Vector3(0f, 0.21f, 1.8f));
        switch (rooms)
        {
            case 1:
                Room(s, root.Transform, "Room", Vector3.Zero, new Vector3(2.2f, 1.8f, 1.8f), wall, roof, door: true);
                s.Box(root.Transform, "Chimney", new Vector3(0.3f, 0.8f, 0.3f), Chimney, new Vector3(0.6f, 2.5f, -0.3f));
                break;
            case 2:
                Room(s, root.Transform, "Room", new Vector3(-0.55f, 0f, 0f), new Vector3(2f, 2f, 1.9f), wall, roof, door: true);
                Room(s, root.Transform, "Room2", new Vector3(1.25f, 0f, -0.1f), new Vector3(1.5f, 1.4f, 1.6f), wall, roof, door: false);
                break;
            default:
                // Has no roof because Room2 stands on it. Room2's floor height of 1.6 equals this
                // room's height, so change the two together.
                Room(s, root.Transform, "Room", new Vector3(0f, 0f, 0f), new Vector3(2f, 1.6f, 1.9f), wall, roof, door: true, roofed: false);
                Room(s, root.Transform, "Room2", new Vector3(0f, 1.6f, 0f), new Vector3(2f, 1.3f, 1.9f), wall, roof, door: false);
                Room(s, root.Transform, "Room3", new Vector3(1.65f, 0f, -0.1f), new Vector3(1.3f, 1.3f, 1.6f), wall, roof, door: false);
                s.Box(root.Transform, "Chimney", new Vector3(0.3f, 0.9f, 0.3f), Chimney, new Vector3(-0.6f, 3.6f, -0.3f));
                break;
        }

        return root;
    }

    // A walled room standing on the lawn at its floor centre, with a window (and the door) on its front.
    private static void Room(Shapes s, Transform parent, string name, Vector3 floor, Vector3 size, Color wall, Color roof, bool door, bool roofed = true)
    {
        // Lifts the floor from the ground to the top of the lawn.
        var at = floor + new Vector3(0f, 0.2f, 0f);
        s.Box(parent, name, size, wall, at + new Vector3(0f, size.Y * 0.5f, 0f));
        if (roofed)
        {
            // The quarter turn is why depth is passed first and width third. The factors let the
            // roof overhang the walls.
            s.Gable(parent, name + " Roof", size.Z * 1.2f, size.Y * 0.55f, size.X * 1.12f, roof, at + new Vector3(0f, size.Y, 0f), 90f);
        }

        // Half the door's thickness in front of the wall, so the door's back just touches it.
        var front = at.Z + (size.Z * 0.5f) + 0.03f;
        if (door)
        {
            s.Box(parent, name + " Door", new Vector3(size.X * 0.26f, size.Y * 0.55f, 0.06f), Door, new Vector3(at.X, at.Y + (size.Y * 0.275f), front));
            s.Ball(parent, name + " Knob", 0.05f, Trim, new Vector3(at.X + (size.X * 0.08f), at.Y + (size.Y * 0.27f), front + 0.04f));
        }

        // Beside a door the window moves left by 0.3 of the width. The frame is always 0.56 wide,
        // so in a room narrower than about 1.65 it would run into the door.
        var windowX = door ? at.X - (size.X * 0.3f) : at.X;
        s.Box(parent, name + " Frame", new Vector3(0.56f, 0.56f, 0.05f), Trim, new Vector3(windowX, at.Y + (size.Y * 0.6f), front));
        // The pane's face lies 0.015 in front of the frame's, so the two never share a plane and
        // flicker.
        s.Box(parent, name + " Window", new Vector3(0.44f, 0.44f, 0.06f), Glass, new Vector3(windowX, at.Y + (size.Y * 0.6f), front + 0.01f));
    }
}
