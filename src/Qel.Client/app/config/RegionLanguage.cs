/*
 * Settles a language in two steps: FromTag reduces the device's tag to one language, then For
 * keeps it only if the server's region offers it and otherwise takes the region's default.
 */
using static Qel.CLocalization;

namespace Qel;

/// <summary>Picks, among the languages that the server's region offers, the one that suits a device.</summary>
internal static class RegionLanguage
{
    /// <param name="deviceLanguage">A language tag such as "en-US" or "zh-Hant".</param>
    public static ELanguage For(string deviceLanguage)
    {
        var spoken = FromTag(deviceLanguage);
        if (ProjectSetting.IsTaiwanServer())
            return ELanguage.ChineseT;
        // "th-TH" stays Thai, while "zh-Hant" becomes ChineseT, which is not offered here, and so
        // gives English.
        if (ProjectSetting.IsSouthEastAsiaServer())
            return spoken is ELanguage.Indonesian or ELanguage.Thai or ELanguage.ChineseS ? spoken : ELanguage.English;
        if (!ProjectSetting.IsJapanServer())
            return ELanguage.Korean;

        // Both Chinese scripts lead to ChineseT in this region.
        return spoken switch
        {
            ELanguage.Korean => ELanguage.Korean,
            ELanguage.ChineseS or ELanguage.ChineseT => ELanguage.ChineseT,
            _ => ELanguage.Japanese,
        };
    }

    /// <summary>
    /// Only the first two parts count: "zh_TW" splits into "zh" and "tw" and gives ChineseT, a bare
    /// "zh" gives ChineseS.
    /// </summary>
    private static ELanguage FromTag(string tag) =>
        tag.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["ko", ..] => ELanguage.Korean,
            ["id", ..] => ELanguage.Indonesian,
            ["th", ..] => ELanguage.Thai,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => ELanguage.ChineseT,
            ["zh", ..] => ELanguage.ChineseS,
            _ => ELanguage.English,
        };
}
