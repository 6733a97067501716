using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI.Layout;

namespace Park.Scripts.UI.Windows;

/// <summary>
/// The close button of a window frame: registers opening windows on the open-window stack (holding
/// the park camera still) and pops and closes the top window.
/// </summary>
public class CloseButton : Behaviour
{
    /// <summary>Puts the window on the stack once and places the button at the frame's top-right corner.</summary>
    public virtual void AddModal(GameObject window)
    {
        Register(window);
        var frameChild = window.Transform.Find("Frame") as RectTransform;
        if (frameChild is null || Transform is not RectTransform own)
        {
            return;
        }

        var size = frameChild.Size;
        var frameY = window.GetComponent<Modal>()?._innerValue._frame is { } image && image
            ? image.Transform.LocalPosition.Y
            : 0f;
        own.AnchoredPosition = new Vector2((size.X * 0.5f) - 50f, (size.Y * 0.5f) - 30f + frameY);
    }

    /// <summary>Pops the top window, runs its close callback when asked, and shrinks it away.</summary>
    public void Close(bool callback)
    {
        var modals = ParkLinks.Modals();
        if (modals.Count == 0)
        {
            return;
        }

        var top = modals[^1];
        modals.RemoveAt(modals.Count - 1);
        var window = top.GetComponent<Modal>();
        if (callback)
        {
            window?.CloseCallBack();
        }

        var frame = window?._innerValue._frame;
        if (window is null || !frame)
        {
            top.SetActive(false);
        }
        else
        {
            window.ShrinkAndHide(frame!);
        }

        if (modals.Count == 0)
        {
            ParkLinks.CameraMove = true;
            GameObject.SetActive(false);
            return;
        }

        var bottomButton = modals[0].GetComponent<Modal>()?._innerValue._closeButton;
        if (!bottomButton || bottomButton!.GameObject != GameObject)
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>The button's click: the "cancel" sound, then a close with the callback.</summary>
    public void CloseOnClick()
    {
        ParkLinks.PlaySe("cancel", -1);
        Close(true);
    }

    protected static void Register(GameObject window)
    {
        var modals = ParkLinks.Modals();
        if (modals.Contains(window))
        {
            return;
        }

        modals.Add(window);
        ParkLinks.CameraMove = false;
    }

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(0.4f);
        Transform.ScaleTo(Vector3.One, 0.2f);
    }
}
