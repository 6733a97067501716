using System.Text;

public static partial class SVCoreUtils
{
    /// <summary>Base64 of texts in a chosen encoding (UTF-8 by default).</summary>
    public static class Encrypter
    {
        public static string Base64Encode(string source) => Base64Encode(Encoding.UTF8, source);

        public static string Base64Encode(Encoding encoding, string source)
        {
            try
            {
                return Convert.ToBase64String(encoding.GetBytes(source));
            }
            catch (Exception)
            {
                return source;
            }
        }

        public static string Base64Decode(string result) => Base64Decode(Encoding.UTF8, result);

        /// <summary>Text that is not Base64 raises the format error; bytes the encoding rejects give the input back.</summary>
        public static string Base64Decode(Encoding encoding, string result)
        {
            var bytes = Convert.FromBase64String(result);
            try
            {
                return encoding.GetString(bytes);
            }
            catch (Exception)
            {
                return result;
            }
        }
    }
}
