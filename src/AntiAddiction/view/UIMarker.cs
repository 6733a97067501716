using Engine.Core;
using Engine.UI.Graphics;

namespace com.norlix.svaddiction.view;

/// <summary>Marks a button's label so the kit can change its text.</summary>
public sealed class UIMarker : Behaviour
{
    public Text? m_Labeltext;

    public void setText(string? text)
    {
        if (m_Labeltext is not null)
        {
            m_Labeltext.Value = text ?? "";
        }
    }
}
