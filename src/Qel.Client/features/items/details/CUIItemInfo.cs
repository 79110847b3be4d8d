/*
 * Holds the state of one item panel and the ways to fill it: from an owned record, from a table
 * row, or from two UIDs shown side by side. A record goes through TakeRecord and ShowRecord to its
 * table row, and ShowRow then stores the row with TakeRow, prepares the icon and draws buttons and
 * details. ItemData finds the owned item again by m_lItemUID, so a redraw sees its present state.
 * OnDisable resets what one item could pass on to the next.
 */
using static Qel.CGameTable;

namespace Qel;

/// <summary>One item in detail. <see cref="CUIItemInfoWindow"/> owns several of these panels.</summary>
public sealed partial class CUIItemInfo : CUIBase
{
    /// <summary>
    /// The slot position while a single icon is shown; with two icons it is 0 for the left and 1
    /// for the right.
    /// </summary>
    private const int SingleIcon = -1;

    public CUIItemInfoSetItem? m_infoSetItem;
    public SceneObject m_goItemStatsInfo;
    public Transform m_trContent;
    public CUIItemInfoAbilitySlot m_pfAbilitySlot;
    public SceneObject m_goDescriptionLine;

    /// <summary>The divider and the description, which stay behind the lines.</summary>
    public List<Transform> m_trBottoms = [];
    public Label m_txtItemName;
    public Label m_txtDiffItemName;
    public Label m_txtItemType;
    public Label m_txtItemClass;
    public Label m_txtBattlePower;
    public Label m_txtBattlePowerCompare;
    public Label m_txtSoulStoneRegrant;
    public Label m_txtItemDesc;
    public SceneObject m_goDualSlot;
    public SceneObject m_goSingleSlot;
    public Transform m_trItemSlotA;
    public Transform m_trItemSlotB;
    public Transform m_trItemSlot;
    public CUIItemInfoBottomButton? m_btnBottom;
    public EItemInfoPosition m_ePosition = EItemInfoPosition.NONE;

    /// <summary>Runs once, when the close button hides the panel.</summary>
    public Action? FuncClose;

    /// <summary>
    /// The icon of the item being described. With two icons it points to the chosen one.
    /// </summary>
    private CUIItemSlot? m_slotItem;
    /// <summary>
    /// The fallback for ItemData when the bag has no record under m_lItemUID.
    /// </summary>
    private CNetData.CItemData? itemData;
    /// <summary>
    /// The key for the bag lookup in ItemData, and 0 while no owned item is shown.
    /// </summary>
    private ulong m_lItemUID;
    private SItemData? m_itemTableData;
    private int m_nItemPower;
    private bool m_blSoulEnchant;
    private bool m_blScrollCheck;
    private short m_wRegrant;
    /// <summary>
    /// May be a list that belongs to the caller, as the pet methods store it uncopied. Replace it,
    /// as OnDisable does; clearing it would empty the caller's list.
    /// </summary>
    private List<uint> m_listRandomEffIDs = [];
    private int m_nCurrentItemSlotPosition = SingleIcon;
    /// <summary>
    /// Both UIDs of a pair, kept so that SwitchItemInfo can show the same pair with the other one
    /// chosen.
    /// </summary>
    private ulong m_uLeft;
    private ulong m_uRight;

    public enum EItemInfoPosition
    {
        NONE = -1,
        LEFT,
        CENTER,
        RIGHT,
    }

    /// <summary>The owned item that is shown: the bag's live record while it has one.</summary>
    public CNetData.CItemData? ItemData
    {
        // The bag comes first, so a change to the owned item shows without a new call. Setting the
        // property replaces only the fallback and stays unseen while the bag has the UID.
        get => (CNetData.HasInstance ? Data.m_dicInvenItem.GetValueOrDefault(m_lItemUID) : null) ?? itemData;
        set => itemData = value;
    }

    public bool IsEquiped => ItemData is { } item && Data.m_MyPlayer.EquipItem.ContainsKey(item.m_item_uid);
    public int ItemSlotPosition => m_nCurrentItemSlotPosition;

