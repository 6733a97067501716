/*
 * Sets up a fresh player with a canvas, a test driver and a recorder for sounds, which UI tests
 * build their widgets on. The player is created first, as the objects and data made after it
 * belong to it. ParkLinks is static, so it is reset on both creation and disposal to keep one
 * test's hooks out of the next.
 */
using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Testing;
using Park.Scripts.DataBank;
using Park.Scripts.UI;

namespace Park.Tests.Scripts.UI;

/// <summary>A headless park player with a 720x1280 canvas and the tutorial finished (or not).</summary>
internal sealed class UiScene : IDisposable
{
    public const float Frame = 1f / 60f;

    public UiScene(bool tutorialDone = true)
    {
        ParkLinks.Reset();
        Player = ParkTestPlayer.Create();
        Screen.State.SetSize(720, 1280);
        var go = new GameObject("Canvas");
        Canvas = go.AddComponent<Canvas>();
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = UiScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(720, 1280);
        Driver = new UiTestDriver(Player);
        DataManager.Instance._tutorialState = tutorialDone ? Config.TUTORIAL_END_NUM : 10;
        Sounds = new List<string>();
        // Channel -1 records the bare name; another channel is appended, so "coin" on channel 2
        // becomes "coin@2".
        ParkLinks.PlaySe = (name, channel) => Sounds.Add(channel == -1 ? name : name + "@" + channel);
    }

    public Player Player { get; }

    public Canvas Canvas { get; }

    public UiTestDriver Driver { get; }

    public List<string> Sounds { get; }

    public Transform Root => Canvas.Transform;

    public void Step(float seconds)
    {
        // Rounds to whole frames: 1 s gives 60, and less than half a frame gives none.
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            Player.Step(Frame);
        }
    }

    public void Dispose()
    {
        ParkLinks.Reset();
        Player.Dispose();
    }
}
