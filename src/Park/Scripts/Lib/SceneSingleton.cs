using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Park.Scripts.Lib;

/// <summary>
/// Base of the game's scene-level managers: the one component of type <typeparamref name="T"/> in
/// the loaded scenes, reached from anywhere through <see cref="Instance"/>. A second copy removes
/// its component when it wakes; the kept copy's object survives scene loads when its flag is set.
/// </summary>
public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>
{
    private static T? instance;

    // The cache belongs to one running game; a component of an earlier player never counts.
    private static Player? instanceOwner;

    private bool keepAcrossScenes;

    /// <summary>The single component of type T, or null (with an error line) when the scenes hold none.</summary>
    public static T? Instance
    {
        get
        {
            var player = Player.Current;
            if (instance is not null && instance && ReferenceEquals(instanceOwner, player))
            {
                return instance;
            }

            instance = FindObjectOfType<T>();
            instanceOwner = player;
            if (instance is null)
            {
                Log.Error(typeof(T).Name + " をアタッチしているSceneObjectはありません");
            }

            return instance;
        }
    }

    /// <summary>Set by the scene builder before the object is activated: keep the object across scene loads.</summary>
    public bool KeepAcrossScenes
    {
        get => keepAcrossScenes;
        set => keepAcrossScenes = value;
    }

    protected override void Awake()
    {
        var existing = Instance;
        if (existing != this)
        {
            Destroy(this);
            Log.Error(typeof(T).Name + " は既に他のSceneObjectにアタッチされているため、コンポーネントを破棄しました. アタッチされているSceneObjectは "
                + existing?.GameObject.Name + " です.");
            return;
        }

        if (keepAcrossScenes)
        {
            DontDestroyOnLoad(GameObject);
        }
    }
}
