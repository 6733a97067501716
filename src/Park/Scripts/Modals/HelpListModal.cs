using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>The help topics, taken from the tutorial's texts, as a list rebuilt at every opening; a row opens its topic.</summary>
public sealed class HelpListModal : Modal
{
    public const string IntroTemplate = "UiPrefab/GachaListFooter";
    public const string RowTemplate = "UiPrefab/HelpListText";

    public GameObject _content = null!;
    public Text _titleText = null!;
    public HelpModal _modal = null!;

    /// <summary>The OK label of each topic: its own for the first two, "ok" for the rest.</summary>
    public static string OkKey(int topic) => topic switch
    {
        1 => TextKeys.TutorialButton(1),
        7 => TextKeys.TutorialButton(7),
        _ => "ok",
    };

    public override void CloseCallBack()
    {
    }

    /// <summary>The settings window's help button, and the way back from a topic.</summary>
    public void Open()
    {
        PlaySe("click");
        Show();
        foreach (var child in _content.Transform.Children.ToList())
        {
            child.GameObject.SetActive(false);
            Destroy(child.GameObject);
        }

        // The intro line is made at the origin and then placed under the list at its template's size.
        var intro = Instantiate(Template(IntroTemplate), Vector3.Zero, Quaternion.Identity);
        intro.Transform.SetParent(_content.Transform, false);
        ChildLookup.Get<Text>(intro, "Text").Value = Text("help_text");

        var row = Template(RowTemplate);
        foreach (var topic in TextKeys.HelpTopics)
        {
            var go = Instantiate(row, _content.Transform);
            go.Name = "Topic" + topic;
            var no = topic;
            ChildLookup.Get<Button>(go, "Button").OnClick.AddListener(() => OnClick(no, OkKey(no)));
            ChildLookup.Get<Text>(go, "Button/Text").Value = Text(TextKeys.TutorialTitle(topic));
        }
    }

    public void OnClick(int no, string buttonNo)
    {
        PlaySe("click");
        Close(true);
        _modal.Open(no, buttonNo);
    }

    protected override void Start() => _titleText.Value = Text("help");

    private static GameObject Template(string path)
        => Resources.Load<GameObject>(path) ?? throw new InvalidOperationException("No template " + path + ".");
}
