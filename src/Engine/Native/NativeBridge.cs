using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Engine.Native;

/// <summary>A native class as the desktop answers it: static calls and construction of instances.</summary>
public interface INativeClass
{
    object? CallStatic(string method, object?[] args);

    INativeInstance? Create(object?[] args) => null;
}

/// <summary>A native instance: calls by method name.</summary>
public interface INativeInstance
{
    object? Call(string method, object?[] args);
}

/// <summary>
/// The bridge to the "native side": game code names classes and methods as it would on the phone,
/// and the calls go to implementations registered by the program. Answers of the native side come
/// back later as messages to a named object and method, through the main-thread queue.
/// </summary>
public sealed class NativeBridge
{
    private readonly Dictionary<string, INativeClass> _classes = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    private readonly Player _player;

    internal NativeBridge(Player player) => _player = player;

    public void Register(string className, INativeClass implementation) => _classes[className] = implementation;

    public bool IsRegistered(string className) => _classes.ContainsKey(className);

    internal INativeClass? Resolve(string className)
    {
        if (_classes.TryGetValue(className, out var c))
        {
            return c;
        }

        if (_warned.Add(className))
        {
            Log.Warning($"No native implementation of {className}; its calls answer nothing.");
        }

        return null;
    }

    /// <summary>Delivers a native answer: on a later frame, calls <paramref name="method"/>(message) on the active object named <paramref name="objectName"/>.</summary>
    public void SendMessage(string objectName, string method, string message)
        => _player.MainThread.Post(() =>
        {
            var target = GameObject.Find(objectName);
            if (target is null)
            {
                Log.Warning($"Native message {method} for {objectName}: no such active object.");
                return;
            }

            target.SendMessage(method, message);
        });

    internal static T? Convert<T>(object? value)
    {
        if (value is null)
        {
            return default;
        }

        if (value is T t)
        {
            return t;
        }

        return (T)System.Convert.ChangeType(value, typeof(T), System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>A handle on a native class, named as on the phone ("com.example.Utils").</summary>
public sealed class NativeClass(string className)
{
    public string ClassName { get; } = className;

    private INativeClass? Impl => Player.Current.Native.Resolve(ClassName);

    public T? CallStatic<T>(string method, params object?[] args) => NativeBridge.Convert<T>(Impl?.CallStatic(method, args));

    public void CallStatic(string method, params object?[] args) => Impl?.CallStatic(method, args);

    /// <summary>A static field or getter, answered as a call without arguments.</summary>
    public T? GetStatic<T>(string field) => NativeBridge.Convert<T>(Impl?.CallStatic(field, Array.Empty<object?>()));

    public NativeObject New(params object?[] args) => new(ClassName, Impl?.Create(args));
}

/// <summary>A handle on a native instance.</summary>
public sealed class NativeObject
{
    private readonly INativeInstance? _impl;

    internal NativeObject(string className, INativeInstance? impl)
    {
        ClassName = className;
        _impl = impl;
    }

    public NativeObject(string className, params object?[] args)
    {
        ClassName = className;
        _impl = Player.Current.Native.Resolve(className)?.Create(args);
    }

    public string ClassName { get; }

    public bool Exists => _impl is not null;

    public T? Call<T>(string method, params object?[] args) => NativeBridge.Convert<T>(_impl?.Call(method, args));

    public void Call(string method, params object?[] args) => _impl?.Call(method, args);
}
