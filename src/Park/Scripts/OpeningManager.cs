using Engine.Core;
using Engine.Runtime;
using Engine.Scenes;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;

namespace Park.Scripts;

/// <summary>
/// The opening story: pictures and lines that a tap moves on. Even steps act at once; odd steps
/// wait for a tap, which counts only once the wait since the last accepted tap has run out.
/// </summary>
public sealed partial class OpeningManager : Behaviour
{
    /// <summary>The step from which the story has ended and no tap hint shows.</summary>
    public const int LastStep = 22;

    private const float FirstWait = 3f;
    private const float TapWait = 1f;

    // Set by the scene builder.
    internal Localize _localize = null!;
    internal GameObject _splashPanel = null!;
    internal GameObject _opPanel_0 = null!;
    internal GameObject _opPanel_1 = null!;
    internal GameObject _opPanel_2 = null!;
    internal GameObject _opTextPanel = null!;
    internal Text _text = null!;
    internal Text _text_1 = null!;
    internal GameObject? _tapImage;
    internal GameObject _tapImage_0 = null!;
    internal GameObject _tapImage_1 = null!;
    internal GameObject _whiteImage = null!;

    private int _opNum;
    private float _wait = FirstWait;

    /// <summary>The current step; even numbers act, odd numbers wait for a tap.</summary>
    public int OpNum => _opNum;

    /// <summary>The full-screen tap: moves to the next step once the wait has run out.</summary>
    public void AddOpNum()
    {
        if (_wait > 0f)
        {
            return;
        }

        _wait = TapWait;
        _opNum++;
    }

    public void NextScene() => SceneLoader.LoadSceneAsync(Switcher.MainScene);

    /// <summary>The text of a key; a key the table lacks shows as itself and logs an error, so the step still runs to its end.</summary>
    public string GetString(string key) => _localize.GetString(key);

    protected override void Start()
    {
        AudioManager.ChangeBgmVolume();
        AudioManager.ChangeSeVolume();
        AudioManager.LoadBgm("op", "op");
        AudioManager.PlayBgm("op", true);
    }

    protected override void Update()
    {
        if (_tapImage is null)
        {
            return;
        }

        _wait -= Time.DeltaTime;
        _tapImage.SetActive(_wait <= 0f && _opNum < LastStep);
        if (_opNum % 2 == 0 && RunStep(_opNum))
        {
            _opNum++;
        }
    }
}
