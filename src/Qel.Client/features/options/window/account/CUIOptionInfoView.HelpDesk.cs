/*
 * Builds the help desk's web address and opens it in a popup. OpenHelpDesk asks GetHelpURL, which
 * picks a product code by the server's region and, on the Japanese and Southeast Asian servers,
 * also by the language. HelpUrl then puts that code and the account's details into the query.
 */
using static Qel.CLocalization;
using static Qel.ProjectSetting;

namespace Qel;

// The help desk's address tells it who is asking, and from what device.
public sealed partial class CUIOptionInfoView
{
    private static string StoreCode =>
        MaketType switch
        {
            EMaketType.Google => "12",
            EMaketType.iOS => "11",
            EMaketType.OneStore => "13",
            EMaketType.GalaxyStore => "14",
            _ => "0",
        };

    /// <summary>Empty when the service has no help desk in the current language.</summary>
    public static string GetHelpURL(string name, string platform)
    {
        // The region is asked before the language: a Taiwan server has one desk for all languages,
        // and a server of none of the three regions tested here falls to the Korean one.
        if (IsTaiwanServer())
            return GetHelpUrlTW(name, platform);
        if (IsSouthEastAsiaServer())
            return GetHelpUrlSEA(name, platform);
        if (!IsJapanServer())
            return GetHelpUrlKR(name, platform);

        // Only the Japanese server chooses between whole desks by language. English, for example,
        // has none here and gives the empty string, on which OpenHelpDesk opens nothing.
        return s_nLanguageIndex switch
        {
            ELanguage.Korean => GetHelpUrlKR(name, platform),
            ELanguage.Japanese => GetHelpUrlJP(name, platform),
            ELanguage.ChineseS or ELanguage.ChineseT => GetHelpUrlTW(name, platform),
            _ => "",
        };
    }

    private static string GetHelpUrlKR(string name, string platform) =>
        HelpUrl(SettingData.HelpDeskCode_KR, name, platform);

    private static string GetHelpUrlJP(string name, string platform) =>
        HelpUrl(SettingData.HelpDeskCode_JP, name, platform);

    private static string GetHelpUrlTW(string name, string platform) =>
        HelpUrl(SettingData.HelpDeskCode_TW, name, platform);

    private static string GetHelpUrlSEA(string name, string platform)
    {
        // A language without a code of its own, such as English, takes the general one.
        var product = s_nLanguageIndex switch
        {
            ELanguage.ChineseS => SettingData.HelpDeskCode_SEA_CN,
            ELanguage.Thai => SettingData.HelpDeskCode_SEA_TH,
            ELanguage.Indonesian => SettingData.HelpDeskCode_SEA_ID,
            _ => SettingData.HelpDeskCode_SEA,
        };
        return HelpUrl(product, name, platform);
    }

    private static string HelpUrl(string product, string name, string platform)
    {
        (string Key, string Value)[] query =
        [
            ("n", product),
            ("user_app_id", CNetHandler.s_Instance.m_SessionAccount),
            ("user_nickname", name),
            ("device_info", DeviceModel),
            ("game_ver", $"{s_eConnectServer}.{ProjectVersion.ProjectBuildToString()}"),
            ("os_ver", ProjectSetting.OperatingSystem),
            ("platform", platform),
        ];
        // The values are escaped because a nickname may hold signs that would break the query:
        // "A&B" becomes user_nickname=A%26B. The keys are plain and go in as they are.
        var pairs = query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}");
        return $"{SettingData.HelpDeskUrl}?{string.Join('&', pairs)}";
    }

    private static void OpenHelpDesk()
    {
        if (GetHelpURL(CNetData.s_Instance.GetMyPlayerName(), StoreCode) is { Length: > 0 } address)
            CUIWebViewPopup.Show(GetValue("Text_CS"), address);
    }
}
