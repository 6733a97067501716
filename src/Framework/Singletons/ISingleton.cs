namespace com.norlix.stelvane;

/// <summary>A singleton that is told once, right after it was created, that it is now the instance.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}
