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

    public static Localize Load(string path)
    {
        using var reader = new StringReader(Engine.Storage.CappedFile.ReadAllText(path, MaxFileBytes));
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
