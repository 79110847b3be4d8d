/*
 * Takes the cart from the buy button to the server's answer. OnBuyButton sends each kind of shop
 * down its own checks; buying and buying back then ask in a cost box, while a sale goes straight
 * on. A routine lowers an answer flag, sends the request and waits until the matching Res method
 * raises the flag. The button is disabled at the start, so a path that stops without a request has
 * to enable it again; otherwise the answer does.
 */
using System.Collections;

namespace Qel;

// The buy button: its checks, its confirmation, the request and the wait for the answer.
public sealed partial class CUINpcShop
{
    /// <summary>
    /// The outcome is not read: the cart empties after a refusal too. Raising the flag ends the
    /// wait in ReqNpcShopBuy.
    /// </summary>
    public void ResNpcShopBuy(bool succeeded)
    {
        m_blResNpcShopBuy = true;
        m_btnBuy.Enabled = true;
        ClearBuylReserveSlot();
        m_lReservePrice = 0;
        if (IsVisible())
            Run(ReapplyCountsAtEndOfFrame());
    }

    /// <summary>Sold or not, the cart empties and the list of what can be bought back is fetched again.</summary>
    public void ResNpcShopSell(bool succeeded)
    {
        m_blResNpcShopSell = true;
        m_btnBuy.Enabled = true;
        ClearSellReserveSlot();
        Net.cs_shop_rebuy_item_list_req();
    }

    private void OnBuyButton()
    {
        if (CNetData.s_Instance is not { } data)
            return;

        // Off before the checks, so that a second tap cannot start another request while a box or
        // an answer is pending.
        m_btnBuy.Enabled = false;
        if (m_eNpcShopType == ENpcShopType.NST_GUILDSHOP)
            BuyInGuildShop(data);
        else if (IsBuyingShop(m_eNpcShopType))
            BuyGoods(data);
        else if (IsSellShop)
            SellOrBuyBack(data);
        else
            m_btnBuy.Enabled = true;
    }

    private void BuyInGuildShop(CNetData data)
    {
        if (m_listReserveItemIndexes.Count == 0)
        {
            m_btnBuy.Enabled = true;
            return;
        }

        if (data.m_PropertyData.GuildCoin < m_lReservePrice)
        {
            // Only a cart priced in guild coins gets the message; the purchase stops either way.
            if (m_eMoneyType == EPropertType.GUILD_COIN)
                CMessageBox.Show(
                    CLocalization.GetValue("Text_Buy_NotEnoughMaterial"),
                    CLocalization.GetValue("Text_NpcShopPopupTitle")
                );
            m_btnBuy.Enabled = true;
            return;
        }

        ConfirmBuy();
    }

    private void BuyGoods(CNetData data)
    {
        if (m_listReserveItemIndexes.Count == 0)
        {
            m_btnBuy.Enabled = true;
            return;
        }

        // Null means that the money suffices. An empty text means a shortage without a message of
        // its own, which still stops the purchase, but silently.
        string? shortage = null;
        if (m_eMoneyType == EPropertType.ITEM)
        {
            if (data.GetItemTotleCount(m_nMoneyItemIndex, true) < m_lReservePrice)
                shortage = "Text_Buy_NotEnoughMaterial";
        }
        else if (!data.m_PropertyData.PropertyCheck(m_eMoneyType, m_lReservePrice))
        {
            shortage = ShortageText(m_eMoneyType) ?? "";
        }

        if (shortage is null)
        {
            ConfirmBuy();
            return;
        }

        if (shortage.Length > 0)
            CNotice.Show(CLocalization.GetValue(shortage));
        m_btnBuy.Enabled = true;
    }

    /// <summary>
    /// Gives null for a currency without a text; BuyGoods turns that into an empty one, so that it
    /// is not taken for enough money.
    /// </summary>
    private static string? ShortageText(EPropertType money) =>
        money switch
        {
            EPropertType.GOLD => "Text_Buy_NotEnoughGold",
            EPropertType.DIA => "Text_Buy_NotEnoughCash",
            EPropertType.HONOR_COIN or EPropertType.MILEAGE or EPropertType.WORLD_COIN or EPropertType.SEASON_COIN =>
                "Text_Buy_NotEnoughMaterial",
            _ => null,
        };

