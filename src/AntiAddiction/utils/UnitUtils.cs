namespace com.norlix.svaddiction.utils;

/// <summary>The check of a resident identity number of 18 characters with its ISO 7064 MOD 11-2 check character.</summary>
public static class UnitUtils
{
    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
    private const string CheckCharacters = "10X98765432";

    /// <summary>
    /// True for 18 characters: a digit 1 to 8, sixteen digits and a check digit or "X" (a lower-case
    /// "x" counts) that matches the first seventeen. Only ASCII digits count.
    /// </summary>
    public static bool checkIdentify(string? identify)
    {
        if (identify is null)
        {
            return false;
        }

        var number = identify.ToUpperInvariant();
        if (number.Length != 18 || number[0] is < '1' or > '8')
        {
            return false;
        }

        var sum = 0;
        for (var i = 0; i < 17; i++)
        {
            if (!char.IsAsciiDigit(number[i]))
            {
                return false;
            }

            sum += (number[i] - '0') * Weights[i];
        }

        return number[17] == CheckCharacters[sum % 11];
    }
}
