/*
 * Fills the list of rows that the shop window shows and passes later changes on to them. Each of
 * the two filling methods releases the old rows, adds a CUIShopSlot for each entry, sets its item
 * first and then the notes that depend on it. Updates from the server find their rows by the id of
 * the goods, and marks find theirs by the uid of the stack. The potion limit is written by a
 * coroutine at the end of the frame.
 */
using System.Collections;

namespace Qel;

/// <summary>The left half of the NPC shop: its goods, or in a pawnbroker's shop what was sold there.</summary>
public sealed class CUIShopList : Component
{
    /// <summary>Not used: a guild shop is told by its type.</summary>
    public const uint c_GulidShop = 99991;

    private const float ShowTypeDelay = 0.1f;

    public CUIListView m_listView;
    public Label m_txtPotionLimit;
    public Label? m_txtTex;

    private IEnumerable<CUIShopSlot> Slots => m_listView.Entries<CUIShopSlot>();

    /// <summary>Lists the shop's goods that the character's class can use. True when none of them stacks.</summary>
    public bool ShowGoods(uint storeId, int shopTax, int localTax, bool showLeftCount)
    {
        UpdateShowInvenHPCountLimit(storeId);
        m_listView.ReleaseAllObject();
        m_listView.SetPosition(1);
        if (CGameTable.NpcStoreItem.GetValue(storeId) is not { } goodsRows)
            return true;

        bool noneStacks = true;
        for (int i = 0; i < goodsRows.Count; i++)
        {
            var row = goodsRows[i];
            // Skips rows whose item is unknown or belongs to another class. The index given to
            // SetItem still counts them, so it matches the table and may have gaps.
            if (CGameTable.s_ItemData.Find(row.Item_Id) is not { } item || !item.IsUseClass())
                continue;

            var slot = m_listView.AddObject<CUIShopSlot>();
            slot.SetItem(i, row, shopTax, localTax);
            // Has to follow SetItem, which sets the item index that the count is looked up by.
            slot.ShowLeftCount(showLeftCount);
            // A limit of 0 means that there is none. SetItem clears the note, so writing it
            // earlier would lose it.
            if (row.Goods_LimitCount > 0)
                slot.UpdateGoodsLimitCount(row.Goods_LimitCount, BoughtOf(row.Store_Item_ID), row.Reset_Type);
            noneStacks &= item.m_Stack_Count < 2;
        }

        UpdatePotionLimitCount();
        return noneStacks;
    }

    /// <summary>Lists the stacks that can be bought back, in the order given.</summary>
    public void ShowSellWithdrawList(uint storeId, List<CNetData.CItemData> sold, int shopTax, int localTax)
    {
        UpdateShowInvenHPCountLimit(storeId);
        m_listView.ReleaseAllObject();
        foreach (var item in sold)
        {
            var slot = m_listView.AddObject<CUIShopSlot>();
            slot.SetItem(item, shopTax, localTax);
            // These rows show the stack that was sold, so the bag's own count is kept hidden.
            slot.ShowLeftCount(false);
        }
        UpdatePotionLimitCount();
    }

    /// <summary>
    /// An unknown store leaves the label as it was. Hiding it also stops the text from being
    /// written, as the coroutine checks the label first.
    /// </summary>
    public void UpdateShowInvenHPCountLimit(uint storeId)
    {
        if (CGameTable.s_NpcStore.IsKey(storeId))
            m_txtPotionLimit.SetActive(CGameTable.s_NpcStore.GetValue(storeId).MaxItemCountHP_info == 1);
    }

    public void SetShowType(bool showLeftCount)
    {
        foreach (var slot in Slots)
            slot.ShowLeftCount(showLeftCount);
        UpdatePotionLimitCount();
    }

    public void ESetShowType(bool showLeftCount) => After(ShowTypeDelay, () => SetShowType(showLeftCount));

    /// <summary>
    /// SetItem stores a uid for sold stacks only, so this overload is meant for the buy-back list.
    /// </summary>
    public void UpdateSelect(ulong uid, bool select)
    {
        foreach (var slot in Slots.Where(slot => slot.m_nItemUID == uid))
            slot.SetSelect(select);
    }

    public void UpdateSelect(bool select)
    {
        foreach (var slot in Slots)
            slot.SetSelect(select);
    }

    public void OnVisibleSoldOutImg(int storeItemId)
    {
        foreach (var slot in SlotsOf(storeItemId))
            slot.VisibleOnSoldOutImg(storeItemId);
    }

    public void UpdateGoodsLimitCount(int storeItemId, int limit, int bought, ENpcShopResetType reset)
    {
        foreach (var slot in SlotsOf(storeItemId))
            slot.UpdateGoodsLimitCount(limit, bought, reset);
    }

    /// <summary>Shows the health potions carried against their limit, once this frame's changes are in.</summary>
    public void UpdatePotionLimitCount()
    {
        // While the panel is inactive no coroutine is started and the text stays as it was.
        if (Node.IsActiveInScene)
            Run(ShowPotionLimitAtEndOfFrame());
    }

    public void ClearGoods() => m_listView.ReleaseAllObject();

    /// <summary>
    /// More than one row may match, and none when the goods were skipped for their class, so an
    /// update for an unlisted id does nothing.
    /// </summary>
    private IEnumerable<CUIShopSlot> SlotsOf(int storeItemId) =>
        Slots.Where(slot => slot.m_nStoreItemIndex == (uint)storeItemId);

    /// <summary>
    /// Goods without an entry in the log count as bought 0 times.
    /// </summary>
    private static int BoughtOf(uint storeItemId) =>
        CNetData.s_Instance.ShopBuyLog.DicShopBuyLog.TryGetValue((int)storeItemId, out var log) ? log.m_nBuyCnt : 0;

    private IEnumerator ShowPotionLimitAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        // Checked after the wait, because the label may have been hidden during the frame.
        if (!m_txtPotionLimit.Node.IsActive)
            yield break;

        int held = CNetData.s_Instance.m_dicCountLimit.GetValueOrDefault(EItemCountLimitType.ICLT_HP);
        int limit = CGameUtility.GetLimitCountByType(EItemCountLimitType.ICLT_HP);
        m_txtPotionLimit.Text = CLocalization.Format(
            "Text_Npcshop_HpPotionTakeLimit",
            StringHelper.GroupSeparator(held),
            StringHelper.GroupSeparator(limit)
        );
    }
}
