/*
 * Gives the flock tests a headless player, a registered member template and a builder for flocks.
 * A test creates the fixture, asks Flock for a controller, adjusts its fields and then steps
 * frames; the members are spawned on the flock's first frame, so settings that affect spawning
 * have to be made before it. Disposing the fixture disposes the player.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Runtime;
using Park.Scripts.Flocks;

namespace Park.Tests.Scripts.Flocks;

/// <summary>A headless player with a plain member template ("test/member") for building flocks.</summary>
internal sealed class FlockFixture : IDisposable
{
    public FlockFixture()
    {
        Player = TestPlayer.Create();
        Player.Resources.RegisterTemplate("test/member", () =>
        {
            var member = new GameObject("member");
            var model = new GameObject("Model");
            // The model is a child object of its own, which the member refers to through _model.
            model.Transform.SetParent(member.Transform, false);
            var child = member.AddComponent<FlockChildCustom>();
            child._model = model;
            child._modelName = "Test Bird";
            return member;
        });
    }

    public Player Player { get; }

    /// <summary>
    /// The null-forgiving marks rest on the constructor: it registered this template, and the
    /// template adds the component.
    /// </summary>
    public FlockChildCustom Member => Resources.Load<GameObject>("test/member")!.GetComponent<FlockChildCustom>()!;

    /// <summary>A flock of <paramref name="amount"/> members at <paramref name="at"/>; with <paramref name="still"/> its members hang where they spawn, never diving.</summary>
    public FlockControllerCustom Flock(int amount, Vector3 at, bool still = false)
    {
        var flock = new GameObject("flock").AddComponent<FlockControllerCustom>();
        flock.Transform.Position = at;
        flock._childPrefab = Member;
        flock._childAmount = amount;
        flock._groupChildToFlock = true;
        if (still)
        {
            flock._minSpeed = flock._maxSpeed = 0f;
            // With no spawn sphere the members appear exactly at the flock's position, so a test
            // can choose their distance from a perch to the centimetre.
            flock._spawnSphere = flock._spawnSphereHeight = 0f;
            flock._randomPositionTimer = 0f;
            // A frequency of zero rules out dives, which would move a member away from the height
            // the test chose.
            flock._diveFrequency = 0f;
        }

        return flock;
    }

    public void Frames(int count) => Player.StepFrames(count, TestPlayer.Frame);

    public void Seconds(float seconds) => Player.RunFor(seconds, TestPlayer.Frame);

    public void Dispose() => Player.Dispose();
}
