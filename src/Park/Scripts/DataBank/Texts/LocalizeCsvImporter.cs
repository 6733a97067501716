using CsvHelper;

namespace Park.Scripts.DataBank;

/// <summary>
/// Reads the authored text table: UTF-8 comma-separated text with the header
/// key,ja,en,zh,tw,kr and quoted fields where a text holds a comma, a quote or a line break.
/// </summary>
public static class LocalizeCsvImporter
{
    /// <summary>The file name of the shipped table inside the assets folder.</summary>
    public const string FileName = "Localize.csv";

    public static readonly string[] Columns = { "key", "ja", "en", "zh", "tw", "kr" };

    /// <summary>Largest table read; the shipped one is well under a megabyte.</summary>
    public const long MaxFileBytes = 16 * Engine.Storage.CappedFile.MiB;

    /// <exception cref="InvalidDataException">The file ends inside a quoted text (it was cut short), or see <see cref="Read"/>.</exception>
    public static Localize Load(string path)
    {
        var text = Engine.Storage.CappedFile.ReadAllText(path, MaxFileBytes);

        // Quotes come in pairs (a quote inside a text is doubled); an odd count means the file was
        // cut inside a text, which the reader would otherwise take as a whole, shorter text.
        if (text.Count(static c => c == '"') % 2 != 0)
        {
            throw new InvalidDataException("The text table ends inside a quoted text.");
        }

        using var reader = new StringReader(text);
        return new Localize(Read(reader));
    }

    /// <exception cref="CsvFormatException">A row with a different number of fields.</exception>
    /// <exception cref="InvalidDataException">The header lacks one of the six columns, or there is no row.</exception>
    public static List<Localize.Param> Read(TextReader text)
    {
        var options = new CsvReaderOptions
        {
            Separator = ',',
            AllowLineBreaksInQuotes = true,
            FieldCountMismatch = CsvFieldCountHandling.Throw,
        };
        using var csv = CsvReader.Create(text, options, true);
        var rows = new List<Localize.Param>();
        while (csv.Read())
        {
            if (rows.Count == 0)
            {
                RequireColumns(csv.Headers);
            }

            rows.Add(new Localize.Param
            {
                key = csv.GetString("key"),
                ja = csv.GetString("ja"),
                en = csv.GetString("en"),
                zh = csv.GetString("zh"),
                tw = csv.GetString("tw"),
                kr = csv.GetString("kr"),
            });
        }

        // An empty file is a table that lost everything, not a table without texts.
        return rows.Count > 0 ? rows : throw new InvalidDataException("The text table holds no rows.");
    }

    private static void RequireColumns(IReadOnlyList<string> headers)
    {
        var missing = Columns.Where(c => !headers.Contains(c)).ToArray();
        if (missing.Length > 0)
        {
            throw new InvalidDataException("The text table lacks the columns " + string.Join(", ", missing) + ".");
        }
    }
}
