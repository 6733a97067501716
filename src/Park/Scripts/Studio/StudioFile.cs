using System.Text.Json;

namespace Park.Scripts.Studio;

/// <summary>
/// Reads the studio's info file strictly: a body that is empty, cut short, far larger than any real
/// file, of the wrong shape or with a field of the wrong type is refused as a whole.
/// </summary>
public static class StudioFile
{
    /// <summary>The largest info file accepted; a real one is a few kilobytes.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>The most games one file may list.</summary>
    public const int MaxGames = 50;

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <exception cref="InvalidDataException">The body is not a studio info file this game accepts.</exception>
    public static JsonData Parse(byte[] body)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (body.Length > MaxBytes)
        {
            throw new InvalidDataException($"the info file holds {body.Length} bytes, more than the {MaxBytes} accepted");
        }

        JsonData? data;
        try
        {
            data = JsonSerializer.Deserialize<JsonData>(body, Options);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("the info file is not valid: " + e.Message, e);
        }

        if (data is null)
        {
            throw new InvalidDataException("the info file is empty");
        }

        data.velmoraad ??= new List<VelmoraAd>();
        if (data.velmoraad.Count > MaxGames)
        {
            throw new InvalidDataException($"the info file lists {data.velmoraad.Count} games, more than the {MaxGames} accepted");
        }

        if (data.velmoraad.Any(ad => ad is null))
        {
            throw new InvalidDataException("the info file lists an empty game");
        }

        return data;
    }
}
