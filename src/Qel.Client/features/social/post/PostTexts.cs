/*
 * Builds the texts for remaining time and for item names with their power and soul enchantment.
 * Times pass through TimeUntil, which bounds them, and item texts come out empty when the item
 * table lacks the index.
 */
namespace Qel;

/// <summary>The texts that mails and parcels share.</summary>
internal static class PostTexts
{
    /// <summary>
    /// Roughly 317 years, well inside what a TimeSpan can hold; FromSeconds throws on larger
    /// overflows.
    /// </summary>
    private const double FarthestSeconds = 1e10;

    /// <summary>
    /// A time already past gives zero, not a negative span.
    /// </summary>
    public static TimeSpan TimeUntil(long serverTime) =>
        TimeSpan.FromSeconds(Math.Clamp(GameTimer.GetServerRemainTime(serverTime), 0, FarthestSeconds));

    public static string TimeLeft(TimeSpan span) =>
        CLocalization.Format("Text_PostTimeLeft", StringHelper.DateFormatForPost(span));

    /// <summary>Shows how long an offer still stands, in red during its last hour.</summary>
    public static void ShowOfferTime(Label label, CNetData.CParcelBoxData parcel)
    {
        var left = TimeUntil((long)parcel.m_lParcelTime);
        label.Text = TimeLeft(left);
        // Exactly one hour left is already red; one second more is still white.
        label.Color = left > TimeSpan.FromHours(1) ? Color.White : Palette.PureRed;
    }

    public static string ItemLine(string prefixKey, CNetData.CParcelBoxData parcel) =>
        $"{CLocalization.GetValue(prefixKey)} {ItemLine(parcel.m_nItemIndex, parcel.m_nItemPower, parcel.IsSoulEnchanted)}";

    /// <summary>
    /// Puts the power first: power 3 with a soul enchantment gives "+3", the soul word, then the
    /// name. Chinese text goes without the blanks, and power 0 is left out.
    /// </summary>
    public static string ItemLine(uint index, int power, bool isSoulEnchanted)
    {
        if (CGameTable.ItemData.Find(index) is not { } item)
            return "";

        string blank = ProjectSetting.IsChineseLanguage() ? "" : " ";
        string powerPart = power == 0 ? "" : InGradeColor(item, $"+{power}") + blank;
        return powerPart + (isSoulEnchanted ? SoulWord(item) + blank : "") + item.Name;
    }

    /// <summary>How the notice of a collected payment names the item.</summary>
    public static string SoldItem(CNetData.CParcelBoxData parcel)
    {
        if (CGameTable.ItemData.Find(parcel.m_nItemIndex) is not { } item)
            return "";

        string soulPart = parcel.IsSoulEnchanted ? SoulWord(item) + " " : "";
        // Here the soul word precedes the power, the power is uncoloured, and the blanks stay in
        // every language.
        return soulPart + (parcel.m_nItemPower > 0 ? $"+{parcel.m_nItemPower} " : "") + item.Name;
    }

    private static string SoulWord(CGameTable.SItemData item) =>
        InGradeColor(item, CLocalization.GetValue("Text_SoulEnchantPreName"));

    private static string InGradeColor(CGameTable.SItemData item, string text) =>
        $"<color=#{CGameUtility.GetItemGradeNameColor(item.Grade, item.Equip_Slot)}>{text}</color>";
}
