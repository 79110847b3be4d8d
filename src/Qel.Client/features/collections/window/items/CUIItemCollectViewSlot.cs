/*
 * Draws one item collection as a row of a scroll list and asks the server to switch its favourite
 * mark. OnUpdateViews does the drawing: it stores the row's data, empties the item strip, looks
 * the collection up in the game table, then has MainSlotReSize and SetPetView build the item slots
 * again. The item toggles share the toggle group that comes with the data. BookMarkClick works on
 * the stored data, so it does nothing until a row has been drawn.
 */
namespace Qel;

/// <summary>One collection of the list: its effects, favourite mark, progress, reward and item slots.</summary>
public sealed class CUIItemCollectViewSlot : CUIScrollSlotBase
{
    private const string BookmarkSprite = "UI_Icon_Bookmark";

    public Button m_MarkButton;
    public Image m_MarkImage;
    public Label m_CollectTitleText;
    public Label m_CollectInfoText;
    public Image m_SelectImage;
    public Image m_CompleteImage;
    public Label m_MarkText;
    public CUIDictionaryView m_UIItemView;
    public ToggleGroup? m_ToggleGroup;
    public UIToggle m_Toggle;
    public CUIRewardSlot m_ItemSlot;
    public Label m_StateText;
    public Image StampImg;
    public SceneObject StampFX;
    public SceneObject m_EventObj;

    public CItemCollectionViewData? m_slotData;
    public bool m_BookMark;

    protected override void OnCreate()
    {
        m_MarkButton.Clicked.Add(BookMarkClick);
        m_MarkImage.Sprite = CSpriteAtlas.GetIconSprite(BookmarkSprite);
        m_MarkText.SetActive(false);
        m_CollectInfoText.SetActive(false);
        m_EventObj.SetActive(false);
    }

    protected override void OnDestroy() => m_MarkImage.Sprite = null;

    public override void OnUpdateViews(CBaseScrollItem? _item)
    {
        if (_item is null)
            return;
        if (_item is not CItemCollectionViewData data)
        {
            Log.Error($"CUIItemCollectViewSlot cannot draw {_item.GetType().Name}");
            return;
        }

        m_slotData = data;
        m_ToggleGroup = data._ToggleGroup;
        m_Toggle.Group = m_ToggleGroup;
        m_ToggleGroup?.AllowAllOff = true;
        // A reused row starts unselected, whatever the collection it showed before.
        m_Toggle.IsOn = false;
        m_UIItemView.ReleaseAllObject();

        var entry = data._ItemData;
        if (!CGameTable.ItemCollection.IsKey(entry.m_nCollectionIdx))
            return;

        var row = CGameTable.ItemCollection.GetValue(entry.m_nCollectionIdx);
        m_EventObj.SetActive(row.bRecommend);
        string effects = CGameUtility.EffectListtoString(row.ListTableEffectData, "\n");
        // A recommended collection lists its effects first and its title on the line below; the
        // others show effects alone.
        m_CollectTitleText.Text = row.bRecommend ? $"{effects}\n{row.strTitle}" : effects;

        m_BookMark = entry.m_bFavorite;
        m_MarkImage.SetActive(m_BookMark);
        m_CompleteImage.SetActive(entry.m_bComplete);
        StampImg.SetActive(entry.m_bComplete);

        MainSlotReSize(row.ListCollectData.Count, m_UIItemView.ListCount);
        // The key of each strip entry is the slot's position in the collection, so it also finds
        // the slot's data. A position without a view or without data is skipped.
        foreach (var (key, holder) in m_UIItemView.Dictionary)
        {
            if (holder.Get<CUIItemCollectViewItemSlot>() is { } slot && entry.GetItemSlotData((int)key) is { } slotData)
                SetPetView(slot, entry.m_nCollectionIdx, slotData, m_ToggleGroup);
        }

        m_ItemSlot.ItemCollectReward(row.RewardItem);
        m_StateText.SetActive(!entry.m_bComplete);
        m_StateText.Text = CLocalization.GetValue(
            entry.GetItemRegisterItem() ? "Text_Doing" : "Text_ItemCollect_NotRegister"
        );
    }

    /// <summary>Makes the strip hold exactly that many item slots.</summary>
    public void MainSlotReSize(int _nDataCount, int _nListViewSize)
    {
        // At most one of the two loops runs. With 5 wanted and 3 present, keys 3 and 4 are added;
        // with 2 wanted and 5 present, keys 2, 3 and 4 are released.
        for (int key = _nListViewSize; key < _nDataCount; key++)
            m_UIItemView.AddObject((uint)key);
        for (int key = _nDataCount; key < _nListViewSize; key++)
            m_UIItemView.ReleaseObject((uint)key);
    }

    /// <summary>A recycled slot gets one listener, so that it never calls a binding it had before.</summary>
    public void SetPetView(
        CUIItemCollectViewItemSlot _Slot,
        uint _CollectIdx,
        CUIItemCollectView.SlotItemData _Data,
        ToggleGroup? _ToggleGroup
    )
    {
        _Slot.SetItemCollectItemInfo(_CollectIdx, _Data, _ToggleGroup);
        // Clear drops every listener on the toggle, so one that other code needs must be added
        // after this call.
        _Slot.ItemToggle.Changed.Clear();
        _Slot.ItemToggle.Changed.Add(isOn =>
        {
            if (isOn)
                _Slot.ShowItemInfo();
            else
                _Slot.NotShowItem();
        });
    }

    /// <summary>The mark changes when the answer comes.</summary>
    public void BookMarkClick()
    {
        if (m_slotData?._ItemData is not { } entry)
            return;

        // The action is the opposite of the entry's present state. Nothing is changed here, so a
        // second click before the entry is updated sends the same request again.
        int action = entry.m_bFavorite ? CNetHandler.RemoveFavourite : CNetHandler.AddFavourite;
        CNetHandler.s_Instance.cs_item_collection_favorite_req(entry.m_nCollectionIdx, action);
    }
}