    /// <summary>A sale goes at once; a buy-back is asked first, once the gold is known to cover it.</summary>
    private void SellOrBuyBack(CNetData data)
    {
        if (m_listSellReserveItemIndexes.Count == 0)
        {
            m_btnBuy.Enabled = true;
        }
        else if (m_blSellMode)
        {
            Run(ReqNpcShopSell());
        }
        else if (!data.m_PropertyData.PropertyCheck(EPropertType.GOLD, m_lSellReservePrice))
        {
            // The same refusal the buying shops give, rather than a question whose yes the server would refuse.
            CNotice.Show(CLocalization.GetValue("Text_Buy_NotEnoughGold"));
            m_btnBuy.Enabled = true;
        }
        else
        {
            // The price is the one that SetSellReserveItems drew last, fee included.
            ConfirmWithCost("Text_SellWithdraw_Confirm", (uint)EPropertType.GOLD, m_lSellReservePrice, () =>
                Run(ReqNpcShopSellWithdraw())
            );
        }
    }

    private void ConfirmBuy()
    {
        // The cost box takes one number for the currency: the item's index when the goods cost an
        // item, or else the enum's own value.
        uint money = m_eMoneyType == EPropertType.ITEM ? m_nMoneyItemIndex : (uint)m_eMoneyType;
        ConfirmWithCost("Text_Buy_Confirm", money, m_lReservePrice, () => Run(ReqNpcShopBuy()));
    }

    /// <summary>Asks before money is spent, with the cart's total in the box's cost well.</summary>
    private void ConfirmWithCost(string question, uint money, long price, Action onOk) =>
        CMessageBox.CostShow(
            CLocalization.GetValue(question),
            CLocalization.GetValue("Text_NpcShopPopupTitle"),
            CMessageBox.EButtonType.OkCancel,
            money,
            price,
            0,
            answer => OnConfirmAnswer(answer, onOk),
            default,
            null
        );

    /// <summary>
    /// A yes that comes once the window is hidden counts as a no.
    /// </summary>
    private void OnConfirmAnswer(CMessageBox.EButtonResult answer, Action onOk)
    {
        if (answer == CMessageBox.EButtonResult.Ok && IsVisible())
            onOk();
        else
            m_btnBuy.Enabled = true;
    }

    private IEnumerator ReqNpcShopBuy()
    {
        foreach (var line in m_dicReserveItems.Values)
        {
            // Needed because single additions in currencies other than gold skip the allowance
            // cut. -1 means no limit; with 10 left, a line of 12 stops the whole purchase, not
            // just that line.
            int allowance = CGameUtility.GetLeftCountLimitType(line.nItemIndex);
            if (allowance == -1 || allowance >= line.nCount)
                continue;

            CNotice.Show(CLocalization.GetValue("msg_err_limitcount_over_npcshop_buy"));
            m_btnBuy.Enabled = true;
            yield break;
        }

        // Lowered before the request goes out, so that the wait does not end on the flag left by
        // an earlier answer.
        m_blResNpcShopBuy = false;
        Net.cs_shop_buy_list_req(m_nBatchIndex, m_nStoreID, m_dicReserveItems);
        yield return Wait.Until(() => m_blResNpcShopBuy);
    }

    private IEnumerator ReqNpcShopSell()
    {
        m_blResNpcShopSell = false;
        Net.cs_shop_sell_list_req(m_nStoreID, m_dicSellReserveItems);
        yield return Wait.Until(() => m_blResNpcShopSell);
    }

    /// <summary>
    /// Shares its flag with the sale: ResNpcShopSellWithdraw raises it for a buy-back,
    /// ResNpcShopSell for a sale.
    /// </summary>
    private IEnumerator ReqNpcShopSellWithdraw()
    {
        m_blResNpcShopSell = false;
        Net.cs_shop_rebuy_req(m_nStoreID, m_dicSellReserveItems);
        yield return Wait.Until(() => m_blResNpcShopSell);
    }

    /// <summary>After a purchase the bag's counts and the potion line are current only once the frame is over.</summary>
    private IEnumerator ReapplyCountsAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        ShowCountInInventory(m_blShowInvenLeftCount);
    }
}
