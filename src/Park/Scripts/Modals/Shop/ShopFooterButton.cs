using Engine.Core;
using Engine.Runtime;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals.Shop;

/// <summary>The links of the shop's footer: the legal notice on specified commercial transactions and the store's refund help.</summary>
public sealed class ShopFooterButton : Behaviour
{
    public const string TokuteiSetting = "links.tokutei";
    public const string RefundHelpSetting = "links.refundHelp";

    private const string DefaultTokutei = "https://www.norlix.example/tokutei/";
    private const string DefaultRefundHelp = "https://store.example/help/refund";

    public void Tokutei() => Application.OpenURL(Player.Current.Settings.Get(TokuteiSetting, DefaultTokutei));

    /// <summary>The refund help page in the display language: "ja", "zh-Hant" for either Chinese, else "en".</summary>
    public void Henkin() => Application.OpenURL(RefundHelpUrl(DataManager.Instance.GetLang()));

    public static string RefundHelpUrl(int lang)
    {
        var language = lang switch
        {
            LanguageCodes.Japanese => "ja",
            LanguageCodes.SimplifiedChinese or LanguageCodes.TraditionalChinese => "zh-Hant",
            _ => "en",
        };
        var page = Player.Current.Settings.Get(RefundHelpSetting, DefaultRefundHelp);
        return page + (page.Contains('?', StringComparison.Ordinal) ? "&" : "?") + "hl=" + language;
    }
}
