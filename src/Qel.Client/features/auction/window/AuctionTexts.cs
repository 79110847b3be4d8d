namespace Qel;

/// <summary>The texts that the auction's rows share.</summary>
internal static class AuctionTexts
{
    /// <summary>The bit of a listing's belong flags that marks a scroll check on its icon.</summary>
    public const byte ScrollCheckFlag = 4;

    private const double FarthestSeconds = 1e10;

    /// <summary>The enchant level in the grade's colour, even at +0, then the name.</summary>
    public static string LeveledName(CGameTable.SItemData item, int power)
    {
        string blank = ProjectSetting.IsChineseLanguage() ? "" : " ";
        string colour = CGameUtility.GetItemGradeNameColor(item.Grade, item.Equip_Slot);
        return $"<color=#{colour}>+{power}</color>{blank}{item.Name}";
    }

    /// <summary>The smaller figure under a listing's price: what one of its items costs.</summary>
    public static string EachPrice(float unit) =>
        CLocalization.Format("Text_Auction_EachPrice", StringHelper.GroupSeparatorByAuction(unit));

    public static string TimeLeft(long serverTime)
    {
        double seconds = Math.Clamp(GameTimer.GetServerRemainTime(serverTime), 0, FarthestSeconds);
        return CLocalization.Format(
            "Text_SellRemainTime",
            StringHelper.DateFormatForPost(TimeSpan.FromSeconds(seconds))
        );
    }

    /// <summary>Shows a row's item with all that the listing tells of it.</summary>
    public static void ShowIcon(CUIItemSlot slot, CNetData.CAuctionData row)
    {
        slot.ClearItem();
        slot.SetIcon(
            row.nItemIndex,
            nCount: row.wCount,
            nLevel: row.wItemPower,
            blSoulEnchant: row.m_bySoulEnchant != 0,
            blScrollCheck: (row.m_byBelong & ScrollCheckFlag) != 0
        );
    }
}
