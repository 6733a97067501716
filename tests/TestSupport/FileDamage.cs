namespace TestSupport;

/// <summary>
/// The ways a file on a player's machine gets damaged (a crash mid-write, a bad disk, an edit, a
/// stray copy), each applied to a file in place, for one table of damage kinds per file kind.
/// </summary>
public static class FileDamage
{
    public const string Truncated = "truncated";
    public const string Flipped = "flipped";
    public const string Zeroed = "zeroed";
    public const string Garbage = "garbage";
    public const string Empty = "empty";
    public const string Directory = "directory in place";
    public const string Huge = "huge";
    public const string Missing = "missing";
    public const string Denied = "permission denied";

    /// <summary>Far beyond the size any of the game's files may have; sparse, so it costs no disk.</summary>
    public const long HugeLength = 1L << 30;

    /// <summary>Whether this process can be kept from reading a file (not so for root).</summary>
    public static bool CanDenyReading { get; } = ProbeDenial();

    /// <summary>The kinds that apply to every file, each as one row of a theory.</summary>
    public static IEnumerable<object[]> Rows(params string[] more)
    {
        string[] kinds = [Truncated, Flipped, Zeroed, Garbage, Empty, Directory, Huge, .. more];
        return kinds.Where(kind => kind != Denied || CanDenyReading).Select(kind => new object[] { kind });
    }

    public static void Apply(string path, string kind)
    {
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        switch (kind)
        {
            case Truncated:
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case Flipped:
                // The first byte breaks the structure of any format; the middle one its body.
                bytes[0] ^= 0xFF;
                bytes[bytes.Length / 2] ^= 0xFF;
                File.WriteAllBytes(path, bytes);
                break;
            case Zeroed:
                File.WriteAllBytes(path, new byte[bytes.Length]);
                break;
            case Garbage:
                var garbage = new byte[Math.Max(bytes.Length, 64)];
                new Random(20260101).NextBytes(garbage);
                File.WriteAllBytes(path, garbage);
                break;
            case Empty:
                File.WriteAllBytes(path, []);
                break;
            case Directory:
                File.Delete(path);
                System.IO.Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "a folder where the file belongs");
                break;
            case Huge:
                using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write))
                {
                    stream.Write(bytes);
                    stream.SetLength(HugeLength);
                }

                break;
            case Missing:
                File.Delete(path);
                break;
            case Denied when !OperatingSystem.IsWindows():
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    private static bool ProbeDenial()
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        var probe = Path.GetTempFileName();
        try
        {
            File.SetUnixFileMode(probe, UnixFileMode.None);
            using var stream = File.OpenRead(probe);
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        finally
        {
            File.SetUnixFileMode(probe, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            File.Delete(probe);
        }
    }
}
