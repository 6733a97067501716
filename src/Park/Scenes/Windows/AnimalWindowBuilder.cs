/*
 * Assembles the animal window's object tree and fills in the fields through which AnimalModal
 * reaches its parts. The window shell comes first, because tabs and scroll areas are parented to
 * its frame. The links to other windows are not set here; AnimalWindows.Build assigns them after
 * all the windows exist.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.UI.Previews;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the animal window: its title, the list and gacha tabs, and a scroll area for each page.</summary>
public static class AnimalWindowBuilder
{
    public static AnimalModal Build(Transform modalRoot, AnimalList animals)
    {
        var window = Window<AnimalModal>(modalRoot, "AnimalModal", new Vector2(700f, 1000f), out var shell, frameY: -30f);
        window._titleText = shell.Title;
        window._animalList = animals;
        // With a width of 320 the tabs are centred at x -166 and 166, which leaves a gap of 12
        // between them.
        var tabWidth = AnimalWindowAtlas.Tab.Width;
        var listTab = Tab("ListTab", shell.Frame, new Vector2(-(tabWidth / 2f) - 6f, 382f), "list", "have_animal");
        listTab.OnClick.AddListener(() => window.OnClickList(true));
        window._listImage = listTab.GetComponent<Image>()!;
        var gachaTab = Tab("GachaTab", shell.Frame, new Vector2((tabWidth / 2f) + 6f, 382f), "house", "gacha_title");
        gachaTab.OnClick.AddListener(() => window.OnClickGacha(true));
        window._gachaImage = gachaTab.GetComponent<Image>()!;

        var list = ScrollList.Build(shell.Frame, new Vector2(0f, -78f), new Vector2(680f, 824f), 8f, out var content);
        list.GameObject.Name = "ListScrollView";
        window._scrollRect = list;
        window._listScrollView = list.GameObject;
        window._listContent = content.GameObject;

        // Takes exactly the same rectangle as the list page, so only one of the two may be active;
        // this one starts switched off and the list shows first.
        var gacha = ScrollList.Build(shell.Frame, new Vector2(0f, -78f), new Vector2(680f, 824f), 2f, out var page);
        gacha.GameObject.Name = "GachaScrollView";
        gacha.GameObject.SetActive(false);
        window._gachaScrollView = gacha.GameObject;
        window._gachaContent = page.GameObject;
        return window;
    }

    private static Button Tab(string name, Transform frame, Vector2 position, string icon, string captionKey)
    {
        var (width, height) = AnimalWindowAtlas.Tab;
        var tab = FaceButton<Button>(name, frame, position, new Vector2(width, height), Color.White);
        Picture("Icon", tab.Transform, new Vector2((-width / 2f) + 42f, 3f), new Vector2(48f, 48f), AnimalWindowIcons.Icon(icon));
        // The caption is looked up once, while the window is built. Its box starts at x -81, clear
        // of the icon, which ends at -94.
        Label("Text", tab.Transform, new Vector2(24f, 3f), new Vector2(width - 110f, height - 16f), 28).Value = TextLookup.GetString(captionKey);
        return tab;
    }
}
