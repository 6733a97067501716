using Engine.Core;
using Engine.Runtime;
using Engine.UI.Graphics;

namespace com.norlix.stelvane;

/// <summary>A ring of dots whose brightness runs round in real time, so it turns while the game is paused too.</summary>
public sealed class ModelWaitSpinner : Behaviour
{
    public const int DotCount = 8;
    private const float TurnSeconds = 1f;

    public Image[] _dots = [];

    protected override void Update()
    {
        var lead = Time.RealtimeSinceStartup / TurnSeconds % 1f * _dots.Length;
        for (var i = 0; i < _dots.Length; i++)
        {
            var behind = (lead - i + _dots.Length) % _dots.Length;
            var a = 1f - (behind / _dots.Length * 0.8f);
            _dots[i].Color = new Color(1f, 1f, 1f, a);
        }
    }
}
