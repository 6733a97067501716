using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using static Park.Scripts.Modals.ChildLookup;

namespace Park.Scripts.Modals;

/// <summary>The named parts of one cell of a staff row, with the look the template gave it, so a reused cell starts clean.</summary>
internal sealed class StaffCell
{
    public StaffCell(GameObject row, int index)
    {
        Root = Find(row, "Button_" + index);
        Button = Root.GetComponent<Button>() ?? throw new InvalidOperationException(Root.Name + " is not a button.");
        Face = Root.GetComponent<Image>() ?? throw new InvalidOperationException(Root.Name + " has no face.");
        PlainFace = Face.Sprite;
        Image = Get<Image>(Root, "Image");
        TypeBg = Find(Root, "TypeBgImage");
        TypeImage = Get<Image>(Root, "TypeBgImage/TypeImage");
        Stars = [Find(Root, "Star_1"), Find(Root, "Star_2"), Find(Root, "Star_3")];
        TopImage = Get<Image>(Root, "TopImage");
        RemoveText = Get<Text>(Root, "RemoveText");
    }

    public GameObject Root { get; }

    public Button Button { get; }

    public Image Face { get; }

    public Sprite? PlainFace { get; }

    public Image Image { get; }

    public GameObject TypeBg { get; }

    public Image TypeImage { get; }

    /// <summary>The one-, two- and three-star marks.</summary>
    public GameObject[] Stars { get; }

    public Image TopImage { get; }

    public Text RemoveText { get; }
}
