/*
 * Runs the card book: it builds the strip of area slots, keeps the chosen category in
 * m_SelectCategoryIdx, and lists the rows anew through SetAllViewData when that choice changes.
 * InitCollectView starts on all areas; after that, a slot's toggle leads to CategoryClick.
 * m_DicData holds the rows now listed, and the scroll view reads it through the two callbacks set
 * in OnCreate. UpdateRegistItem redraws the rows of registered cards in place, and
 * SetCategoryAlarm marks the slot of a card's area.
 */
namespace Qel;

/// <summary>
/// The card book: every card of the collection by area, registered or not, filtered, and in a fixed order. Picking a
/// card shows its panel, from which one card is registered at a time.
/// </summary>
public sealed partial class CUIMonsterCollectViewList : CUIBase
{
    public CUIDictionaryView m_UICategoryView;
    public Label m_MonsterCollectNotice;
    public ToggleGroup m_UICategoryToggleGroup;
    public CUIScrollViewBaseUint m_scrollViewGrid;
    public CUIMonsterCollectViewTitle m_ViewTitle;
    public CUIMonsterCollectViewTitle m_ViewTitleSpecial;
    public CUIMonsterCollectViewTitle m_ViewTitleAll;
    public SceneObject? m_FullRectObj;
    public CUIMonsterCollectItemInfo m_MonsterCollectItemInfo;
    public CUIMonsterCollectInvenEffect? m_CollectInven;
    public UIToggle? m_AllToggle;
    public CUIMonsterCollectSort? m_MonsterSortPopup;

    public readonly Dictionary<uint, CUIMonsterCollectData> m_DicData = [];
    /// <summary>
    /// 0 means all areas; otherwise it is the Index of an area, which is also the key of its card
    /// group.
    /// </summary>
    public int m_SelectCategoryIdx;
    /// <summary>
    /// Filled by the first InitCollectView and kept after that. Listings copy from it and do not
    /// sort it.
    /// </summary>
    public readonly List<CGameTable.SMonsterCollect> m_AllCollectData = [];

