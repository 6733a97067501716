namespace com.norlix.stelvane.webview;

public sealed partial class SimpleWebview
{
    /// <summary>The promotion list for this application, as the promotion service sends it.</summary>
    public sealed class WebAdInfo
    {
        public List<AdItem> Items = new();
        public string Layout = "layout_normal";
        public string cfg_show_rate = "0";
        public string inst_interval = "0";
        public bool fcm = true;

        /// <summary>One listed promotion: the address its button opens and the address of its picture.</summary>
        public sealed class AdItem
        {
            public string Link = string.Empty;
            public string Image = string.Empty;
        }
    }
}