    private static CNetData Data => CNetData.s_Instance;
    private static CUIManager Windows => CUIManager.s_Instance;
    private static CUIItemInfoWindow? Host => ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo);

    /// <summary>
    /// The record and its UID are stored before ShowRecord, because the drawing reads ItemData. A
    /// record without a table row leaves the panel open but draws nothing new.
    /// </summary>
    public void SetItemInfo(CNetData.CItemData record)
    {
        ACTIVE = true;
        ShowIconAreas(isDual: false);
        itemData = record;
        TakeRecord(record);
        ShowRecord(record);
    }

    public void SetItemInfo(SItemData? row, int level, bool soulEnchant, bool scrollCheck, int count)
    {
        // Set information belongs to the crafting window; elsewhere null is passed in place of the
        // row.
        m_infoSetItem?.SetData(Windows.IsVisible(UI_UID.ItemMake) ? row : null);
        // The comparison with true turns a missing row into no comparison.
        ShowRow(row, level, soulEnchant, scrollCheck, count, compare: row?.IsUseClass() == true);
    }

    public void SetItemInfo_Pos(
        SItemData? row,
        int level,
        bool soulEnchant,
        bool scrollCheck,
        int count,
        bool compare,
        Vector2 position
    )
    {
        Node.Rect!.Offset = position;
        ShowRow(row, level, soulEnchant, scrollCheck, count, compare);
    }

    /// <summary>
    /// The record is optional and adds the UID, regrant value and effects of an owned item to what
    /// the row shows.
    /// </summary>
    public void SetItemInfo_PosSimple(
        CNetData.CItemData? record,
        SItemData? row,
        int level,
        bool soulEnchant,
        bool scrollCheck,
        int count,
        bool compare,
        Vector2 position
    )
    {
        // Comes before the drawing, which uses the effects and the UID.
        if (record is not null)
            TakeRecord(record);

        SetItemInfo_Pos(row, level, soulEnchant, scrollCheck, count, compare, position);
        // Comes after the drawing, because ShowRow empties the single icon and would wipe the rune
        // marks.
        if (record is not null)
            m_slotItem?.SetRuneSlotIcon(record);
    }

    /// <summary>Shows two owned items as two icons, and describes the one at a position.</summary>
    public void SetItemInfoByUID(ulong left, ulong right, int position)
    {
        // A pair needs two UIDs. With 0 and 57, item 57 is shown alone; if the inventory does not
        // have it, only the layout changes.
        if (left == 0 || right == 0)
        {
            m_nCurrentItemSlotPosition = SingleIcon;
            ShowIconAreas(isDual: false);
            if (Data.Inventory.TryGetValue(left != 0 ? left : right, out var only))
                SetItemInfo(only);

            return;
        }

        ACTIVE = true;
        ShowIconAreas(isDual: true);
        (m_uLeft, m_uRight) = (left, right);
        // Set before UpdateItemInfo, since ShowRow would otherwise take a single icon and replace
        // m_slotItem.
        m_nCurrentItemSlotPosition = position;
        CUIItemSlot[] icons = [SwitchIcon(m_trItemSlotA, left), SwitchIcon(m_trItemSlotB, right)];
        // The position indexes this array, so it must be 0 or 1.
        m_slotItem = icons[position];
        m_slotItem.Node.Parent!.MoveToLast();
        m_lItemUID = position == 0 ? left : right;
        UpdateItemInfo();
    }

    public void SwitchItemInfo()
    {
        if (m_nCurrentItemSlotPosition == SingleIcon)
            return;

        // 1 minus the position turns 0 into 1 and 1 into 0.
        SetItemInfoByUID(m_uLeft, m_uRight, 1 - m_nCurrentItemSlotPosition);
        Host?.RefreshMainItem();
    }

    /// <summary>Shows the owned item again, after it has changed.</summary>
    public void UpdateItemInfo()
    {
        // When neither the bag nor the fallback has a record, the panel keeps its contents.
        if (ItemData is { } record)
            ShowRecord(record);
    }

    protected override void OnCreate()
    {
        m_infoSetItem?.SetActive(false);
        // The line template starts hidden; SetAbilitySlot switches a line on when it is filled.
        m_pfAbilitySlot.SetActive(false);
        SetEvent();
        // Belongs here, where it runs once: it adds click handlers, and a second call would make
        // each click act twice.
        m_btnBottom?.SetBottomEvent();
    }

    protected override void OnEnable()
    {
        m_btnLock?.Interactable = true;
        ItemWindows.Visible<CUIWindow>(UI_UID.ItemNoticeBoard)?.Close();
    }

    protected override void OnDisable()
    {
        // The callback belongs to one showing of the panel and must not run for the next.
        FuncClose = null;
        m_lAuctionUID = 0;
        m_nAuctionPrice = 0;
        // Cleared together with itemData, because either of them alone would let ItemData find the
        // old item.
        m_lItemUID = 0;
        itemData = null;
        m_nCurrentItemSlotPosition = SingleIcon;

        // Otherwise the next item of the table would be shown with this one's rolls, pet or second icon.
        m_listRandomEffIDs = [];
        m_wRegrant = 0;
        m_SelectPetIdx = 0;
        // Undoes the block that RefreshPetEquipItem sets for an orb of the wrong part set.
        m_btnEquip?.Interactable = true;
        // SetItemInfoByPetEquipAB turns this second slot on, and the other ways to fill the panel
        // do not turn it off.
        m_goPetOrbSlot.SetActive(false);
        ShowIconAreas(isDual: false);
    }

    /// <summary>
    /// The row of buttons may already be gone when the panel is destroyed.
    /// </summary>
    protected override void OnDestroy() => m_btnBottom.IfAlive?.ClearSprite();

    private static CUIItemSlot IconIn(Transform area) =>
        CUIUtile.GetSlotPool(area, SlotGrid.SlotTemplate)!.Require<CUIItemSlot>();

    private static CUIItemSlot SwitchIcon(Transform area, ulong uid)
    {
        CUIItemSlot icon = IconIn(area);
        icon.ClearItem();
        icon.SetSlotEvent(Host, CUISlotBase.EventType.Evt_ItemInfo_SlotChange);
        // A UID that is not in the inventory leaves an empty icon that can still be clicked.
        if (Data.Inventory.TryGetValue(uid, out var item))
            icon.SetIcon(
                item.m_item_index,
                EEquipType.ET_Equipped,
                1,
                item.m_cPower,
                item.IsSoulEnchanted,
                item.RefusesSafeScroll
            );

        return icon;
    }

    /// <summary>
    /// The icon comes from a pool, so its item and its click event are removed before the caller
    /// fills it.
    /// </summary>
    private CUIItemSlot EmptySingleIcon()
    {
        m_slotItem = IconIn(m_trItemSlot);
        m_slotItem.ClearItem();
        m_slotItem.SetSlotEvent(null, CUISlotBase.EventType.EvT_None);
        return m_slotItem;
    }

    private void ShowIconAreas(bool isDual)
    {
        m_goSingleSlot.SetActive(!isDual);
        m_goDualSlot.SetActive(isDual);
    }

    private void TakeRecord(CNetData.CItemData record)
    {
        m_lItemUID = record.m_item_uid;
        m_wRegrant = record.m_cRegrant;
        // A pet orb gets its list from its table row together with the rolled effects; other items
        // get a copy of the rolled ones.
        m_listRandomEffIDs = record.Row is SItemPetOrb orb
            ? orb.EffectsWith(record.m_nEffectIDX)
            : [.. record.m_nEffectIDX];
    }

    private void ShowRecord(CNetData.CItemData record)
    {
        if (record.Row is { } row)
            SetItemInfo(row, record.m_cPower, record.IsSoulEnchanted, record.RefusesSafeScroll, record.m_cCnt);
    }

    /// <summary>
    /// Stores the row even when it is null, so the previous item is forgotten although ShowRow then
    /// stops.
    /// </summary>
    private void TakeRow(SItemData? row, int level, bool soulEnchant, bool scrollCheck)
    {
        SetLock(false);
        ACTIVE = true;
        m_itemTableData = row;
        m_nItemPower = level;
        m_blSoulEnchant = soulEnchant;
        m_blScrollCheck = scrollCheck;
    }

    private void ShowRow(SItemData? row, int level, bool soulEnchant, bool scrollCheck, int count, bool compare)
    {
        TakeRow(row, level, soulEnchant, scrollCheck);
        if (row is null)
            return;

        // With two icons, SetItemInfoByUID has already filled and chosen m_slotItem, so it must
        // stay as it is.
        if (m_nCurrentItemSlotPosition == SingleIcon)
            EmptySingleIcon();

        ShowEquipWIndowButtons(row, level, count, soulEnchant, scrollCheck);
        ShowItemInfo(level, soulEnchant, compare);
    }
}
