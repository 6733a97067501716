using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Park.Scripts.Lib;

/// <summary>
/// The one component of type T in the loaded scenes, found on first use and cached for the running
/// game only: a component of an earlier player, or a destroyed one, makes it look again.
/// </summary>
internal sealed class SceneInstance<T> where T : Behaviour
{
    private T? _found;
    private Player? _owner;

    /// <summary>The component, or null after writing <paramref name="missingLine"/> as an error.</summary>
    public T? Get(string missingLine)
    {
        if (_found is not null && _found && ReferenceEquals(_owner, Player.Current))
        {
            return _found;
        }

        _found = EngineObject.FindObjectOfType<T>();
        _owner = Player.Current;
        if (_found is null)
        {
            Log.Error(missingLine);
        }

        return _found;
    }
}
