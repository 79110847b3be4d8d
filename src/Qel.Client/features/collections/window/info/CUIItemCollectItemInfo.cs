/*
 * Resolves one slot of one collection to its table row and fills the panel from it. SetItemData
 * stores the collection index and slot, reads the needed enchant from the row, shows the item's
 * facts, gathers its effects and finishes with SetScrollText. The registration and auction buttons
 * act on the stored slot, so they do nothing until SetItemData has run. The scroll view fetches
 * its lines from m_DicScrollData through the two callbacks that OnCreate attaches.
 */
using static Qel.CGameTable;

namespace Qel;

/// <summary>
/// The side panel of one slot's item: its name at the enchant the slot needs, type, classes, battle power and
/// stats. From here the player registers into the slot, or looks the item up in the auction house.
/// </summary>
public sealed partial class CUIItemCollectItemInfo : CUIBase
{
    public Button m_Close;
    public SceneObject m_ItemSlot;
    public Label m_ItemTitle;
    public Label m_ItemName;
    public Label m_ItemType;
    public Label m_ItemJob;
    public Label m_ItemPower;
    public SceneObject m_ItemOption;
    public CUIScrollViewBaseUint m_scrollViewGrid;
    public Label m_ItemInfo;
    public Button m_ItemRegistration;
    public Button m_ItemAuction;
    public CUIItemCollectPopup? m_CollectPopup;
    public SceneObject? m_ArrowImage;
    public SceneObject bottomLine;

