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

    public static string EncryptionKey => Setting("save.encryptionKey", DefaultKey);

    public static string EncryptionIV => Setting("save.encryptionIV", DefaultIV);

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

    private static string Setting(string key, string defaultValue)
        => Player.HasCurrent ? Player.Current.Settings.Get(key, defaultValue) : defaultValue;
}
