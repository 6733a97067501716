using System.Collections;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Park.Scripts.DataBank;

/// <summary>
/// Masks listed words with asterisks in a name field while the player types and in a name label.
/// The list ships as "Ruroridswords.txt": Base64 of UTF-8 words separated by the ideographic comma.
/// </summary>
public sealed class SensitiveWords : Behaviour
{
    public const string FileName = "Ruroridswords.txt";
    public const char Separator = '\u3001';

    public ITextInput? InputField;
    public ITextLabel? nameinfo;
    public string[]? SentiWords;

    protected override void Start()
    {
        getlist();
        InputField?.AddValueChangedListener(OnValueChanged);
        if (nameinfo is not null)
        {
            changeName(nameinfo.Text);
        }
    }

    public void getlist() => StartCoroutine(nameof(LoadWWW));

    public IEnumerator LoadWWW()
    {
        var path = Path.Combine(Application.StreamingAssetsPath, FileName);

        // The list arrives on a later frame, as a request for a packaged file would.
        yield return null;
        var text = ReadListFile(path);
        try
        {
            SentiWords = Decode(text);
        }
        catch (FormatException)
        {
            Log.Error($"The word list {path} is not valid Base64; the earlier words stay in use.");
        }
    }

    /// <summary>The words of a list file's text, in file order (empty entries included).</summary>
    public static string[] Decode(string base64)
        => System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(base64.Trim())).Split(Separator);

    public void OnValueChanged(string t)
    {
        if (SentiWords is null || InputField is null)
        {
            return;
        }

        foreach (var w in SentiWords)
        {
            if (!string.IsNullOrEmpty(w) && t.Contains(w, StringComparison.Ordinal))
            {
                InputField.Text = Mask(InputField.Text, w);
            }
        }
    }

    public void changeName(string? info)
    {
        if (info is null || SentiWords is null)
        {
            return;
        }

        var text = info;
        foreach (var w in SentiWords)
        {
            if (!string.IsNullOrEmpty(w) && text.Contains(w, StringComparison.Ordinal))
            {
                Log.Debug("包含敏感词汇:" + w + ",需要进行替换");
                text = Mask(text, w);
                if (nameinfo is not null)
                {
                    nameinfo.Text = text;
                }
            }
        }
    }

    private static string Mask(string text, string word) => text.Replace(word, new string('*', word.Length), StringComparison.Ordinal);

    private static string ReadListFile(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The word list {path} could not be read ({e.Message}).");
            return "";
        }
    }
}
