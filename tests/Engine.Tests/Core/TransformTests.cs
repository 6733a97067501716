/*
 * Checks positions, rotations and scales through chains of parents, and the caching of world
 * matrices. Tests build small hierarchies, change a node and compare world values within a small
 * tolerance, since rotations leave rounding errors. A positive quarter turn about Y carries +X to
 * -Z and +Z to +X; many expected values follow from that. The last two tests depend on the order
 * of reads and writes, because a read is what fills the cache that a later change must invalidate.
 */
using System.Numerics;
using Engine.Core;
using Engine.Runtime;
using Engine.Scenes;

namespace Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
        => Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Each x lies within 90 degrees of level (350 counts as -10), where a rotation has a single
    /// set of angles, so the numbers can be compared as well as the rotation.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, 180f, 0f)]
    [InlineData(0f, 0f, 270f)]
    [InlineData(20f, 45f, 10f)]
    [InlineData(350f, 200f, 90f)]
    public void Euler_angles_read_back_as_set(float x, float y, float z)
    {
        var t = new GameObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        var back = t.LocalEulerAngles;
        Assert.True(Rotations.Angle(Rotations.FromEuler(x, y, z), Rotations.FromEuler(back)) < 0.01f);
        Near(new Vector3(x, y, z), back, 0.01f);
    }

    [Fact]
    public void Negative_and_large_angles_read_in_0_to_360()
    {
        var t = new GameObject("t").Transform;
        t.EulerAngles = new Vector3(-10f, 0f, 0f);
        Assert.Equal(350f, t.EulerAngles.X, 2);
        // 450 - 360 = 90: whole turns are dropped.
        t.EulerAngles = new Vector3(0f, 450f, 0f);
        Assert.Equal(90f, t.EulerAngles.Y, 2);
    }

    [Fact]
    public void Look_at_points_forward_at_the_target_from_a_parented_child()
    {
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(0, 0, 5);
        parent.EulerAngles = new Vector3(0, 90, 0);
        var child = new GameObject("c").Transform;
        child.SetParent(parent, false);

        // The child sits at its parent's position, (0, 0, 5), so this target is straight up.
        // Forward then runs along the usual up direction, which leaves the roll open, so Up is not
        // checked here.
        child.LookAt(new Vector3(0, 10, 5));
        Near(Vector3.UnitY, child.Forward);
        child.LookAt(new Vector3(-10, 0, 5));
        Near(-Vector3.UnitX, child.Forward);
        Near(Vector3.UnitY, child.Up);
    }

    [Fact]
    public void Rotate_around_moves_and_turns_about_a_world_point()
    {
        var t = new GameObject("t").Transform;
        t.Position = new Vector3(2, 0, 0);
        // The offset from the pivot is (1, 0, 0); the turn makes it (0, 0, -1), and adding the
        // pivot gives (1, 0, -1). The object's own facing turns by the same angle.
        t.RotateAround(new Vector3(1, 0, 0), Vector3.UnitY, 90f);
        Near(new Vector3(1, 0, -1), t.Position);
        Near(new Vector3(1, 0, 0), t.Forward);
    }

    [Fact]
    public void Set_parent_keeps_or_drops_the_world_placement()
    {
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);

        var kept = new GameObject("kept").Transform;
        kept.Position = new Vector3(1, 2, 3);
        // Keeping the world placement means the local values must cancel the parent's shift, turn
        // and doubling.
        kept.SetParent(parent, worldPositionStays: true);
        Near(new Vector3(1, 2, 3), kept.Position);
        Near(Vector3.One, kept.LossyScale);
        Assert.True(Rotations.Angle(Quaternion.Identity, kept.Rotation) < 0.01f);

        var dropped = new GameObject("dropped").Transform;
        dropped.Position = new Vector3(1, 0, 0);
        // The local position is kept instead: (1, 0, 0) doubles to (2, 0, 0), turns to (0, 0, -2)
        // and shifts to (10, 0, -2).
        dropped.SetParent(parent, worldPositionStays: false);
        Assert.Equal(new Vector3(1, 0, 0), dropped.LocalPosition);
        Near(new Vector3(10, 0, -2), dropped.Position);

        // Without a parent the object must be listed among the active scene's roots again, in the
        // same world place.
        dropped.SetParent(null, worldPositionStays: true);
        Near(new Vector3(10, 0, -2), dropped.Position);
        Assert.Contains(dropped.GameObject, SceneLoader.ActiveScene.GetRootGameObjects());
    }

    [Fact]
    public void A_transform_cannot_become_its_own_descendant()
    {
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        b.SetParent(a);
        // Accepting this would close a loop between a and b, and a walk up the parents would never
        // end.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }

    /// <summary>
    /// The world matrix is kept between reads; every change above a transform must reach it: a
    /// move, turn or scale of an ancestor, a new parent, and a UI rectangle's anchors, which move
    /// its children without setting anything on them.
    /// </summary>
    [Fact]
    public void A_kept_world_placement_follows_every_change_above_it()
    {
        var root = new GameObject("root").Transform;
        var middle = new GameObject("middle").Transform;
        var leaf = new GameObject("leaf").Transform;
        middle.SetParent(root, worldPositionStays: false);
        leaf.SetParent(middle, worldPositionStays: false);
        leaf.LocalPosition = new Vector3(1, 0, 0);
        // Each check also reads the leaf's position, which stores a fresh placement for the next
        // change to make stale. Take the reads out and a missed invalidation would go unnoticed.
        Near(new Vector3(1, 0, 0), leaf.Position);

        root.LocalPosition = new Vector3(0, 5, 0);
        Near(new Vector3(1, 5, 0), leaf.Position);
        middle.LocalRotation = Rotations.FromEuler(0, 90, 0);
        Near(new Vector3(0, 5, -1), leaf.Position);
        // The scale doubles the offset below the root, from -1 to -2, but not the root's own
        // height of 5.
        root.LocalScale = new Vector3(2, 2, 2);
        Near(new Vector3(0, 5, -2), leaf.Position);

        var other = new GameObject("other").Transform;
        other.LocalPosition = new Vector3(-7, 0, 0);
        // The new parent has neither the root's lift nor its scale, so the leaf is at (-7, 0, 0) +
        // (0, 0, -1).
        middle.SetParent(other, worldPositionStays: false);
        Near(new Vector3(-7, 0, -1), leaf.Position);

        var panel = Engine.UI.Layout.RectTransform.Create("panel");
        panel.SizeDelta = new Vector2(100, 100);
        var box = Engine.UI.Layout.RectTransform.Create("box", panel);
        // Anchored to the panel's right edge, the box moves when the panel widens from 100 to 300,
        // by 100 if the pivot is central. The check asks for just over 50.
        box.AnchorMin = box.AnchorMax = new Vector2(1f, 0.5f);
        var model = new GameObject("model").Transform;
        model.SetParent(box, worldPositionStays: false);
        var before = model.Position;
        panel.SizeDelta = new Vector2(300, 100);
        Assert.True(model.Position.X > before.X + 50f, $"the model stayed at {model.Position} when its box's anchor moved");
    }

    // What is worked out from a world matrix (a renderer's box, a batch's placed vertices) is kept
    // under its stamp: the stamp must change whenever the matrix may have, and a matrix that is not
    // kept has no stamp.
    [Fact]
    public void The_world_matrix_stamp_changes_with_every_change_above_and_none_is_given_while_not_kept()
    {
        var root = new GameObject("root").Transform;
        var leaf = new GameObject("leaf").Transform;
        leaf.SetParent(root, worldPositionStays: false);
        Assert.False(leaf.TryGetWorldMatrixStamp(out _));
        _ = leaf.LocalToWorldMatrix;
        Assert.True(leaf.TryGetWorldMatrixStamp(out var first));

        // These writes set the values already held, so they must not invalidate the matrix or
        // change its stamp.
        leaf.LocalPosition = Vector3.Zero;
        root.LocalRotation = Quaternion.Identity;
        Assert.True(leaf.TryGetWorldMatrixStamp(out var same));
        Assert.Equal(first, same);

        // After a real change there is no stamp until the matrix is read again, and the new one
        // must differ from the old.
        root.LocalPosition = new Vector3(0, 1, 0);
        Assert.False(leaf.TryGetWorldMatrixStamp(out _));
        root.LocalPosition = new Vector3(0, 2, 0);
        _ = leaf.LocalToWorldMatrix;
        Assert.True(leaf.TryGetWorldMatrixStamp(out var moved));
        Assert.NotEqual(first, moved);

        leaf.SetParent(new GameObject("other").Transform, worldPositionStays: false);
        _ = leaf.LocalToWorldMatrix;
        Assert.True(leaf.TryGetWorldMatrixStamp(out var reparented));
        Assert.NotEqual(moved, reparented);

        // A rectangle can move through its anchors without being set itself, so neither it nor a
        // transform below it gets a stamp, even straight after a read.
        var panel = Engine.UI.Layout.RectTransform.Create("panel");
        var model = new GameObject("model").Transform;
        model.SetParent(panel, worldPositionStays: false);
        _ = model.LocalToWorldMatrix;
        Assert.False(model.TryGetWorldMatrixStamp(out _));
        Assert.False(panel.TryGetWorldMatrixStamp(out _));
    }
}
