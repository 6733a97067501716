using System.Collections;
using Engine.Core;
using Engine.Runtime;
using Engine.Scheduling;
using Engine.UI.Graphics;

namespace Park.Scripts.UI.Behaviours;

/// <summary>Pulses the alpha of the image or text on its object.</summary>
public sealed class Blink : Behaviour
{
    public float speed = 1f;
    public float time;

    private Graphic? _graphic;

    /// <summary>Flips this component on and off once a second, without end.</summary>
    public IEnumerator BlinkTextMesh()
    {
        while (true)
        {
            Enabled = !Enabled;
            yield return new WaitForSeconds(1f);
        }
    }

    // An image wins over a text on the same object.
    protected override void Start() => _graphic = (Graphic?)GetComponent<Image>() ?? GetComponent<Text>();

    protected override void Update()
    {
        if (_graphic is null)
        {
            return;
        }

        time += Time.DeltaTime * 5f * speed;
        _graphic.Color = _graphic.Color.WithAlpha((MathF.Sin(time) * 0.5f) + 0.5f);
    }

    protected override void OnDisable()
    {
        if (_graphic is not null)
        {
            _graphic.Color = _graphic.Color.WithAlpha(1f);
        }
    }
}
