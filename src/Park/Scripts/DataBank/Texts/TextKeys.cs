/*
 * Builds the text-table keys that hold a number or code and lists them, after the fixed keys,
 * through All. The helpers only join strings and check no range, so a number beyond the loops in
 * Families still gives a key, but one that All does not list. Families calls the same helpers,
 * which keeps the spelling of each key in one place. A key yielded as a plain string becomes a
 * TextKey without placeholders; a key whose texts must carry one is constructed explicitly.
 */
namespace Park.Scripts.DataBank;

/// <summary>
/// Every key the game looks up in the text table, with the placeholders its texts must keep.
/// Keys built from a number or code have a helper below; add new keys here so the content check
/// covers them.
/// </summary>
public static partial class TextKeys
{
    public const string Name = "{name}";
    public const string UserName = "{user_name}";
    public const string Num = "{num}";
    public const string Per = "{per}";
    /// <summary>
    /// Not in braces like the other placeholders, so a search for braces alone misses it.
    /// </summary>
    public const string Time = "%s";
    public const string Folder = "{folder}";

    /// <summary>A file's full path.</summary>
    public const string FilePath = "{path}";

    /// <summary>The help topics, by topic number, that reuse the tutorial texts.</summary>
    public static readonly int[] HelpTopics = { 1, 7, 9, 10, 11, 12, 13, 14, 15, 17, 18, 19, 20, 21, 22, 25, 26, 27, 28, 29, 30, 31, 32, 34, 35 };

    /// <summary>The effect codes of the inventions.</summary>
    public const string InventionCodes = "abcdefghijklmn";

    public static string Animal(int no) => "animal_" + no;

    public static string AnimalType(int no) => "animal_type_" + no;

    public static string AnimalCharacter(int no) => "animal_character_" + no;

    public static string AnimalHobby(int no) => "animal_hobby_" + no;

    public static string AnimalLike(int no) => "animal_like_" + no;

    /// <summary>
    /// The animal number comes first: animal 3 with mail 1 gives "animal_mail_3_1".
    /// </summary>
    public static string AnimalMail(int no, int mailNo) => "animal_mail_" + no + "_" + mailNo;

    public static string Discover(int no) => "discover_" + no;

    public static string Facility(int no) => "facility_" + no;

    public static string Invention(int phase, int slot) => "invention_" + phase + "_" + slot;

    public static string InventionText(int phase, int slot) => "invention_text_" + phase + "_" + slot;

    /// <summary>
    /// The code is appended as a letter, not as its character number: 'a' gives
    /// "invention_param_a".
    /// </summary>
    public static string InventionParam(char code) => "invention_param_" + code;

    public static string DailyMission(int no) => "daily_mission_" + no;

    public static string AchievementTitle(int no) => "achievement_title_" + no;

    public static string Achievement(int no) => "achievement_" + no;

    public static string SecretAchievementTitle(int no) => "secret_achievement_title_" + no;

    public static string SecretAchievement(int no) => "secret_achievement_" + no;

    public static string Tutorial(int no) => "tutorial_" + no;

    public static string TutorialButton(int no) => "tutorial_button_" + no;

    public static string TutorialTitle(int no) => "tutorial_title_" + no;

    public static string Notification(int no) => "notification_" + no;

    public static string Opening(int no) => "op_" + no;

    public static string GachaResultText(int no) => "gacha_result_text_" + no;

    /// <summary>Every key, fixed ones first, then the numbered families.</summary>
    public static IEnumerable<TextKey> All => Fixed.Concat(Families());

    /// <summary>
    /// Runs lazily and afresh for each enumeration of All. When a family grows in the table, its
    /// bound here has to grow too, or the new keys go unlisted.
    /// </summary>
    private static IEnumerable<TextKey> Families()
    {
        // Numbers 0 to 79 with seven keys each, two of them mails, make 560 keys.
        for (var i = 0; i < 80; i++)
        {
            yield return Animal(i);
            yield return AnimalType(i);
            yield return AnimalCharacter(i);
            yield return AnimalHobby(i);
            yield return AnimalLike(i);
            yield return AnimalMail(i, 0);
            yield return AnimalMail(i, 1);
        }

        // Only the last ten animal numbers, 70 to 79, have a discovery text.
        for (var i = 70; i < 80; i++)
        {
            yield return Discover(i);
        }

        for (var i = 0; i < 23; i++)
        {
            yield return Facility(i);
        }

        // Phases count from 1 but slots from 0, so the keys run from "invention_1_0" to
        // "invention_8_3": 32 pairs of name and text.
        for (var phase = 1; phase <= 8; phase++)
        {
            for (var slot = 0; slot < 4; slot++)
            {
                yield return Invention(phase, slot);
                yield return InventionText(phase, slot);
            }
        }

        // One key for each letter of InventionCodes, so adding a letter there extends this family
        // without a change here.
        foreach (var code in InventionCodes)
        {
            yield return new TextKey(InventionParam(code), Num);
        }

        for (var i = 0; i < 8; i++)
        {
            yield return DailyMission(i);
        }

        for (var i = 0; i < 27; i++)
        {
            yield return AchievementTitle(i);
            yield return Achievement(i);
        }

        for (var i = 0; i < 9; i++)
        {
            yield return SecretAchievementTitle(i);
            yield return SecretAchievement(i);
        }

        // The bound is inclusive: 37 texts, 0 to 36, of which 5 and 6 must contain the user name.
        for (var i = 0; i <= 36; i++)
        {
            yield return i is 5 or 6 ? new TextKey(Tutorial(i), UserName) : Tutorial(i);
        }

        for (var i = 0; i <= 10; i++)
        {
            yield return TutorialButton(i);
        }

        // Titles exist only for the listed topics; each topic number also lies within the tutorial
        // range above.
        foreach (var topic in HelpTopics)
        {
            yield return TutorialTitle(topic);
        }

        // Written out one by one because the placeholders differ: 0 needs the user name, 4 needs a
        // name, and 1 to 3 need none.
        yield return new TextKey(Notification(0), UserName);
        yield return Notification(1);
        yield return Notification(2);
        yield return Notification(3);
        yield return new TextKey(Notification(4), Name);
        for (var i = 0; i <= 6; i++)
        {
            yield return Opening(i);
        }

        yield return GachaResultText(0);
        yield return GachaResultText(1);
    }
}
