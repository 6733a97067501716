namespace Engine.Core;

/// <summary>Something that plays sound at a settable pitch (1 is normal speed, 0 holds it still).</summary>
public interface IHasPitch
{
    float Pitch { get; set; }
}
