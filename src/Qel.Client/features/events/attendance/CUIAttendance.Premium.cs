/*
 * Runs the window's premium offer. A premium record among the player's attendance counts as
 * ownership and swaps the buy button for the bought mark; otherwise a press opens the store's buy
 * popup, provided the goods are on sale.
 */
namespace Qel;

partial class CUIAttendance
{
    /// <summary>The store's premium attendance goods: the first in the store's order.</summary>
    public static CGameTable.SStoreBase? PremiumStoreRow() =>
        CGameTable
            .s_StoreData.m_dicStoreList.Values.SelectMany(goods => goods)
            .FirstOrDefault(goods => goods.Buy_Type == EStoreBuyType.SBT_PREMIUM_ATTENDANCE);

    /// <summary>Whether the goods are on sale now.</summary>
    public static bool IsOnSale(CGameTable.SStoreBase goods, DateTime now) =>
        goods.Open_Time <= now && now < goods.Closing_Time;

    /// <summary>
    /// Called when the window opens and again when a record is stored, so a purchase shows without
    /// reopening.
    /// </summary>
    public void RefreshBuyPremiumAttendanceButtonState()
    {
        bool isOwned = Records.Find(EAttendanceType.PREMIUM) is not null;
        m_goBuyPremiumButton?.SetActive(!isOwned);
        m_goPremiumBought?.SetActive(isOwned);
    }

    public void OnClickButtonBuyPremiumAttendance()
    {
        if (Records.Find(EAttendanceType.PREMIUM) is not null || PremiumStoreRow() is not { } goods)
            return;

        // The opening moment counts as on sale and the closing one does not: a press exactly at
        // Closing_Time gets the time-up box.
        if (!IsOnSale(goods, AttendanceDates.Now))
        {
            CMessageBox.ShowOneButton(
                CLocalization.GetValue("Text_Buy_TimeUp"),
                CLocalization.GetValue("CloseButton"),
                null
            );
            return;
        }

        CUIManager.s_Instance.GetCreateWindow<CUIStorePopupBuyInfo>(UI_UID.Store_BuyPopup)?.OpenPopup(goods);
    }
}
