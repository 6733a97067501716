using Engine.Core;
using Engine.Rendering;

namespace Park.Scripts.StandIns;

/// <summary>Stand-in for the off-screen preview stages of the species: there is no stage yet, so no camera to show.</summary>
public sealed class AnimalList : Behaviour
{
    public void Show(int type)
    {
    }

    public void Hide(int type)
    {
    }

    public void Reset(int type)
    {
    }

    public Camera? GetCamera(int type) => null;
}

/// <summary>Stand-in for the off-screen effect stage: effects are not played yet.</summary>
public sealed class UIRawParticle : Behaviour
{
    public void Effect(string name, float scale)
    {
    }
}
