/*
 * Checks the animal and ship models that are obtained through Resources.Load. The species table is
 * compared with the name list in Config, then each name is loaded and its parts, components and
 * animation states are looked up by name. One test steps the player to see a cat walk and jump.
 * The tests that load models first create an ArtPlayer and dispose of it at the end.
 */
using Engine.Animations;
using Engine.Assets;
using Engine.Collision;
using Engine.Core;
using Engine.Pathfinding;
using Engine.Rendering;
using Park.Art.Animals;
using Park.Art.Ships;
using Park.Scripts.DataBank;

namespace Park.Tests.Art;

public sealed class AnimalModelsTests
{
    /// <summary>
    /// Positions in Config.ANIMAL_MODEL_NAME, in ascending order because they are compared with a
    /// filtered ascending range. Adding or moving a species shifts them.
    /// </summary>
    private static readonly int[] Flying = [33, 60, 61, 62, 64, 66, 67, 68, 69, 78, 79];

    [Fact]
    public void The_look_table_follows_the_species_order_and_gives_every_flyer_wings()
    {
        Assert.Equal(Config.ANIMAL_MODEL_NAME, Enumerable.Range(0, SpeciesTable.Count).Select(n => SpeciesTable.For(n).Name));
        var flyers = Enumerable.Range(0, SpeciesTable.Count).Where(n => SpeciesTable.For(n).Plan == BodyPlan.Flyer);
        Assert.Equal(Flying, flyers);
        // Names are blanked so that equality rests on the remaining fields; if two species shared
        // the same look, Distinct would drop one and the counts would differ.
        var looks = Enumerable.Range(0, SpeciesTable.Count).Select(n => SpeciesTable.For(n) with { Name = string.Empty }).Distinct();
        Assert.Equal(SpeciesTable.Count, looks.Count());
    }

