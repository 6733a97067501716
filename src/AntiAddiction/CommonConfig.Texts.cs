/*
 * Lets a map of named texts overwrite the player messages, and hands out the current ones.
 * updateFromMaps walks the Replaceable table and runs the setter of each key the map holds,
 * writing straight to the fields the getters return. A change therefore shows from the next read
 * on. A further text needs its own row in the table, or its key is silently skipped.
 */
namespace com.norlix.svaddiction;

public sealed partial class CommonConfig
{
    // The order in which a replacement map is applied; the service never sends the two titles, but they are accepted.
    private static readonly (string Key, Action<CommonConfig, string> Set)[] Replaceable =
    [
        ("mentionMessage", (c, v) => c.mentionMessage = v),
        ("unidentifyMessage", (c, v) => c.unidentifyMessage = v),
        ("strictLoginMessage", (c, v) => c.strictLoginMessage = v),
        ("denyLoginMessage", (c, v) => c.denyLoginMessage = v),
        ("strictRemainMessage", (c, v) => c.strictRemainMessage = v),
        ("strictLimitMessage", (c, v) => c.strictLimitMessage = v),
        ("payLimitUnidentify", (c, v) => c.payLimitUnidentify = v),
        ("payLimitDay8", (c, v) => c.payLimitDay8 = v),
        ("payLimitDay15", (c, v) => c.payLimitDay15 = v),
        ("payLimitDay17", (c, v) => c.payLimitDay17 = v),
        ("payLimitMonth15", (c, v) => c.payLimitMonth15 = v),
        ("payLimitMonth17", (c, v) => c.payLimitMonth17 = v),
        ("mentionTitle", (c, v) => c.mentionTitle = v),
        ("mentionTitle2", (c, v) => c.mentionTitle2 = v),
    ];

    /// <summary>Replaces every text whose name is a key of <paramref name="map"/>; other keys are ignored.</summary>
    public void updateFromMaps(IReadOnlyDictionary<string, string>? map)
    {
        if (map is null)
        {
            return;
        }

        // Walking the table rather than the map leaves a text whose key is missing at its present
        // value, which may come from an earlier map instead of the default.
        foreach (var (key, set) in Replaceable)
        {
            if (map.TryGetValue(key, out var text))
            {
                set(this, text);
            }
        }
    }

    public string getMentionMessage() => mentionMessage;

    public string getUnidentifyMessage() => unidentifyMessage;

    public string getStrictLoginMessage() => strictLoginMessage;

    public string getDenyLoginMessage() => denyLoginMessage;

    /// <summary>
    /// showCountTimePop swaps the #分钟# marker for the minutes left, rounded up: 61 seconds give 60
    /// / 60 + 1 = 2. A replacement without the marker shows no time.
    /// </summary>
    public string getStrictRemainMessage() => strictRemainMessage;

    public string getStrictLimitMessage() => strictLimitMessage;

    public string getPayLimitUnidentify() => payLimitUnidentify;

    public string getPayLimitDay8() => payLimitDay8;

    public string getPayLimitDay15() => payLimitDay15;

    public string getPayLimitDay17() => payLimitDay17;

    public string getPayLimitMonth15() => payLimitMonth15;

    public string getPayLimitMonth17() => payLimitMonth17;

    public string getMentionTitle() => mentionTitle;

    public string getMentionTitle2() => mentionTitle2;
}