    public int SelectCategoryIdx => m_SelectCategoryIdx;

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
    }

    public void InitCollectView()
    {
        SetActive(true);
        if (m_MonsterCollectItemInfo.ACTIVE)
            m_MonsterCollectItemInfo.CloseClick();
        if (m_AllCollectData.Count == 0)
        {
            foreach (int card in CGameTable.MonsterCollection.GetKeyEnumerator())
                m_AllCollectData.Add(CGameTable.MonsterCollection.GetValue(card));
        }
        SetCategoryData(0);
    }

    public void ClearCollectView() => SetActive(false);

    public void SetCategoryData(int _CollectIdx)
    {
        m_SelectCategoryIdx = _CollectIdx;
        m_UICategoryView.ReleaseAllObject();
        uint next = 0;
        // The slot for all areas sits on its own toggle and is not added to m_UICategoryView, so
        // SetCategoryAlarm, which walks that view, does not reach it.
        if (m_AllToggle?.Node.Get<CUIMonsterCollectCategorySlot>() is { } all)
            AddCategorySlot(all, m_UICategoryToggleGroup, 0);
        var areas = CGameTable.MonsterCollectArea.DicContainer.Values.OrderBy(area => area.LineOrder);
        foreach (var area in areas)
        {
            var slot = m_UICategoryView.AddObject(next++).Get<CUIMonsterCollectCategorySlot>();
            if (slot is not null)
                AddCategorySlot(slot, m_UICategoryToggleGroup, (int)area.Index);
        }
        SetAllViewData(null, true);
    }

    public void AddCategorySlot(CUIMonsterCollectCategorySlot _Slot, ToggleGroup _Group, int _Idx)
    {
        _Slot.InitCategorySlot(_Group, _Idx, m_SelectCategoryIdx);
        // The slot for all areas comes through here on each rebuild, so old handlers are dropped
        // first; otherwise one click would run CategoryClick several times.
        _Slot.GetToggleSlot().Changed.Clear();
        _Slot
            .GetToggleSlot()
            .Changed.Add(isOn =>
            {
                if (isOn)
                    CategoryClick(_Slot);
            });
    }

    public void CategoryClick(CUIMonsterCollectCategorySlot _Slot)
    {
        // This comes before the listing, which applies the popup's filter only while the popup is
        // active.
        if (m_MonsterSortPopup?.ACTIVE == true)
            m_MonsterSortPopup.CloseClick();
        if (m_MonsterCollectItemInfo.ACTIVE)
            m_MonsterCollectItemInfo.CloseClick();
        m_SelectCategoryIdx = _Slot.GetCategoryType();
        _Slot.GetToggleSlot().SetSilently(true);
        // The new cards are copied and listed before UpdateAlarm empties the slot's own list, so
        // they come first this one time.
        SetAllViewData([.. _Slot.GetRegistCardId()], true);
        _Slot.UpdateAlarm();
        m_CollectInven?.InitInvenData_List(m_SelectCategoryIdx);
        m_CollectInven?.SetInvenMonsterCardEmpty();
    }

    public void UpdateRegistItem(List<int> _ListCardIdx)
    {
        foreach (int card in _ListCardIdx)
        {
            bool isRegistered = CNetData.s_Instance.FindMonsterCard(card) is not null;
            // A card that the filters left out has no row and is skipped. A redrawn row keeps its
            // place until the next full listing, even if its new state would sort it elsewhere.
            if (isRegistered && m_DicData.TryGetValue((uint)card, out var row))
                m_scrollViewGrid.UpdateView(row.ScrollIdx, row);
        }
        UpdateTitleData(_ListCardIdx);
    }

    public void SetCategoryAlarm(int _CardIdx)
    {
        if (_CardIdx <= 0 || !CGameTable.MonsterCollection.IsKey(_CardIdx))
            return;

        int area = CGameTable.MonsterCollection.GetValue(_CardIdx).AreaGroupId;
        foreach (var holder in m_UICategoryView.Dictionary.Values)
        {
            if (holder.Get<CUIMonsterCollectCategorySlot>() is { } slot && slot.m_CategoryIndex == area)
                slot.SetUpdateAlarm(_CardIdx);
        }
    }

    /// <summary>Shows a picked card and puts it first.</summary>
    public void SendRegistItem(uint _CardIdx, ulong _ItemUid)
    {
        m_MonsterCollectItemInfo.SetItemData((int)_CardIdx, _ItemUid);
        // The filters still apply, so a picked card that they leave out gets no row.
        SetAllViewData([(int)_CardIdx], true);
    }

    public void RefreshItem(uint _CardIdx, ulong _ItemUid)
    {
        // The panel is filled again only if it still shows this card, so another card opened in
        // the meantime stays.
        if (m_MonsterCollectItemInfo.ACTIVE && m_MonsterCollectItemInfo.m_MonsterCollectIdx == (int)_CardIdx)
            m_MonsterCollectItemInfo.SetItemData((int)_CardIdx, _ItemUid);
    }

    public bool IsEscape()
    {
        if (m_MonsterSortPopup?.IsEscape() == true)
            return true;
        return m_MonsterCollectItemInfo.IsEscape();
    }

    /// <summary>
    /// Keys are card ids, and one without a row gives null.
    /// </summary>
    public CBaseScrollItem? OnGetItemByKey(uint _nKey) => m_DicData.GetValueOrDefault(_nKey);

    public CBaseScrollItem? OnGetItem(int _nIndex) =>
        _nIndex < m_DicData.Count ? m_DicData.GetValueOrDefault((uint)_nIndex) : null;

    public static bool GetBitCheck(long _Slot, int _i) => CollectSortMask.IsSet(_Slot, _i);
}