    /// <summary>
    /// OnGetItem looks a line up by its position, so a line is found that way only when its key
    /// equals its row number.
    /// </summary>
    public readonly Dictionary<uint, CItemCollectItemInfoData> m_DicScrollData = [];
    public uint m_CollectIdx;
    public CUIItemCollectView.SlotItemData? m_SlotData;
    public readonly Dictionary<EEffectOptionType, CItemAddStat> m_dicitemStats = [];

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
        m_Close.Clicked.Add(CloseClick);
        m_ItemRegistration.Clicked.Add(ItemRegistrationClick);
        m_ItemAuction.Clicked.Add(ItemAuctionClick);
    }

    /// <summary>The enchant shown is always the one the slot needs, whatever the caller passes.</summary>
    public void SetItemData(uint _ItemCollectIdx, CUIItemCollectView.SlotItemData _SlotData, short _ItemEnchant)
    {
        SetActive(true);
        m_ArrowImage?.SetActive(false);
        // Stored before the lookups below can return, so the buttons refer to the slot last
        // selected.
        m_CollectIdx = _ItemCollectIdx;
        m_SlotData = _SlotData;
        m_ItemTitle.Text = CLocalization.Format("Text_AuctionItemRegistInfo");
        m_ItemInfo.Text = CLocalization.Format("Text_ItemCollect_RegisterInfo");
        // A slot that is already registered cannot be registered again, so its button goes
        // inactive.
        CGameUtility.SetButtonActive(m_ItemRegistration, !_SlotData.m_bComplete, true);
        if (!CGameTable.ItemCollection.IsKey(m_CollectIdx))
            return;

        var slots = CGameTable.ItemCollection.GetValue(m_CollectIdx).ListCollectData;
        // The slot index is a position in the row's list: with three slots only 0, 1 and 2 pass.
        if (_SlotData.m_SlotIdx < 0 || _SlotData.m_SlotIdx >= slots.Count)
            return;

        short enchant = slots[_SlotData.m_SlotIdx].ItemEnchant;
        uint index = _SlotData.m_ItemIdx;
        CUISlotBase.CreateBase(m_ItemSlot, index, 0, enchant).SetActive(true);
        if (CGameTable.ItemData.Find(index) is not { } item)
            return;

        ShowFacts(item, enchant);
        m_ItemOption.SetActive(false);
        // Emptied before the new effects are added, so that stats of the item shown before do not
        // mix with this one's.
        m_dicitemStats.Clear();
        // Only equipment and accessories add effects of their own, passed with true; those that
        // come from the enchant follow with false.
        if (item is SItemDataEquip or SItemDataAccessory)
        {
            foreach (uint effect in item.m_Efffect_Id)
                AddItemOptionData(effect, true);
        }
        foreach (uint effect in EnchantEffects(item, enchant))
            AddItemOptionData(effect, false);
        SetScrollText(index, enchant);
    }

    public void CloseClick()
    {
        m_ArrowImage?.SetActive(true);
        SetActive(false);
    }

    /// <summary>The arrow stays hidden; only the close button brings it back.</summary>
    public bool IsEscape()
    {
        // False tells the caller that there was nothing to close.
        if (!ACTIVE)
            return false;

        SetActive(false);
        return true;
    }

    public void ItemRegistrationClick()
    {
        if (m_SlotData is { } slot)
            m_CollectPopup?.SetItemCollectReplacement(m_CollectIdx, slot);
    }

    public void ItemAuctionClick()
    {
        // The auction check runs only once a slot is stored, and the item is looked up before the
        // window is requested, so a failed lookup opens nothing.
        if (m_SlotData is not { } slot || !CUIAuctionWindow.OpenPossibleCheck())
            return;
        if (CGameTable.ItemData.Find(slot.m_ItemIdx) is not { } item)
            return;

        var auction = CUIManager.s_Instance.GetCreateWindow<CUIAuctionWindow>(UI_UID.Auction);
        if (auction is null)
            return;

        auction.m_blReqList = false;
        auction.SearchItem(item);
    }

    public CBaseScrollItem? OnGetItem(int i) => m_DicScrollData.GetValueOrDefault((uint)i);

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_DicScrollData.GetValueOrDefault(key);

    /// <summary>A material has no battle power; its lines close up in its place.</summary>
    private void ShowFacts(CGameTable.SItemData item, short enchant)
    {
        m_ItemAuction.SetActive(item.Auction_Check);
        bool isMaterial = item.m_Item_Type == EItemType.IT_MATERIAL;
        m_ItemName.Text = EnchantedName.Of(item, enchant);
        m_ItemPower.SetActive(!isMaterial);
        bottomLine.SetActive(!isMaterial);
        // The label is hidden for a material, so its old text can stay.
        if (!isMaterial)
            m_ItemPower.Text = CLocalization.Format(
                "Text_ItemInfo_BattlePower",
                CGameUtility.GetItemPower(item.m_Index, enchant, false)
            );
        m_ItemType.Text = CLocalization.Format("Text_ItemInfo_Type", CGameUtility.GetItemTypeName(item.m_Item_Type));
        m_ItemJob.Text =
            $"{CLocalization.GetValue("Text_Item_Use_Class")} : {CGameUtility.GetClassName(item.m_UseClass)}";
    }

    /// <summary>
    /// Finds the enchant row by group and enchant level, so a weapon at 3 reads level 3 of its own
    /// group. A missing row gives an empty sequence, and effect ids unknown to EffectData are
    /// dropped.
    /// </summary>
    private static IEnumerable<uint> EnchantEffects(CGameTable.SItemData item, short enchant)
    {
        // Both the row's class and its item type must match; an equipment row that is neither
        // weapon nor armour falls through to group 0.
        uint group = item switch
        {
            SItemDataEquip equipment when item.m_Item_Type is EItemType.IT_WEAPON or EItemType.IT_ARMOR =>
                equipment.m_Enchant_Data_Group_Id,
            SItemDataAccessory accessory when item.m_Item_Type == EItemType.IT_ACCESSORY =>
                accessory.m_Enchant_Data_Group_Id,
            _ => 0,
        };
        var row = CGameTable.ItemEnchantData.GetValue(group, enchant);
        return (row?.EffectID ?? []).Where(CGameTable.EffectData.IsKey);
    }
}
