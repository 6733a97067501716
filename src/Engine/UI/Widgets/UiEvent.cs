using Engine.Runtime;

namespace Engine.UI.Widgets;

/// <summary>A list of listeners called in the order they were added; a cloned component gets its own copy.</summary>
public sealed class UiEvent : ICopiedOnClone
{
    private readonly List<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener present when the call began.</summary>
    public void Invoke()
    {
        foreach (var listener in _listeners.ToArray())
        {
            listener();
        }
    }

    /// <summary>A copy with the same listeners, for a copied object.</summary>
    internal UiEvent Copy()
    {
        var copy = new UiEvent();
        copy._listeners.AddRange(_listeners);
        return copy;
    }

    object ICopiedOnClone.CopyForClone() => Copy();
}

/// <summary>A list of listeners that receive a value, called in the order they were added.</summary>
public sealed class UiEvent<T> : ICopiedOnClone
{
    private readonly List<Action<T>> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var listener in _listeners.ToArray())
        {
            listener(value);
        }
    }

    internal UiEvent<T> Copy()
    {
        var copy = new UiEvent<T>();
        copy._listeners.AddRange(_listeners);
        return copy;
    }

    object ICopiedOnClone.CopyForClone() => Copy();
}
