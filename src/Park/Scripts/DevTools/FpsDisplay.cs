/*
 * Counts its own updates and, once half a second has passed on the real-time clock, shows the
 * average rate and starts a new count.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI.Graphics;

namespace Park.Scripts.DevTools;

/// <summary>A frame counter for developers: frames per second of real time, refreshed every half second.</summary>
public sealed class FpsDisplay : Behaviour
{
    private const float Interval = 0.5f;

    public Text _fpsText = null!;
    public int frameCount;
    public float prevTime;
    public float fps;

    protected override void Start()
    {
        frameCount = 0;
        prevTime = 0f;
        fps = 0f;
    }

    protected override void Update()
    {
        frameCount++;
        var t = Engine.Runtime.Time.RealtimeSinceStartup;
        if (t - prevTime < Interval)
        {
            return;
        }

        // Divides by the measured time, not by Interval, since a frame rarely ends exactly on the
        // half second: 31 frames in 0.52 s give about 59.6.
        fps = frameCount / (t - prevTime);
        frameCount = 0;
        prevTime = t;
        _fpsText.Value = fps.ToString(CultureInfo.InvariantCulture);
    }
}
