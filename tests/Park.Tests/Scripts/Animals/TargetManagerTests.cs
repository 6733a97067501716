/*
 * Checks how the target manager keeps the points that animals walk to. Free targets are gathered
 * from the paths of open islands into _emptyTargets, while staff targets are drawn from the path
 * of one facility and leave that list alone. Each test opens islands through the saved data and
 * steps one frame, so that the first setup has run before it looks.
 */
using Park.Art.Layout;
using Park.Scripts.Animals;
using Park.Scripts.DataBank;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scripts.Animals;

public sealed class TargetManagerTests
{
    [Fact]
    public void A_second_setup_lists_the_targets_of_open_islands_twice_and_skips_hidden_islands()
    {
        using var park = new MainSceneFixture(d =>
        {
            d._facilityLv[0] = 1;
            d._facilityLv[2] = 1;
        });
        park.Frames(1);
        var targets = TargetManager.Instance!;
        Assert.Equal(2 * ParkLayout.FreeTargetsPerIsland, targets._emptyTargets.Count);

        // Hiding the path of an open island does not keep it out: the second setup switches it on
        // and lists it again. The list is added to, not rebuilt, so two islands listed twice make
        // four times the targets of one.
        targets._path[2].SetActive(false);
        targets.Initialize();

        Assert.Equal(4 * ParkLayout.FreeTargetsPerIsland, targets._emptyTargets.Count);
        Assert.All(targets._path[0].Transform.Children, t => Assert.Equal(2, targets._emptyTargets.Count(e => e == t.GameObject)));
        Assert.True(targets._path[2].ActiveSelf);
        Assert.DoesNotContain(targets._emptyTargets, t => t.Transform.IsChildOf(targets._path[1].Transform));
    }

    [Fact]
    public void Staff_targets_are_points_of_the_facility_path_and_are_not_booked()
    {
        using var park = new MainSceneFixture(d => d._facilityLv[3] = 1);
        park.Frames(1);
        var targets = TargetManager.Instance!;
        var path = targets._facilityPath[3].Transform;
        // Forty draws are enough here for every point of the path to come up at least once, which
        // the distinct count relies on.
        var given = Enumerable.Range(0, 40).Select(_ => targets.GetTarget(3)!).ToList();

        Assert.All(given, t => Assert.True(t.Transform.IsChildOf(path) && t.Transform != path));
        Assert.Equal(ParkLayout.StaffPathPoints, given.Distinct().Count());
        Assert.Empty(targets._targets);
        // Returning null must leave the list of free targets at the size of one island.
        targets.ReturnTarget(null);
        Assert.Equal(ParkLayout.FreeTargetsPerIsland, targets._emptyTargets.Count);
        Assert.Equal(1, DataManager.Instance.GetFacilityLv(3));
    }
}
