/*
 * Finds the pass's two goods in the store and sells points through a confirmation box.
 * FindStoreKeys runs from Init and must come before BuySeasonPassPoint, which does nothing while
 * its key is 0. The price is checked against the player's means only after OK.
 */
namespace Qel;

// Points and the premium track are goods of the store.
public sealed partial class SeasonPassHelper
{
    public uint m_StoreKey_BuyPoint;
    public uint m_StoreKey_BuyPremium;

    /// <summary>
    /// The box opened by BuySeasonPassPoint, so that CloseBuyMessageBox can close it from outside.
    /// </summary>
    private uint? m_MessageBoxIndex;

    public void BuySeasonPassPoint()
    {
        if (!IsAblePurchase() || m_StoreKey_BuyPoint == 0 || PointGoods() is not { } goods)
            return;

        m_MessageBoxIndex = CMessageBox.CostShow(
            CLocalization.GetValue("Text_Qelpass_stagepurchase"),
            CMessageBox.EButtonType.OkCancel,
            (uint)goods.Use_Money_Type,
            goods.Use_Money_Amount,
            0,
            result =>
            {
                if (result == CMessageBox.EButtonResult.Ok)
                    Buy(goods);
            }
        );
    }

    public void CloseBuyMessageBox()
    {
        if (m_MessageBoxIndex is { } box)
            CMessageBox.ClosePopupIndex(box);
        // Forgotten so that a second call doesn't try to close the same box.
        m_MessageBoxIndex = null;
    }

    private static void Buy(CGameTable.SStoreBase goods)
    {
        // Only a request is sent here; points and premium change when SetSeasonPassServerData gets
        // new data.
        if (CNetData.s_Instance.m_PropertyData.PropertyCheck(goods.Use_Money_Type, goods.Use_Money_Amount))
        {
            CNetHandler.s_Instance.cs_store_buy_req(goods.Index, 1);
            return;
        }

        // The notice names the currency that is short; anything but DIA and GOLD counts as
        // material.
        var lack = goods.Use_Money_Type switch
        {
            EPropertType.DIA => "Text_Buy_NotEnoughCash",
            EPropertType.GOLD => "Text_Buy_NotEnoughGold",
            _ => "Text_Buy_NotEnoughMaterial",
        };
        CNotice.Show(CLocalization.GetValue(lack));
    }

    private CGameTable.SStoreBase? PointGoods() => CGameTable.s_StoreData.GetValue(m_StoreKey_BuyPoint);

    /// <summary>
    /// Stops as soon as both keys are known. Until then, a later goods of a kind already found
    /// replaces the earlier one.
    /// </summary>
    private void FindStoreKeys()
    {
        foreach (var goods in CGameTable.s_StoreData.m_dicStoreList.Values.SelectMany(category => category))
        {
            if (goods.Buy_Type == EStoreBuyType.SBT_SEASONPASS)
                m_StoreKey_BuyPremium = goods.Index;
            else if (goods.Buy_Type == EStoreBuyType.SBT_SEASONPASS_POINT)
                m_StoreKey_BuyPoint = goods.Index;

            if (m_StoreKey_BuyPremium != 0 && m_StoreKey_BuyPoint != 0)
                return;
        }
    }
}
