namespace com.norlix.stelvane;

/// <summary>A component that subscribes its bus handlers when it wakes and drops them when it goes.</summary>
public interface IGameEventReceiver
{
    void RegisterEvents();

    void UnRegisterEvents();
}

/// <summary>Marks a class that sends on the bus.</summary>
public interface IGameEventSender
{
}

/// <summary>Settings of the bus; it has none yet.</summary>
public class TGameEventMgrSettings
{
}
