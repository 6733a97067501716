/*
 * Builds the trophy list once in Awake and from then on only repaints it. Refresh reads the
 * claimed steps from DataManager and writes trophies, badges and percentages, both after building
 * and whenever the window is enabled. It finds each cell by its position in _cells, so the order
 * in which BuildRows fills that list and the indexes used by Refresh must stay in step. Pressing a
 * trophy closes the list and passes the cell's number to _confirmModal, where the claim is made.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The trophy list: a completion header and the 27 achievements in rows of four, then a second
/// header and the 9 secret achievements. A badge marks every step that can be claimed; a trophy
/// opens its detail window, which pays.
/// </summary>
public sealed class AchievementsModal : Modal
{
    public const string RowTemplate = "UiPrefab/AchievementDetail";
    public const string HeaderTemplate = "UiPrefab/HeaderDiamondImage";
    /// <summary>
    /// BuildRows looks up Button_0 to Button_3 in each row, so the row template must hold a child
    /// for every number below this.
    /// </summary>
    private const int Cells = 4;
    /// <summary>
    /// Claimed steps that complete one achievement; it is the divisor of the first percentage, and
    /// TrophyOf gives its top trophy at the same number.
    /// </summary>
    private const int Steps = 5;

    public List<GameObject> _details = new();
    public GameObject _content = null!;
    public Text _completeText_0 = null!;
    public Text _completeText_1 = null!;
    public SpriteAtlas? _atlas;
    public Text _titleText = null!;
    public AchievementConfirmModal _confirmModal = null!;

    // The shown cells in order: the achievements, then the secret achievements.
    private readonly List<(Image Trophy, GameObject Badge)> _cells = new();

    private static DataManager Data => DataManager.Instance;

    public override void CloseCallBack()
    {
    }

    /// <summary>The HUD's achievement button.</summary>
    public void Open()
    {
        RewardWindow.PlaySe("click");
        Show();
    }

    /// <summary>A trophy: the list closes and the detail window of achievement <paramref name="no"/> opens.</summary>
    public void Receive(int no)
    {
        RewardWindow.PlaySe("click");
        Close(true);
        _confirmModal.Create(no);
    }

    public void SecretReceive(int no)
    {
        RewardWindow.PlaySe("click");
        Close(true);
        _confirmModal.SecretCreate(no);
    }

    /// <summary>Rewrites trophies, badges and both completion lines.</summary>
    public void Refresh()
    {
        var claimed = 0;
        for (var a = 0; a < Data.GetAchievementSize(); a++)
        {
            var (image, badge) = _cells[a];
            var lv = Data.GetAchievementLv(a);
            claimed += lv;
            badge.SetActive(Data.CanReceiveAchievement(a));
            if (TrophyOf(lv) is { } trophy)
            {
                image.Sprite = Sprite(trophy);
            }
        }

        // With 27 achievements there are 135 steps, so 40 claimed ones give 29.6 and show as 29%.
        // The 100f makes this a float division.
        _completeText_0.Value = Percent(100f * claimed / (Data.GetAchievementSize() * Steps));

        var complete = 0;
        for (var s = 0; s < Data.GetSecretAchievementSize(); s++)
        {
            // Secret cells follow the ordinary ones: with 27 achievements, secret 0 is cell 27.
            var (image, badge) = _cells[Data.GetAchievementSize() + s];
            // Cleared first because only the branch for an incomplete secret sets the badge again.
            badge.SetActive(false);
            if (Data.IsCompleteSecretAchievement(s))
            {
                image.Sprite = Sprite("mission_trophy_icon_3");
                complete++;
            }
            else
            {
                image.Sprite = Sprite("mission_trophy_icon_4");
                badge.SetActive(Data.CanReceiveSecretAchievement(s));
            }
        }

        _completeText_1.Value = Percent(100f * complete / Data.GetSecretAchievementSize());
    }

    /// <summary>The trophy of an achievement by its claimed steps; null keeps the template's picture.</summary>
    public static string? TrophyOf(int lv) => lv switch
    {
        1 or 2 => "mission_trophy_icon_1",
        3 or 4 => "mission_trophy_icon_2",
        5 => "mission_trophy_icon_3",
        _ => null,
    };

    /// <summary>
    /// The atlas is loaded first since Header needs it. The calls then follow the order on screen,
    /// which also puts the achievement cells before the secret ones in _cells.
    /// </summary>
    protected override void Awake()
    {
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        _titleText.Value = RewardWindow.Text("achievement_title");
        _completeText_0 = Header("comp_num");
        BuildRows(Data.GetAchievementSize(), Receive);
        _completeText_1 = Header("secret_comp_num");
        BuildRows(Data.GetSecretAchievementSize(), SecretReceive);
        Refresh();
    }

    /// <summary>
    /// Repaints on enabling, so a step claimed in the detail window shows when the list returns.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    private Text Header(string key)
    {
        var header = Instantiate(Load(HeaderTemplate), _content.Transform);
        header.GetComponent<Image>()!.Sprite = Sprite("mission_trophy_item");
        ChildLookup.Get<Text>(header, "Text").Value = RewardWindow.Text(key);
        return ChildLookup.Get<Text>(header, "Text2");
    }

    // Rows of four cells; the cells past the last number are hidden.
    private void BuildRows(int count, Action<int> click)
    {
        var template = Load(RowTemplate);
        // 27 achievements give 7 rows, the last starting at 24; 9 secret ones give 3.
        for (var r = 0; r * Cells < count; r++)
        {
            var row = Instantiate(template, _content.Transform);
            // _details keeps counting across both sections, so row names do not repeat.
            row.Name = "AchievementDetail" + _details.Count.ToString(CultureInfo.InvariantCulture);
            _details.Add(row);
            for (var c = 0; c < Cells; c++)
            {
                // Declared inside the loop, so each click handler captures its own number.
                var no = (r * Cells) + c;
                var cell = ChildLookup.Find(row, ButtonName(c));
                if (no >= count)
                {
                    // Hidden cells are not added to _cells, which keeps its indexes free of gaps
                    // between the two sections.
                    cell.SetActive(false);
                    continue;
                }

                cell.GetComponent<Button>()!.OnClick.AddListener(() => click(no));
                _cells.Add((cell.GetComponent<Image>()!, ChildLookup.Find(cell, "BadgeImage")));
            }
        }
    }

    private static string ButtonName(int cell) => "Button_" + cell.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The cast drops the fraction, so 134 of 135 steps show 99%, and 100% appears only when
    /// everything is claimed.
    /// </summary>
    private static string Percent(float value) => "Complete:" + ((int)value).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// A missing template stops the build with an exception, while a missing atlas only yields null
    /// sprites.
    /// </summary>
    private static GameObject Load(string path)
        => Resources.Load<GameObject>(path) ?? throw new InvalidOperationException("No template " + path + ".");

    private Sprite? Sprite(string name) => _atlas?.GetSprite(name);
}
