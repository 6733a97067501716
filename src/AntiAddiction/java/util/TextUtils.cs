/*
 * Treats null and zero-length strings as empty; whitespace counts as content.
 */
namespace java.util;

public static class TextUtils
{
    public static bool isEmpty(string? s) => s is null || s.Length == 0;
}
