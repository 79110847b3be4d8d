namespace Qel;

/// <summary>
/// The item collections of one category. Each opening of the window asks the server what is registered and which
/// collections are favourites, and draws nothing until both have arrived; answers then update it in place.
/// </summary>
public sealed partial class CUIItemCollectView : CUIGroupView
{
    private const float TallRowHeight = 174;
    private const float RowHeight = 92;
    private const int SlotsInShortRow = 4;
    private const int EventCategory = 3;

    public CUIScrollViewBaseUint m_scrollViewGrid;
    public ToggleGroup m_ToggleGroup;
    public Label m_ItemCollectNotice;

    /// <summary>The empty list's sign, which the notice is part of.</summary>
    public SceneObject m_ItemCollectEmpty;
    public UIBarLong m_CollectSlider;
    public Label m_CollectSliderText;
    public SceneObject m_TitleObj;
    public SceneObject m_ViewObj;
    public Label m_ItemCollectMainNotice;

    /// <summary>The rows shown, in display order.</summary>
    public readonly Dictionary<uint, CItemCollectionViewData> m_DicCollectData = [];

    /// <summary>Every collection of the table by category, each list in table order.</summary>
    public readonly Dictionary<int, List<ItemData>> m_DicItemData = [];

    /// <summary>The category shown, 0 to 3.</summary>
    public int m_Uid;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_scrollViewGrid.OnGetItemHeightByKey = OnGetItemHeightByKey;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
        m_scrollViewGrid._bChangeSize = true;
        m_CollectSliderText.Text = "0%";
        m_CollectSlider.Init(0, 0, false);
        m_CollectSlider.SetUiBarText(SetItemCollectRegistrationText(m_Uid));
        RedrawBar();
        base.UIInitial();
    }

    public void InitCollectView(int _Uid)
    {
        SetActive(true);
        m_TitleObj.SetActive(true);
        m_ViewObj.SetActive(true);
        m_Uid = _Uid;
        m_ItemCollectMainNotice.Text = CLocalization.GetValue(
            _Uid == EventCategory ? "Text_ItemCollect_EventInfo" : "Text_ItemCollect_NoticeText"
        );
        if (m_DicItemData.Count == 0)
        {
            CNetHandler.s_Instance.cs_itemcollection_list_req();
            return;
        }

        ItemUseCategory(m_Uid, 0);
        ShowAllUi();
    }

    public void ClearCollectView()
    {
        m_TitleObj.SetActive(false);
        m_ViewObj.SetActive(false);
        SetActive(false);
    }

    /// <summary>One part of the list answer. The favourites are asked for after the last.</summary>
    public void SetItemCollectionData(List<CNetData.CItemCollection> _List, bool bEnd)
    {
        SetActive(true);
        if (m_DicItemData.Count == 0)
            BuildFromTable();

        foreach (var record in _List)
        {
            if (FindEntry(record.m_nItemCollectionIdx) is not { } entry)
                continue;

            if (entry.m_bComplete)
                Log.Info($"ItemCollection {record.m_nItemCollectionIdx} is complete; {record.m_nItemIdx} ignored");
            else if (!entry.SetRegisterItem(record.m_nItemIdx))
                Log.Info($"ItemCollection {record.m_nItemCollectionIdx} has no slot for {record.m_nItemIdx}");
        }

        if (bEnd)
            CNetHandler.s_Instance.cs_itemcollection_favorteList_req();
    }

    /// <summary>Marks are only ever set here, and the list is drawn for the first time.</summary>
    public void SetItemCollectionFavoriteList(List<uint> _List)
    {
        foreach (uint index in _List)
        {
            if (FindEntry(index) is { } entry)
                entry.m_bFavorite = true;
        }

        ItemUseCategory(m_Uid, 0);
        ShowAllUi();
    }

    /// <summary>Redraws the row in place; the order changes at the next rebuild.</summary>
    public void SetItemCollectionFavorite(uint _CollectIdx, int _Favorite)
    {
        if (FindEntry(_CollectIdx) is not { } entry)
            return;

        entry.m_bFavorite = _Favorite != CNetHandler.RemoveFavourite;
        if (m_DicCollectData.TryGetValue(_CollectIdx, out var row))
            m_scrollViewGrid.UpdateView(row._ScrollIdx, row);
    }

    public void SetItemCollectionIdx(uint _CollectIdx)
    {
        if (FindEntry(_CollectIdx) is { } entry)
        {
            entry.m_bComplete = true;
            entry.m_bRegistration = false;
            entry.m_bKeep = false;
        }
        ShowAllUi();
    }

    /// <summary>The registered item may still be in the bag until its removal arrives, so it is left out.</summary>
    public void SetItemCollectionRegist(uint _CollectIdx, uint _ItemIdx, ulong _DelItemUid, int _ItemCnt)
    {
        var entry = FindEntry(_CollectIdx);
        if (entry is not null && entry.SetRegisterItem(_ItemIdx))
            CNetData.s_Instance.SetRegisterItemCollectidx(_ItemCnt);
        else
            Log.Info($"ItemCollection {_CollectIdx} could not take {_ItemIdx}");

        ItemUseCategory(m_Uid, _DelItemUid);
        ShowAllUi();
    }

    public void SetAllItemUseCheck()
    {
        foreach (uint key in CGameTable.ItemCollection.GetKeyEnumerator())
        {
            int category = CGameTable.ItemCollection.GetValue(key).CategoryIdx;
            if (m_DicItemData.ContainsKey(category))
                ItemUseCategory(category, 0);
        }
    }

    public void UpdateCategory()
    {
        ItemUseCategory(m_Uid, 0);
        ShowAllUi();
    }

    public string SetItemCollectRegistrationText(int _Type) =>
        CLocalization.Format("Text_ItemCollect_RateText", CLocalization.GetValue(CategoryNameKey(_Type)));

    public static string CategoryNameKey(int category) =>
        category switch
        {
            1 => "Text_ItemCollect_Category_Good",
            2 => "Text_ItemCollect_Category_Rare",
            EventCategory => "Text_ItemCollect_Category_Event",
            _ => "Text_ItemCollect_Category_Normal",
        };

    public float OnGetItemHeightByKey(uint _nKey)
    {
        if (!m_DicCollectData.ContainsKey(_nKey) || !CGameTable.ItemCollection.IsKey(_nKey))
            return -1;

        int slots = CGameTable.ItemCollection.GetValue(_nKey).ListCollectData.Count;
        return slots > SlotsInShortRow ? TallRowHeight : RowHeight;
    }

    public CBaseScrollItem? OnGetItemByKey(uint _nKey) => m_DicCollectData.GetValueOrDefault(_nKey);

    private void BuildFromTable()
    {
        var completed = CNetData.s_Instance.GetItemCollectList();
        foreach (uint key in CGameTable.ItemCollection.GetKeyEnumerator())
        {
            var row = CGameTable.ItemCollection.GetValue(key);
            var entry = new ItemData();
            entry.SetInitData(row);
            if (completed.Contains(row.Index))
                entry.CompleteCollection();
            m_DicItemData.TryAdd(row.CategoryIdx, []);
            m_DicItemData[row.CategoryIdx].Add(entry);
        }
    }

    /// <summary>The entry of a collection index, or null with a line in the log.</summary>
    private ItemData? FindEntry(uint index)
    {
        if (!CGameTable.ItemCollection.IsKey(index))
        {
            Log.Info($"ItemCollection {index} is not in the table");
            return null;
        }

        int category = CGameTable.ItemCollection.GetValue(index).CategoryIdx;
        var entry = m_DicItemData.GetValueOrDefault(category)?.Find(each => each.m_nCollectionIdx == index);
        if (entry is null)
            Log.Info($"ItemCollection {index} has no entry in category {category}");
        return entry;
    }

    private void RedrawBar()
    {
        m_CollectSlider.SetActive(false);
        m_CollectSlider.SetActive(true);
    }
}
