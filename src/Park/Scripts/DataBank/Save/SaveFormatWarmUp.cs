using Engine.Runtime;
namespace Park.Scripts.DataBank;

/// <summary>
/// Readies the save format's machinery on a worker from the start of the program: the cipher, the
/// gzip stream and the JSON contract of the save model are slow the first time they are used, and
/// the splash reads the save before its first frame. A fresh state makes the round trip, not an
/// empty object, so that every saved field's reading and writing is compiled here too and not on
/// the frame thread. It touches no file and no game state.
/// </summary>
public static class SaveFormatWarmUp
{
    public static Task Start() => BackgroundWarmUp.Run(static () =>
    {
        var packed = Cryptor.Encrypt(Compressor.Compress(SaveJson.ToUtf8(new DataManager())), "warm-up", "warm-up");
        var json = Compressor.Decompress(Cryptor.Decrypt(packed, "warm-up", "warm-up"));
        _ = SaveJson.FromUtf8<DataManager>(json);
    });
}
