/*
 * Builds the states and encrypted files that the save tests load or compare against. Full fills a
 * DataManager by reflection and then brings the limited members back into range, so that loading
 * does not alter them. FileOf, FileWith and Bomb make files: they compress with gzip and pass the
 * bytes to the private Encrypt, and Decrypt undoes that last step. The cipher code here does not
 * use Cryptor, so a change in the game's format shows up as a failing test.
 */
using System.Collections;
using System.IO.Compression;
using System.Numerics;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Save;

/// <summary>Save states and files for the save tests.</summary>
internal static class SaveFixtures
{
    /// <summary>
    /// The order matters as well as the names: tests compare this list with the JSON properties in
    /// sequence, so a new, removed or moved saved member must be changed here too.
    /// </summary>
    public static readonly string[] SavedKeys =
    [
        "_lang", "_bgmVol", "_seVol", "_se2Vol", "_islandLv", "_coin2xTime", "_loginBonusDate", "_loginBonusDay",
        "_tutorialState", "_pickupDate", "_pickupNo", "_coinString", "_cachedLeaveTime", "_appQuitTime", "_qualityLevel",
        "_coinAdTime", "_heartAdTime", "_diamondAdTime", "_feverTime", "_facilityLv", "_facilityGrade", "_facilityStaff",
        "_inventionLv", "_achievementLvs", "_secretAchievementLvs", "_hasAnimal", "_friendShipPoint", "_friendShipReward",
        "_freeAnimal", "_discoverMail", "_animalName", "_sentMailSec", "_sentMailDate", "_sentMailDayCount", "_sentMail_0",
        "_sentMail_1", "_altAds", "_imageAdNo", "_opEnd", "_lvupReward", "_currentMail", "_totalLoginBonusNum", "TestId",
        "_userName", "_totalGachaNum", "_gachaPoint", "_gachaTicketNormal", "_gachaTicketPremium", "_gachaTicketPickup",
        "_totalAdNum", "_gachaPage", "_totalShareNum", "_exp", "_totalTapNum", "_consecutiveTapNum", "_goldenFishNum",
        "_totalHeartNum", "_appStartTime", "_heartString", "_diamond", "_skipTicket", "_totalPresentNum", "_useSkipTicket",
        "_dailyMissionValue", "_receivedDailyMission", "_dailyMissionDate", "_totalDailyMissionCompNum", "_totalFeverNum",
        "_reviewFlg",
    ];

    /// <summary>
    /// A 60-digit number, far beyond 64-bit integers, so a round trip proves that the amount is
    /// stored as exact text.
    /// </summary>
    public static readonly BigInteger HugeCoins = BigInteger.Parse("123456789012345678901234567890123456789012345678901234567890");
    /// <summary>
    /// The 7 at the end of this 46-digit number would be lost if the value ever passed through a
    /// double.
    /// </summary>
    public static readonly BigInteger HugeHearts = BigInteger.Pow(10, 45) + 7;

    /// <summary>A finished-tutorial state where every saved member differs from its fresh value.</summary>
    public static DataManager Full()
    {
        var state = new DataManager();
        // Init pads the lists to their full size, so the loop below overwrites real entries.
        state.Init();
        var n = 0;
        // Reflection picks up new public fields without a change here. The counter n makes the
        // values of different fields differ, and a field of a type without a case keeps its value.
        foreach (var field in typeof(DataManager).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            n++;
            switch (field.GetValue(state))
            {
                case int:
                    field.SetValue(state, 1000 + n);
                    break;
                case bool b:
                    field.SetValue(state, !b);
                    break;
                case string:
                    field.SetValue(state, $"名前 {n} \"q\"");
                    break;
                case IList list when field.FieldType.GetGenericArguments() is [var item]:
                    // Lists that start empty, such as the daily mission values, get 8 entries, so
                    // they are not saved empty. The limit stays at 8 while such a list grows.
                    for (var i = 0; i < Math.Max(list.Count, 8); i++)
                    {
                        // For the third field, integers run 300, 301, 302 and so on, so an entry
                        // that moves to another list or position is noticed.
                        object value = item == typeof(int) ? (n * 100) + i : item == typeof(bool) ? i % 2 == 0 : $"どうぶつ{i}";
                        if (i < list.Count)
                        {
                            list[i] = value;
                        }
                        else
                        {
                            list.Add(value);
                        }
                    }

                    break;
            }
        }

        // The loop left a number above 1000 here; this sets the exact end value, and Save writes
        // nothing before the tutorial has ended.
        state._tutorialState = Config.TUTORIAL_END_NUM;
        // The amounts are set as numbers, since the saved _coinString is made from _coin and
        // replaces the filler text the loop put there.
        state._coin = HugeCoins;
        state._heart = HugeHearts;
        InRange(state);
        return state;
    }

