using System.Security.Cryptography;
using System.Text;
using Engine.Runtime;

namespace Park.Scripts.DataBank;

/// <summary>
/// AES-256-CBC with PKCS7 padding and a fixed IV, as the save file format requires. The key and IV
/// are settings ("save.encryptionKey", "save.encryptionIV"); files written with one pair read only
/// with the same pair.
/// </summary>
public static class Cryptor
{
    public const int KeySize = 256;
    public const int BlockSize = 128;

    private const string DefaultKey = "Qw7Zt2Lm9Xb4Vn8Rk3Hy6Pj1Fd5Gs0Ue";
    private const string DefaultIV = "Tq5Wm8Zr2Yk7Nb4H";

    public const string KeySetting = "save.encryptionKey";
    public const string IVSetting = "save.encryptionIV";

    public static string EncryptionKey => Setting(KeySetting, DefaultKey);

    public static string EncryptionIV => Setting(IVSetting, DefaultIV);

    /// <summary>
    /// What is wrong with the key and IV settings, or null: an empty value, or one with a character
    /// outside ASCII (its UTF-8 form would not have the length the cipher needs). Checked before a
    /// save is read, so a broken setting is never mistaken for a damaged file.
    /// </summary>
    public static string? SettingsProblem(Engine.Configuration.Settings settings)
        => ValueProblem(KeySetting, settings.Get(KeySetting, DefaultKey)) ?? ValueProblem(IVSetting, settings.Get(IVSetting, DefaultIV));

    /// <summary>The first plaintext block of <paramref name="data"/> under the configured key and IV, without checking padding; null when there is no whole block.</summary>
    public static byte[]? DecryptFirstBlock(byte[] data)
    {
        if (data.Length < BlockSize / 8)
        {
            return null;
        }

        using var aes = Aes.Create();
        SetAesParams(aes, EncryptionKey, EncryptionIV);
        return aes.DecryptCbc(data.AsSpan(0, BlockSize / 8), aes.IV, PaddingMode.None);
    }

    public static byte[] Encrypt(byte[] data) => Encrypt(data, EncryptionKey, EncryptionIV);

    public static byte[] Decrypt(byte[] data) => Decrypt(data, EncryptionKey, EncryptionIV);

    public static byte[] Encrypt(byte[] data, string key, string iv)
    {
        using var aes = Aes.Create();
        SetAesParams(aes, key, iv);
        using var encryptor = aes.CreateEncryptor(aes.Key, aes.IV);
        using var buffer = new MemoryStream(data.Length + 16);
        using (var crypto = new CryptoStream(buffer, encryptor, CryptoStreamMode.Write, leaveOpen: true))
        {
            crypto.Write(data);
        }

        return buffer.ToArray();
    }

    /// <summary>Decrypts; a wrong key, IV or padding fails with <see cref="CryptographicException"/>.</summary>
    public static byte[] Decrypt(byte[] data, string key, string iv)
    {
        using var aes = Aes.Create();
        SetAesParams(aes, key, iv);
        using var decryptor = aes.CreateDecryptor(aes.Key, aes.IV);
        using var input = new MemoryStream(data, writable: false);
        using var crypto = new CryptoStream(input, decryptor, CryptoStreamMode.Read);
        using var buffer = new MemoryStream(data.Length);
        crypto.CopyTo(buffer);
        return buffer.ToArray();
    }

    private static void SetAesParams(Aes cipher, string key, string iv)
    {
        cipher.KeySize = KeySize;
        cipher.BlockSize = BlockSize;
        cipher.Mode = CipherMode.CBC;
        cipher.Padding = PaddingMode.PKCS7;
        cipher.Key = SingleByteUtf8(CreateKeyFromString(key), "key");
        cipher.IV = SingleByteUtf8(CreateIVFromString(iv), "IV");
    }

    internal static string CreateKeyFromString(string str) => PaddingString(str, KeySize / 8);

    internal static string CreateIVFromString(string str) => PaddingString(str, BlockSize / 8);

    /// <summary>Cuts <paramref name="str"/> to <paramref name="len"/> characters or pads it with ".".</summary>
    internal static string PaddingString(string str, int len)
        => str.Length > len ? str[..len] : str.PadRight(len, '.');

    // A key with a multi-byte character would change length in UTF-8; that is a broken setting,
    // not a damaged file, so it must not be mistaken for one.
    private static byte[] SingleByteUtf8(string text, string what)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length != text.Length)
        {
            throw new InvalidOperationException($"The save encryption {what} setting must consist of single-byte characters.");
        }

        return bytes;
    }

    private static string? ValueProblem(string setting, string value)
    {
        if (value.Length == 0)
        {
            return $"The setting {setting} is empty; it needs letters and digits (or leave it unset for the default).";
        }

        return value.All(char.IsAscii)
            ? null
            : $"The setting {setting} holds a character outside ASCII; it may hold only single-byte characters such as letters and digits.";
    }

    private static string Setting(string key, string defaultValue)
        => Player.HasCurrent ? Player.Current.Settings.Get(key, defaultValue) : defaultValue;
}
