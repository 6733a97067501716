using Engine.Particles;
using Engine.Runtime;

namespace Engine.Rendering;

/// <summary>
/// What one player has to draw: the enabled cameras, lights, renderers and particle systems of
/// active objects. The host reads these lists each frame; components keep them current when they
/// are enabled and disabled.
/// </summary>
public sealed class RenderWorld
{
    private readonly List<Camera> _cameras = new();
    private readonly List<Light> _lights = new();
    private readonly List<Renderer?> _renderers = new();
    private int _removedRenderers;
    private readonly List<ParticleSystem> _particles = new();

    /// <summary>Enabled cameras, lowest depth first (later cameras draw over earlier ones).</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    public IReadOnlyList<Light> Lights => _lights;

    /// <summary>Enabled renderers in the order they were enabled.</summary>
    public IReadOnlyList<Renderer> Renderers
    {
        get
        {
            CloseRendererGaps();
            return _renderers!;
        }
    }

    public IReadOnlyList<ParticleSystem> ParticleSystems => _particles;

    /// <summary>
    /// The directional light that lights what <paramref name="camera"/> draws: the one whose culling
    /// mask shares the most layers with the camera's, the first enabled of equals; null when none shares any.
    /// </summary>
    public Light? DirectionalLightFor(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        Light? best = null;
        var bestShared = 0;
        foreach (var light in _lights)
        {
            var shared = System.Numerics.BitOperations.PopCount((uint)(light.CullingMask & camera.CullingMask));
            if (light.Type == LightType.Directional && shared > bestShared)
            {
                best = light;
                bestShared = shared;
            }
        }

        return best;
    }

    public static RenderWorld Of(Player player) => player.Service(static _ => new RenderWorld());

    internal static RenderWorld Current => Of(Player.Current);

    internal void Add(Camera camera)
    {
        _cameras.Add(camera);
        SortCameras();
    }

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    /// <summary>Keeps equal depths in the order the cameras were enabled.</summary>
    internal void SortCameras()
    {
        var ordered = _cameras.OrderBy(static c => c.Depth).ToList();
        _cameras.Clear();
        _cameras.AddRange(ordered);
    }

    internal void Add(Light light) => _lights.Add(light);

    internal void Remove(Light light) => _lights.Remove(light);

    internal void Add(Renderer renderer)
    {
        renderer.WorldIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    // A renderer leaves a gap where it stood, closed when the list is next read: a park disabling a
    // thousand parts in one frame would otherwise shift the whole list a thousand times.
    internal void Remove(Renderer renderer)
    {
        var index = renderer.WorldIndex;
        if (index < 0 || index >= _renderers.Count || !ReferenceEquals(_renderers[index], renderer))
        {
            index = _renderers.IndexOf(renderer);
        }

        if (index >= 0)
        {
            _renderers[index] = null;
            _removedRenderers++;
        }

        renderer.WorldIndex = -1;
    }

    private void CloseRendererGaps()
    {
        if (_removedRenderers == 0)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _renderers.Count; i++)
        {
            if (_renderers[i] is { } renderer)
            {
                renderer.WorldIndex = kept;
                _renderers[kept++] = renderer;
            }
        }

        _renderers.RemoveRange(kept, _renderers.Count - kept);
        _removedRenderers = 0;
    }

    internal void Add(ParticleSystem system) => _particles.Add(system);

    internal void Remove(ParticleSystem system) => _particles.Remove(system);
}
