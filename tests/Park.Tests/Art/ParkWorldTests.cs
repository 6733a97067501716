/*
 * Builds the park world in a headless player and checks it against the layout tables. The tests
 * cover each island's child objects and its extent under the camera box, the spacing between
 * islands, fixed positions, the view from the start pose, the renderer count and the paths over
 * the bridges. Tests that only read the static layout need no player, while those that build a
 * world create one first.
 */
using System.Numerics;
using Engine.Rendering;
using Park.Art.Islands;
using Park.Art.Layout;
using Park.Art.World;

namespace Park.Tests.Art;

public sealed class ParkWorldTests
{
    [Fact]
    public void Every_island_carries_the_objects_the_park_looks_up_and_lies_under_the_camera_box()
    {
        using var player = ArtPlayer.Create();
        var world = ParkWorld.Build();

        Assert.Equal(ParkLayout.IslandCount, world.Islands.Count);
        for (var n = 0; n < world.Islands.Count; n++)
        {
            var island = world.Islands[n];
            // Names carry a two-digit index, so island 3 is buildings_03, and the list order must
            // match that number.
            Assert.Equal("buildings_" + n.ToString("00", System.Globalization.CultureInfo.InvariantCulture), island.Name);
            Assert.False(island.ActiveSelf);
            foreach (var child in new[] { "grade_0", "grade_1", "grade_2", "grade_3", "StarGlowRainbow", "StarExplosionRainbow", "grade_2/StarGlowRainbow" })
            {
                Assert.NotNull(island.Transform.Find(child));
            }

            Assert.Equal(ParkLayout.FreeTargetsPerIsland, world.FreeTargetGroups[n].Transform.ChildCount);
            Assert.Same(island.Transform, world.FreeTargetGroups[n].Transform.Parent);
            Assert.NotEmpty(world.StaffPaths[n].Transform.Children);
            Assert.False(world.UnlockCameras[n].ActiveSelf);
            Assert.NotNull(world.UnlockCameras[n].GetComponent<Camera>());
            Assert.False(world.IslandFreePerches[n].ActiveSelf);
            Assert.NotEqual(Vector3.Zero, world.IslandEffects[n]);

            var centre = island.Transform.Position;
            var r = ParkLayout.IslandRadius(n);
            // The four outermost points of the island's circle along the X and Z axes stand for
            // its whole outline.
            foreach (var edge in new[] { new Vector3(-r, 0, 0), new Vector3(r, 0, 0), new Vector3(0, 0, r), new Vector3(0, 0, -r) })
            {
                Assert.True(CameraBox.Covers(centre + edge), $"island {n} reaches outside the camera box");
            }
        }
    }

    [Fact]
    public void Islands_keep_water_between_them_and_each_facility_has_its_own_main_building()
    {
        for (var i = 0; i < ParkLayout.IslandCount; i++)
        {
            // Starting at i + 1 visits each pair once and never compares an island with itself.
            for (var j = i + 1; j < ParkLayout.IslandCount; j++)
            {
                // Centre distance less both radii leaves the open water: centres 20 apart with
                // radii 8 and 9 leave 3, which passes.
                var gap = Vector3.Distance(ParkLayout.IslandPosition(i), ParkLayout.IslandPosition(j)) - ParkLayout.IslandRadius(i) - ParkLayout.IslandRadius(j);
                Assert.True(gap > 1f, $"islands {i} and {j} touch");
            }
        }

        var kinds = Enumerable.Range(0, ParkLayout.IslandCount).Select(n => FacilityThemes.For(n).Main).Distinct();
        Assert.Equal(ParkLayout.IslandCount, kinds.Count());
    }

    [Fact]
    public void Flocks_ship_and_cameras_stand_where_the_game_expects_them()
    {
        Assert.Equal(new Vector3(-12.4f, 32.5f, -0.4f), ParkLayout.FlockPosition(-1));
        // Indices -1 and 23 must both give the same position.
        Assert.Equal(new Vector3(-12.4f, 32.5f, -0.4f), ParkLayout.FlockPosition(23));
        Assert.Equal(new Vector3(48.2f, 24.8f, 27.1f), ParkLayout.FlockPosition(15));
        Assert.Equal(new Vector3(17.8f, 20.5f, -9.2f), ParkLayout.FlockPosition(0));
        Assert.True(CameraBox.Contains(ParkLayout.OverviewStart.Position));
        // Limit pulls each coordinate back on its own: X 80 becomes 68 and Z 60 becomes 48, while
        // Y 30 is already inside and stays.
        Assert.Equal(new Vector3(68f, 30f, 48f), CameraBox.Limit(new Vector3(80f, 30f, 60f)));
        Assert.Equal(-110f, CameraBox.Limit(new Vector3(0f, 5f, -200f)).Z);
    }

    [Fact]
    public void The_start_pose_shows_the_first_islands_and_the_ship()
    {
        using var player = ArtPlayer.Create();
        var camera = ParkWorld.Build().MainCamera;

        foreach (var point in new[] { ParkLayout.IslandPosition(0), ParkLayout.IslandPosition(1), ParkLayout.IslandPosition(2), ParkLayout.ShipPosition })
        {
            var v = camera.WorldToViewportPoint(point);
            // Viewport coordinates run from 0 to 1 across the picture, so these bounds keep a 2
            // percent margin at each edge.
            Assert.InRange(v.X, 0.02f, 0.98f);
            Assert.InRange(v.Y, 0.02f, 0.98f);
            // A point behind the camera can still project into the 0 to 1 range, so its depth must
            // be positive too.
            Assert.True(v.Z > 0f);
        }
    }

    [Fact]
    public void At_top_grade_the_whole_park_stays_in_the_renderer_budget_and_bridges_join_every_island()
    {
        using var player = ArtPlayer.Create();
        var world = ArtPlayer.ParkAtGrade(50);

        Assert.InRange(RenderWorld.Of(player).Renderers.Count, 600, 1500);
        // ParkAtGrade hands over an unscanned graph, so the scan must come before the first path
        // search.
        world.Graph.Scan();
        var start = world.FreeTargetGroups[0].Transform.GetChild(0).Position;
        foreach (var n in new[] { 13, 18, 21, 22 })
        {
            var target = world.FreeTargetGroups[n].Transform.GetChild(3).Position;
            var path = world.Graph.FindPath(start, target);
            Assert.NotNull(path);
            // The path's last point is compared with the target because a path that stops short
            // would still be non-null.
            Assert.True(Vector3.Distance(path[^1], target) < 1f, $"no way reaches island {n}");
        }
    }
}
