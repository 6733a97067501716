using Engine.Core;
using Park.Scripts.Lib;

namespace Park.Scripts.Tutorial;

/// <summary>
/// The tutorial script's scene singleton. Its progress is the save model's tutorial state; the
/// windows that expect a press at a fixed state name the control the pointer should show next.
/// </summary>
public sealed class TutorialManager : SceneSingleton<TutorialManager>
{
    public GameObject? _arrowTarget;

    /// <summary>The player's answer to the script's last yes/no question (true for yes).</summary>
    public bool _isOk;

    /// <summary>The control the player must press next; the tutorial's arrow and finger point at it.</summary>
    public GameObject? ArrowTarget
    {
        get => _arrowTarget;
        set => _arrowTarget = value;
    }
}
