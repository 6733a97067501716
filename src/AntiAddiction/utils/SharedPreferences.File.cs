using System.Text;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Storage;

namespace com.norlix.svaddiction.utils;

public static partial class SharedPreferences
{
    /// <summary>The built-in scrambling codeword; the "aak.codeword" setting may replace it.</summary>
    public const string EncryptionCodeword = "5E0B9C27A4D1F836C2E7049BA1D35F68";

    public const string CodewordSetting = "aak.codeword";

    // The kit keeps a last token and a few user records; a file near this size is not the kit's.
    private const long MaxStoreBytes = CappedFile.MiB;

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public static string GetSaveFilePath() => Path.Combine(Application.PersistentDataPath, SaveFileName);

    private static string TempSaveFilePath => GetSaveFilePath() + "~";

    public static bool DoesSaveFileExist() => File.Exists(GetSaveFilePath());

    public static bool DoesTempSaveFileExist() => File.Exists(TempSaveFilePath);

    /// <summary>Makes sure the store exists: a left-over temporary file is adopted, otherwise an empty store is written.</summary>
    public static void CheckSaveFileExists()
    {
        while (!DoesSaveFileExist())
        {
            if (DoesTempSaveFileExist())
            {
                File.Move(TempSaveFilePath, GetSaveFilePath());
                continue;
            }

            CreateNewSaveFile();
            return;
        }
    }

    public static void CreateNewSaveFile() => WriteToSaveFile(new SharedPreferencesSaveFileModel().ToJson());

    /// <summary>
    /// Writes the scrambled <paramref name="data"/> to the temporary file, readable by its owner only,
    /// and renames it over the store in one step, so the store is never missing once written.
    /// </summary>
    public static void WriteToSaveFile(string data)
    {
        if (KitState.Current.StoreUnreadable)
        {
            throw new IOException("The kit store could not be read in this run, so it is not written over.");
        }

        Directory.CreateDirectory(Application.PersistentDataPath);
        var temp = TempSaveFilePath;
        if (File.Exists(temp))
        {
            File.Delete(temp);
        }

        AtomicFile.WriteFlushed(temp, Utf8NoBom.GetBytes(ScrambleSaveData ? DataScrambler(data) : data), ownerOnly: true);
        File.Move(temp, GetSaveFilePath(), overwrite: true);
    }

    /// <summary>The store file's text as stored, still scrambled.</summary>
    public static string GetSaveFileAsJson()
    {
        CheckSaveFileExists();
        return ReadStoreText();
    }

    /// <summary>XORs each UTF-16 unit with the codeword; its own inverse. An ASCII codeword keeps surrogate pairs intact.</summary>
    public static string DataScrambler(string data)
    {
        var codeword = Codeword;
        return string.Create(data.Length, data, (units, text) =>
        {
            for (var i = 0; i < text.Length; i++)
            {
                units[i] = (char)(text[i] ^ codeword[i % codeword.Length]);
            }
        });
    }

    /// <summary>
    /// Deletes the temporary file of a write that was cut short before its rename, when the store
    /// itself is there: the store is then the last complete copy. Without a store the temporary file
    /// is kept, because the next access adopts it.
    /// </summary>
    public static void RemoveStaleTempSaveFile()
    {
        if (DoesSaveFileExist() && DoesTempSaveFileExist())
        {
            File.Delete(TempSaveFilePath);
        }
    }

    private static string ReadStoreText() => Utf8NoBom.GetString(CappedFile.ReadAllBytes(GetSaveFilePath(), MaxStoreBytes));

    private static string Codeword
    {
        get
        {
            var configured = Player.Current.Settings.Get(CodewordSetting, EncryptionCodeword);
            if (configured.Length == 32 && configured.All(Uri.IsHexDigit) && configured == configured.ToUpperInvariant())
            {
                return configured;
            }

            Log.Warning($"[AntiAddictionKit] The setting {CodewordSetting} is not 32 upper-case hexadecimal digits; the built-in codeword is used.");
            return EncryptionCodeword;
        }
    }
}