    /// <summary>A valid save file of a finished tutorial, its JSON changed by <paramref name="edit"/> first.</summary>
    public static byte[] FileWith(Action<JsonObject> edit)
    {
        var state = new DataManager { _tutorialState = Config.TUTORIAL_END_NUM };
        state.Init();
        var json = JsonNode.Parse(SaveJson.ToText(state))!.AsObject();
        edit(json);
        return FileOf(json.ToJsonString());
    }

    /// <summary>A file that decrypts to a small gzip stream of <paramref name="unpackedBytes"/> zeros.</summary>
    public static byte[] Bomb(int unpackedBytes)
    {
        using var gzipped = new MemoryStream();
        // Closing the gzip stream writes its last block and trailer, so ToArray must come after
        // this block; leaveOpen keeps the memory stream usable.
        using (var gzip = new GZipStream(gzipped, CompressionLevel.Fastest, leaveOpen: true))
        {
            var zeros = new byte[1024 * 1024];
            // Whole blocks of 1 MiB are written, so a size in between is rounded up; 64 MiB takes
            // 64 writes.
            for (var written = 0; written < unpackedBytes; written += zeros.Length)
            {
                gzip.Write(zeros);
            }
        }

        return Encrypt(gzipped.ToArray());
    }

    // The values that have a range get one inside it (and unlike the fresh one), so a round trip through
    // the load gate keeps them.
    private static void InRange(DataManager state)
    {
        (state._lang, state._bgmVol, state._seVol, state._se2Vol, state._qualityLevel) = (LanguageCodes.Japanese, 3, 1, 0, 1);
        (state._loginBonusDay, state._pickupNo, state._currentMail, state._lvupReward) = (3, 7, 5, 12);
        // Levels run from 1 to 815 over the 23 facilities and grades from 1 to 23. Staff
        // alternates between the index and -1, so both an assigned and an empty place are saved.
        for (var i = 0; i < state._facilityLv.Count; i++)
        {
            state._facilityLv[i] = 1 + (i * 37);
            state._facilityGrade[i] = 1 + i;
            state._facilityStaff[i] = i % 2 == 0 ? i : -1;
        }

        for (var i = 0; i < state._inventionLv.Count; i++)
        {
            // Some inventions allow a single level: index 11 would get 11 % 3 = 2 but is held to
            // its maximum of 1.
            state._inventionLv[i] = Math.Min(i % 3, Config.INVVENTION_MAX_LV[i]);
        }

        Cycle(state._achievementLvs, 6);
        Cycle(state._secretAchievementLvs, 2);
        Cycle(state._hasAnimal, 2);
        Cycle(state._friendShipReward, 6);
        Cycle(state._receivedDailyMission, 2);
    }

    /// <summary>
    /// Fills the list with 1, 2 and so on up to period - 1, then 0, and starts again, so values
    /// stay below period. A period of 6 gives 1, 2, 3, 4, 5, 0. The period must not be zero.
    /// </summary>
    private static void Cycle(List<int> list, int period)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i] = (i + 1) % period;
        }
    }

    /// <summary>A save file made the way the format is defined, independently of the game's own writer.</summary>
    public static byte[] FileOf(string json)
    {
        using var gzipped = new MemoryStream();
        using (var gzip = new GZipStream(gzipped, CompressionMode.Compress, leaveOpen: true))
        {
            // GetBytes adds no byte order mark, so the JSON starts directly with its first
            // character.
            gzip.Write(Encoding.UTF8.GetBytes(json));
        }

        return Encrypt(gzipped.ToArray());
    }

    /// <summary>
    /// A 32-byte key selects AES-256, and the IV fills one 16-byte block. The pair must equal the
    /// game's default and the one in Decrypt, or the files made here could not be loaded.
    /// </summary>
    private static byte[] Encrypt(byte[] plain)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes("Qw7Zt2Lm9Xb4Vn8Rk3Hy6Pj1Fd5Gs0Ue");
        return aes.EncryptCbc(plain, Encoding.ASCII.GetBytes("Tq5Wm8Zr2Yk7Nb4H"), PaddingMode.PKCS7);
    }

    /// <summary>Decrypts a save file with the default key and IV, leaving the gzip stream.</summary>
    public static byte[] Decrypt(byte[] file)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes("Qw7Zt2Lm9Xb4Vn8Rk3Hy6Pj1Fd5Gs0Ue");
        return aes.DecryptCbc(file, Encoding.ASCII.GetBytes("Tq5Wm8Zr2Yk7Nb4H"), PaddingMode.PKCS7);
    }
}
