/*
 * Passes calls from outside on to the item view, the effect view, the popups or the card view.
 * Calls for items and popups go through on whichever tab is selected. Most calls for the card view
 * are dropped unless the card tab is selected, because that view is cleared when an item tab opens
 * and filled again when the card tab does.
 */
namespace Qel;

// The handlers, the card views and the filters reach the parts of the screen through these.
public sealed partial class CUIItemCollect
{
    /// <summary>
    /// Compares the selected view's number with 5, the number under which UIInitial binds the card
    /// view.
    /// </summary>
    private bool IsOnCardTab => m_nSelectViewID == CardTab;

    public void SetItemCollectionData(List<CNetData.CItemCollection> _List, bool bEnd) =>
        m_ItemCollectView.SetItemCollectionData(_List, bEnd);

    public void SetItemCollectionFavoriteList(List<uint> _List) =>
        m_ItemCollectView.SetItemCollectionFavoriteList(_List);

    public void SetItemCollectionFavorite(uint _CollectIdx, int _Favorite) =>
        m_ItemCollectView.SetItemCollectionFavorite(_CollectIdx, _Favorite);

    /// <summary>
    /// The order is read from the sort panel at the moment of the call, so a changed choice there
    /// takes effect only when this runs.
    /// </summary>
    public void SetItemCollectionSort() => m_ItemCollectView.SetItemCollectSort(m_ItemCollectSort.ItemCollectSortType);

    public void SetItemCollectionSearch(uint _ItemIdx) =>
        m_ItemCollectView.SetItemCollectSearch(m_ItemCollectSort.ItemCollectSortType, _ItemIdx);

    /// <summary>
    /// The item view takes the change before the effect view is filled again, the same order as in
    /// SetItemCollectionRegistItem.
    /// </summary>
    public void ItemCollectionAlarm(uint _CollectIdx)
    {
        m_ItemCollectView.SetItemCollectionIdx(_CollectIdx);
        m_CollectPopup.SetItemCollectAlarm(_CollectIdx);
        m_ItemCollectEffectView.InitItemCollectData();
    }

    public void SetItemCollectionRegistItem(uint _CollectIdx, uint _ItemIdx, ulong _ItemUid, int _ItemCnt)
    {
        m_ItemCollectView.SetItemCollectionRegist(_CollectIdx, _ItemIdx, _ItemUid, _ItemCnt);
        m_ItemCollectEffectView.InitItemCollectData();
    }

    public void SetMonsterCollectionRegister(List<CNetData.CMonsterRegistResult> _List)
    {
        // The popup gets the full results on any tab, while the card view needs only the card ids
        // and only when it is shown.
        m_CollectPopup.SetMonsterRegisterItemIdx(_List);
        if (IsOnCardTab)
            m_MonsterCollect.SetRegisterItemIdx([.. _List.Select(result => result.m_nCardID)]);
    }

    /// <summary>
    /// Works like the registration above, except that the list already consists of card ids.
    /// </summary>
    public void SetMonsterCollectionCompose(List<int> _List)
    {
        m_CollectPopup.SetMonsterCompose(_List);
        if (IsOnCardTab)
            m_MonsterCollect.SetRegisterItemIdx(_List);
    }

    public void OpenMonsterProtectionNonePopup(int monsterIdx, ulong monsterUid) =>
        m_CollectPopup.OpenMonsterProtectionNonePopup(monsterIdx, monsterUid);

    public void OpenMonsterProtectionPopup() => m_CollectPopup.OpenMonsterProtectionPopup();

    /// <summary>
    /// Has no tab check, unlike its neighbours: the alarm reaches the card view while an item tab
    /// is shown too.
    /// </summary>
    public void SetCategoryAlarm(int _CollectIdx) => m_MonsterCollect.SetCategoryAlarm(_CollectIdx);

    public void SetMonsterCollectionChangeLock(int _CardIdx)
    {
        if (IsOnCardTab)
            m_MonsterCollect.ChangeLockData(_CardIdx);
    }

    public void SetMonsterCollectionComposeCard(uint _CardIdx)
    {
        if (IsOnCardTab)
            m_MonsterCollect.ChangeItemData(_CardIdx);
    }

    /// <summary>
    /// A click on another grade chip of the fusion panel ends here and empties the slots that were
    /// filled for the old grade.
    /// </summary>
    public void MonsterCollectionChangeCategory()
    {
        if (IsOnCardTab)
            m_MonsterCollect.ClearSlotData();
    }

    public void MonsterCollectionSort()
    {
        if (IsOnCardTab)
            m_MonsterCollect.UpdateMonsterCollectSort();
    }

    public void MonsterCollectionUpdate()
    {
        if (IsOnCardTab)
            m_MonsterCollect.AllUpdateMonsterCollectSort();
    }

    /// <summary>
    /// The fusion button ends here; the panel itself sends nothing, and the card view collects the
    /// batch.
    /// </summary>
    public void SendMonsterCollectionCompose()
    {
        if (IsOnCardTab)
            m_MonsterCollect.SendComposeData();
    }

    public void SendMonsterCollectionRegister()
    {
        if (IsOnCardTab)
            m_MonsterCollect.SendRegisterListData();
    }

    public void ClearSlotViewIdx(MONSTERVIEW_TYPE _Type, int _ItemSlotIdx, uint _ItemIdx, ulong _ItemUid)
    {
        if (IsOnCardTab)
            m_MonsterCollect.ClearSlotViewIdx(_Type, _ItemSlotIdx, _ItemIdx, _ItemUid);
    }
}
