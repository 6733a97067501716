/*
 * Converts between the scrambled store file and plain JSON, using the kit's scrambler or, for a
 * foreign codeword, its own Xor.
 */
using System.Text;
using com.norlix.svaddiction.utils;

namespace AntiAddiction.Tests.utils;

/// <summary>Reads and writes the store file the way the kit does, for checking its exact content.</summary>
internal static class StoreFile
{
    public const string EmptyStore = "{\"StringData\":[],\"IntData\":[],\"FloatData\":[],\"BoolData\":[]}";

    /// <summary>
    /// Needs an open player with the codeword the file was written with; another one yields
    /// nonsense.
    /// </summary>
    public static string ReadPlain(string path) => SharedPreferences.DataScrambler(Encoding.UTF8.GetString(File.ReadAllBytes(path)));

    public static void WritePlain(string path, string json, string? codeword = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var scrambled = codeword is null ? SharedPreferences.DataScrambler(json) : Xor(json, codeword);
        File.WriteAllBytes(path, new UTF8Encoding(false).GetBytes(scrambled));
    }

    /// <summary>
    /// The codeword repeats, so with 32 characters the one at index 33 pairs with codeword[1].
    /// </summary>
    private static string Xor(string text, string codeword)
        => new(text.Select((c, i) => (char)(c ^ codeword[i % codeword.Length])).ToArray());
}
