/*
 * Checks how Cryptor fits key and IV strings to the cipher, encrypts, decrypts and reports
 * unusable settings. The key text is cut or padded first, then used for AES, so the padding cases
 * explain why keys of different lengths can give the same bytes. The last two tests cover keys
 * that cannot be used, once through Encrypt and once through the settings check.
 */
using System.Security.Cryptography;
using System.Text;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Save;

public sealed class CryptorTests
{
    /// <summary>
    /// A 40-character text loses its last 8 characters at length 32, a 30-character one gains two
    /// dots, and an empty one becomes dots throughout.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdefghijABCDEFGHIJklmnopqrst", 32, "0123456789abcdefghijABCDEFGHIJkl")]
    [InlineData("0123456789abcdefghijABCDEFGHIJ", 32, "0123456789abcdefghijABCDEFGHIJ..")]
    [InlineData("Tq5Wm8Zr2Yk7Nb4H", 16, "Tq5Wm8Zr2Yk7Nb4H")]
    [InlineData("", 16, "................")]
    public void Key_and_iv_strings_are_cut_or_padded_with_dots(string text, int length, string expected)
        => Assert.Equal(expected, Cryptor.PaddingString(text, length));

    [Fact]
    public void A_forty_character_key_encrypts_like_its_first_thirty_two()
    {
        var data = Encoding.UTF8.GetBytes("park");
        const string key = "Qw7Zt2Lm9Xb4Vn8Rk3Hy6Pj1Fd5Gs0Ue";

        Assert.Equal(Cryptor.Encrypt(data, key, "iv"), Cryptor.Encrypt(data, key + "EXTRA123", "iv"));
    }

    [Fact]
    public void Round_trips_with_the_same_pair_and_fails_with_another_key()
    {
        var data = Encoding.UTF8.GetBytes(new string('z', 100));
        var sealedData = Cryptor.Encrypt(data);

        // Padding fills up to the next multiple of 16, so 100 bytes become 112, which also shows
        // that Encrypt does not compress.
        Assert.Equal(112, sealedData.Length);
        Assert.Equal(data, Cryptor.Decrypt(sealedData));
        Assert.ThrowsAny<CryptographicException>(() => Cryptor.Decrypt(sealedData, "another key", Cryptor.EncryptionIV));
    }

    [Fact]
    public void A_key_with_multi_byte_characters_is_a_setting_error_not_a_damaged_file()
        => Assert.Throws<InvalidOperationException>(() => Cryptor.Encrypt([1], "ключ", "iv"));

    [Theory]
    [InlineData(Cryptor.KeySetting, "", "The setting save.encryptionKey is empty")]
    [InlineData(Cryptor.KeySetting, "ключ", "The setting save.encryptionKey holds a character outside ASCII")]
    [InlineData(Cryptor.IVSetting, "", "The setting save.encryptionIV is empty")]
    [InlineData(Cryptor.KeySetting, "short but ASCII", null)]
    public void A_key_setting_the_cipher_cannot_use_is_named_before_the_game_starts(string setting, string value, string? problem)
    {
        var found = ParkGame.SettingsProblem(new Engine.Configuration.Settings().With(setting, value));

        // With no expected problem, found must be null; otherwise it must start with the given
        // text, and a null found fails.
        Assert.True(problem is null ? found is null : found?.StartsWith(problem, StringComparison.Ordinal) == true, found);
    }
}
