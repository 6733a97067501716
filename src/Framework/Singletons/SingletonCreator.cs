/*
 * Builds plain singletons by reflection and component singletons by a scene lookup first.
 * OnSingletonInit runs only on an instance made here, so a component found in the scene is
 * returned without that call.
 */
using System.Reflection;
using Engine.Core;

namespace com.norlix.stelvane;

/// <summary>Makes the instances of the two singleton bases.</summary>
public static class SingletonCreator
{
    public static T CreateSingleton<T>() where T : class, ISingleton
    {
        // NonPublic alone leaves public constructors out, so a class with just the implicit
        // default constructor ends in the exception.
        var ctor = Array.Find(
            typeof(T).GetConstructors(BindingFlags.Instance | BindingFlags.NonPublic),
            c => c.GetParameters().Length == 0)
            ?? throw new InvalidOperationException("Non-public ctor() not found! in " + typeof(T).FullName);
        var instance = (T)ctor.Invoke(null);
        instance.OnSingletonInit();
        return instance;
    }

    public static T CreateSingletonComponent<T>() where T : Behaviour, ISingleton
    {
        var existing = EngineObject.FindObjectOfType<T>();
        if (existing is not null)
        {
            return existing;
        }

        var holder = new GameObject("[Singleton]" + typeof(T).Name);
        // Keeps the holder, and the component on it, across scene loads.
        EngineObject.DontDestroyOnLoad(holder);
        var component = (T)holder.AddComponent(typeof(T));
        component.OnSingletonInit();
        return component;
    }
}
