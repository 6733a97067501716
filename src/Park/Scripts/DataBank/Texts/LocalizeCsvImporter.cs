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

    public static Localize Load(string path)
    {
        using var reader = new StreamReader(path, System.Text.Encoding.UTF8);
        return new Localize(Read(reader));
    }

    /// <exception cref="CsvFormatException">A row with a different number of fields.</exception>
    /// <exception cref="InvalidDataException">The header lacks one of the six columns.</exception>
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

        return rows;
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
