using System.Collections;
using System.IO.Compression;
using System.Numerics;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Save;

/// <summary>Save states and files for the save tests.</summary>
internal static class SaveFixtures
{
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

    public static readonly BigInteger HugeCoins = BigInteger.Parse("123456789012345678901234567890123456789012345678901234567890");
    public static readonly BigInteger HugeHearts = BigInteger.Pow(10, 45) + 7;

    /// <summary>A finished-tutorial state where every saved member differs from its fresh value.</summary>
    public static DataManager Full()
    {
        var state = new DataManager();
        state.Init();
        var n = 0;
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
                    for (var i = 0; i < Math.Max(list.Count, 8); i++)
                    {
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

        state._tutorialState = Config.TUTORIAL_END_NUM;
        state._coin = HugeCoins;
        state._heart = HugeHearts;
        return state;
    }

    /// <summary>A save file made the way the format is defined, independently of the game's own writer.</summary>
    public static byte[] FileOf(string json)
    {
        using var gzipped = new MemoryStream();
        using (var gzip = new GZipStream(gzipped, CompressionMode.Compress, leaveOpen: true))
        {
            gzip.Write(Encoding.UTF8.GetBytes(json));
        }

        using var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        aes.Key = Encoding.ASCII.GetBytes("Qw7Zt2Lm9Xb4Vn8Rk3Hy6Pj1Fd5Gs0Ue");
        aes.IV = Encoding.ASCII.GetBytes("Tq5Wm8Zr2Yk7Nb4H");
        return aes.EncryptCbc(gzipped.ToArray(), aes.IV, PaddingMode.PKCS7);
    }

    /// <summary>Decrypts a save file with the default key and IV, leaving the gzip stream.</summary>
    public static byte[] Decrypt(byte[] file)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes("Qw7Zt2Lm9Xb4Vn8Rk3Hy6Pj1Fd5Gs0Ue");
        return aes.DecryptCbc(file, Encoding.ASCII.GetBytes("Tq5Wm8Zr2Yk7Nb4H"), PaddingMode.PKCS7);
    }
}
