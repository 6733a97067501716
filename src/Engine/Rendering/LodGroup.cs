using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Levels of detail of a model, finest first. While enabled only the finest level draws; a disabled
/// group draws every level at once.
/// </summary>
public sealed class LodGroup : Behaviour
{
    private GameObject[] _levels = [];

    public GameObject[] Levels
    {
        get => (GameObject[])_levels.Clone();
        set
        {
            Apply(hide: false);
            _levels = (GameObject[])(value ?? []).Clone();
            Apply(hide: IsActiveAndEnabled);
        }
    }

    protected internal override void OnEnable() => Apply(hide: true);

    protected internal override void OnDisable() => Apply(hide: false);

    private void Apply(bool hide)
    {
        for (var i = 1; i < _levels.Length; i++)
        {
            if (_levels[i] is not { } level || !level)
            {
                continue;
            }

            foreach (var renderer in level.GetComponentsInChildren<Renderer>(includeInactive: true))
            {
                renderer.HiddenByLod = hide;
            }
        }
    }
}
