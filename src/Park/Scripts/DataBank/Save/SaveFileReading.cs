using System.Security.Cryptography;

namespace Park.Scripts.DataBank;

/// <summary>What reading one save file (the main file or its backup) gave.</summary>
internal enum SaveFileState
{
    /// <summary>There is nothing at the path.</summary>
    Absent,

    /// <summary>The file was read and passed the checks.</summary>
    Read,

    /// <summary>The file could not be read, or its content is not a save that the game can hold.</summary>
    Damaged,

    /// <summary>
    /// The file looks like a save encrypted with another key: whole blocks, not zeroed, and even its
    /// first block does not decrypt to the start of a gzip stream.
    /// </summary>
    Undecryptable,
}

/// <summary>One save file as read: its state, the object, and what went wrong.</summary>
internal sealed record SaveFileReading<T>(SaveFileState State, T? Value = null, string? Problem = null, bool ProvesKey = false)
    where T : class
{
    /// <summary>Reads and checks <paramref name="path"/>; never throws.</summary>
    public static SaveFileReading<T> Of(string path, Action<T> check)
    {
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            return new(SaveFileState.Absent);
        }

        byte[] bytes;
        try
        {
            bytes = DataBank.ReadFileBytes(path);
        }
        catch (Exception e)
        {
            return new(SaveFileState.Damaged, Problem: $"{e.GetType().Name}: {e.Message}");
        }

        return OfBytes(bytes, check);
    }

    /// <summary>Checks the bytes of a save file, from disk or from elsewhere, as a load reads them; never throws.</summary>
    public static SaveFileReading<T> OfBytes(byte[] bytes, Action<T> check)
    {
        try
        {
            if (bytes.Length == 0)
            {
                return new(SaveFileState.Damaged, Problem: "the file is empty");
            }

            var json = DataBank.Unpack(bytes);
            if (SaveJson.IsEmptyObject(json))
            {
                return new(SaveFileState.Damaged, Problem: "the file holds no saved values", ProvesKey: true);
            }

            var value = SaveJson.FromUtf8<T>(json);
            check(value);
            return new(SaveFileState.Read, value, ProvesKey: true);
        }
        catch (Exception e)
        {
            var provesKey = StartsLikeASave(bytes);
            var state = e is CryptographicException && !provesKey && LooksLikeCiphertext(bytes)
                ? SaveFileState.Undecryptable
                : SaveFileState.Damaged;
            return new(state, Problem: $"{e.GetType().Name}: {e.Message}", ProvesKey: provesKey);
        }
    }

    // Under the right key the first block of any save decrypts to the gzip header, damage further on or not.
    private static bool StartsLikeASave(byte[] bytes)
    {
        try
        {
            return Compressor.HasGzipHeader(Cryptor.DecryptFirstBlock(bytes));
        }
        catch (Exception e) when (e is CryptographicException or InvalidOperationException)
        {
            return false;
        }
    }

    // Whole cipher blocks that are not all zero could be a good save under another key.
    private static bool LooksLikeCiphertext(byte[] bytes)
        => bytes.Length > 0 && bytes.Length % (Cryptor.BlockSize / 8) == 0 && bytes.AsSpan().ContainsAnyExcept((byte)0);
}
