/*
 * Tells whether the player holds a pre-registered character, and checks the phone number given to
 * claim one. GetFirstNumberOptions lists the first parts that the server's region allows.
 * IsAllowPhone can take such an option whole, because it keeps only the digits, and then judges
 * both parts by the region's own rule. The two test the regions in the same order and fall back to
 * the same last case, so a new region needs a branch in each. The reservation itself sits in
 * CNetHandler.NetData.PreeCharData.
 */
namespace Qel;

/// <summary>Pre-registered characters, and the rules for the phone numbers that prove a claim to one.</summary>
public static class PreemptCharHelper
{
    private static readonly (string Key, int Number)[] s_TaiwanCountries =
    [
        ("Text_Taiwan", 886),
        ("Text_Hongkong", 852),
        ("Text_Macao", 853),
        ("Text_China", 86),
    ];

    private static readonly (string Key, int Number)[] s_SouthEastAsiaCountries =
    [
        ("Text_Indonesia", 62),
        ("Text_Philippines", 63),
        ("Text_Malaysia", 60),
        ("Text_Singapore", 65),
        ("Text_Thailand", 66),
        ("Text_Myanmar", 95),
        ("Text_Laos", 856),
        ("Text_EastTimor", 670),
        ("Text_Brunei", 673),
        ("Text_Cambodia", 855),
    ];

    public enum EWebResult
    {
        /// <summary>
        /// As the first member this is 0, the default, so a CPreeCharInfo whose result is never set
        /// counts as a success.
        /// </summary>
        SUCCESS,
        FAILED_PHONE_NUMBER,
        FAILED_AUTH_CODE,
        FAILED_ALREADY_CREATED,
    }

    /// <summary>
    /// Without data or a reservation the left side is null, which equals no member, so the answer
    /// is false.
    /// </summary>
    public static bool IsPreemptCharacterMode() =>
        CNetHandler.NetData.PreeCharData?.preeCharInfo?.result == EWebResult.SUCCESS;

    public static void ClearPreeCharData()
    {
        if (CNetHandler.HasInstance)
            CNetHandler.NetData.PreeCharData = null;
    }

    /// <summary>The country or area numbers of this region.</summary>
    public static List<string> GetFirstNumberOptions()
    {
        if (ProjectSetting.IsTaiwanServer())
            return Options(s_TaiwanCountries);

        if (ProjectSetting.IsSouthEastAsiaServer())
            return Options(s_SouthEastAsiaCountries);

        return ProjectSetting.IsJapanServer() ? Options(("Text_Japan", 81)) : ["010", "011", "016", "017", "019"];
    }

    /// <param name="strFullNum">Both parts in digits; set even when the number is refused.</param>
    public static bool IsAllowPhone(string _strFirstNum, string _strSecondNum, out string strFullNum)
    {
        var first = GetOnlyNumber(_strFirstNum);
        var second = GetSkipFirstZero(GetOnlyNumber(_strSecondNum));
        strFullNum = first + second;
        // "+886" with "0912-345-678" gives "886" and "912345678": nine digits, so it passes, and
        // strFullNum is "886912345678".
        if (ProjectSetting.IsTaiwanServer())
            return (first, second.Length) is ("886", 9 or 10) or ("852" or "853", 8 or 9) or ("86", 10 or 11);

        // The country code is not compared here, but its digits count towards the upper limit.
        if (ProjectSetting.IsSouthEastAsiaServer())
            return second.Length >= 5 && strFullNum.Length <= CNetData.MAX_TEL_LENGTH;

        return ProjectSetting.IsJapanServer() ? second.Length == 8 : second.Length is 7 or 8;
    }

    public static string GetOnlyNumber(string text) => string.Concat(text.Where(char.IsAsciiDigit));

    /// <summary>
    /// Drops one zero at most: "0012" becomes "012".
    /// </summary>
    public static string GetSkipFirstZero(string text) => text.StartsWith('0') ? text[1..] : text;

    private static List<string> Options(params (string Key, int Number)[] countries) =>
        [.. countries.Select(country => $"{CLocalization.GetValue(country.Key)} +{country.Number}")];

    /// <summary>A reserved character, or why none was found.</summary>
    public sealed class CPreeCharInfo
    {
        public string characterName = "";
        public int characterClass;
        public uint serverID;
        public EWebResult result;
    }

    /// <summary>The web server's answer to the search for a reservation.</summary>
    public sealed class CPreeCharJsonObject
    {
        public CPreeCharInfo? Character;
    }
}
