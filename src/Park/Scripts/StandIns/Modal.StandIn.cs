using Engine;

namespace Park;

/// <summary>Stand-in for the window base: closing hides the window, running its callback when asked.</summary>
public abstract class Modal : Behaviour
{
    public abstract void CloseCallBack();

    public virtual void Close(bool callback)
    {
        if (callback)
        {
            CloseCallBack();
        }

        GameObject.SetActive(false);
    }
}
