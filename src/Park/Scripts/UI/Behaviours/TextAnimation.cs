using Engine.Core;
using Engine.UI.Graphics;

namespace Park.Scripts.UI.Behaviours;

/// <summary>The red flash of a price the player cannot pay, with the "error" sound.</summary>
public sealed class TextAnimation : Behaviour
{
    public Color _color;

    /// <summary>Turns the text red until 0.5 s after the last call.</summary>
    public void Error()
    {
        if (GetComponent<Text>() is { } text)
        {
            text.Color = new Color(1, 0, 0, 1);
        }

        CancelInvoke();
        Invoke(nameof(ResetText), 0.5f);
        ParkLinks.PlaySe("error", 3);
    }

    public void ResetText()
    {
        if (GetComponent<Text>() is { } text)
        {
            text.Color = _color;
        }
    }

    protected override void Awake() => _color = GetComponent<Text>()?.Color ?? Color.White;
}