    [Fact]
    public void Every_species_loads_as_a_model_with_its_detail_levels_point_and_animator()
    {
        using var player = ArtPlayer.Create();
        foreach (var name in Config.ANIMAL_MODEL_NAME)
        {
            var model = Resources.Load<GameObject>("Animals/" + name);
            Assert.NotNull(model);
            // The load path keeps the spaces of the name but the child objects drop them: "Red
            // Panda" has a child called "RedPanda_LOD1".
            var compact = name.Replace(" ", string.Empty, StringComparison.Ordinal);
            Assert.NotNull(model.Transform.Find("Sphere"));
            for (var level = 1; level <= 3; level++)
            {
                Assert.NotNull(model.Transform.Find(compact + "_LOD" + level.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            }

            // Level 0 is checked apart from the others because it carries the animator and the
            // moving parts.
            var lod0 = model.Transform.Find(compact + "_LOD0");
            Assert.NotNull(lod0);
            var animator = lod0.GameObject.GetComponent<Animator>();
            Assert.NotNull(animator);
            Assert.All(AnimalMotions.StateNames, state => Assert.True(animator.HasState(state), $"{name} lacks \"{state}\""));
            // Inactive parts are counted too, so a part that starts switched off does not lower
            // the total.
            Assert.True(lod0.GameObject.GetComponentsInChildren<Renderer>(includeInactive: true).Length >= 8, $"{name} has too few parts");
            Assert.Contains(lod0.Children, c => c.GameObject.GetComponent<SkinnedMeshRenderer>() is not null);
            Assert.NotNull(model.GetComponent<CapsuleCollider>());
            Assert.NotNull(model.GetComponent<PathAgent>());
            Assert.NotNull(model.GetComponent<DestinationSetter>());
            Assert.NotNull(model.GetComponent<LocalAvoidance>());
        }
    }

    [Fact]
    public void Flying_species_have_wings_and_a_flock_member_with_flap_clips()
    {
        using var player = ArtPlayer.Create();
        foreach (var n in Flying)
        {
            var name = Config.ANIMAL_MODEL_NAME[n];
            var compact = name.Replace(" ", string.Empty, StringComparison.Ordinal);
            var member = Resources.Load<GameObject>("Animals/" + name + "_Flock");
            Assert.NotNull(member);
            // Inside the flock member the model keeps the full name, spaces included; only its
            // level objects use the compact form.
            var model = member.Transform.Find(name)!;
            // Flock members play their clips through an Animation component, where the single
            // animal uses an Animator.
            var clips = model.GameObject.GetComponent<Engine.Animations.Animation>();
            Assert.NotNull(clips);
            Assert.True(clips.HasState(AnimalMotions.Flap) && clips.HasState(AnimalMotions.Idle));
            Assert.NotNull(model.Find(compact + "_LOD0/WingL"));
            Assert.NotNull(model.Find(compact + "_LOD0/WingR"));
        }

        // A species outside the flying list has no flock version, and loading one gives null, not
        // an exception.
        Assert.Null(Resources.Load<GameObject>("Animals/Cat_Flock"));
    }

    [Fact]
    public void Resource_paths_resolve_without_regard_to_case()
    {
        using var player = ArtPlayer.Create();
        var model = Resources.Load<GameObject>("Animals/Red Panda");
        Assert.NotNull(model);
        // Same compares references, so both spellings must lead to one shared object and not to
        // two equal builds.
        Assert.Same(model, Resources.Load<GameObject>("animals/RED PANDA"));
        Assert.Same(Resources.Load<GameObject>("Animals/PolarBear"), Resources.Load<GameObject>("ANIMALS/polarbear"));
        Assert.NotNull(Resources.Load<GameObject>("ship/LV_6"));
        // Case is ignored but spaces are not: the species is stored as "PolarBear", so the spaced
        // name finds nothing.
        Assert.Null(Resources.Load<GameObject>("Animals/Polar Bear"));
    }

    [Fact]
    public void A_placed_animal_shows_its_finest_level_walks_its_legs_and_jumps_back_to_the_ground()
    {
        using var player = ArtPlayer.Create();
        // Works on a copy, so the poses set below do not reach the shared model that Load returns.
        var cat = EngineObject.Instantiate(Resources.Load<GameObject>("Animals/Cat")!);
        var animator = AnimalModels.AnimatorOf(cat, "Cat")!;
        var leg = cat.Transform.Find("Cat_LOD0/LegFL")!;
        var body = cat.Transform.Find("Cat_LOD0")!;
        var rest = leg.LocalRotation;
        // The coarser level stays in the hierarchy and is merely marked as hidden, and this must
        // hold before any frame is stepped.
        Assert.All(cat.Transform.Find("Cat_LOD1")!.GameObject.GetComponentsInChildren<Renderer>(), r => Assert.True(r.HiddenByLod));
        Assert.All(cat.Transform.Find("Cat_LOD0")!.GameObject.GetComponentsInChildren<Renderer>(), r => Assert.False(r.HiddenByLod));

        animator.Play("Walk");
        player.StepFrames(7, ArtPlayer.Frame);
        // Seven frames into the walk the leg must have turned away from its rest pose, taken
        // before the animation began.
        Assert.NotEqual(rest, leg.LocalRotation);

        animator.Play("Jump");
        player.StepFrames(15, ArtPlayer.Frame);
        // After 15 frames the body is in the air; 30 more let the jump end, and its height must be
        // back to 0 within three decimals.
        Assert.True(body.LocalPosition.Y > 0.05f);
        player.StepFrames(30, ArtPlayer.Frame);
        Assert.Equal(0f, body.LocalPosition.Y, 3);
    }

    [Fact]
    public void Every_ship_level_has_a_water_tank()
    {
        using var player = ArtPlayer.Create();
        for (var level = 0; level <= ShipModels.MaxLevel; level++)
        {
            var ship = Resources.Load<GameObject>("Ship/lv_" + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.NotNull(ship!.Transform.Find(ShipModels.WaterTank));
        }

        // The 7 is written out and not derived from MaxLevel, so it has to move if the ships ever
        // reach that level.
        Assert.Throws<ArgumentOutOfRangeException>(() => ShipModels.Build(7));
    }
}
