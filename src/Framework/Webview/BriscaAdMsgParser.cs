namespace com.norlix.stelvane.webview;

/// <summary>Reads the promotion list; a text that is not a JSON object gives an empty list.</summary>
public static class BriscaAdMsgParser
{
    /// <summary>The largest list accepted; a real one names a handful of items.</summary>
    public const int MaxItems = 50;

    /// <exception cref="System.Text.Json.JsonException">The object is cut short or a field has the wrong type.</exception>
    /// <exception cref="InvalidDataException">The list names more items than any real list, or an empty item.</exception>
    public static SimpleWebview.WebAdInfo ParseJson(string msg)
    {
        ArgumentNullException.ThrowIfNull(msg);
        if (!msg.StartsWith('{'))
        {
            return new SimpleWebview.WebAdInfo();
        }

        var info = FrameworkUtils.JsonDeserialize<SimpleWebview.WebAdInfo>(msg) ?? new SimpleWebview.WebAdInfo();
        info.Items ??= new List<SimpleWebview.WebAdInfo.AdItem>();
        if (info.Items.Count > MaxItems)
        {
            throw new InvalidDataException($"The promotion list names {info.Items.Count} items, more than the {MaxItems} a list may hold.");
        }

        if (info.Items.Any(item => item is null))
        {
            throw new InvalidDataException("The promotion list holds an empty item.");
        }

        foreach (var item in info.Items)
        {
            item.Link ??= string.Empty;
            item.Image ??= string.Empty;
        }

        return info;
    }
}
