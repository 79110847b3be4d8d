/*
 * Routes taps from the docked bag and the window's own slots to the tab on show, and keeps the
 * selection that both tabs share: the chosen item's slot, the chosen rune's slot and the rune's
 * index. On the manage tab an item comes first; then one tap on a rune selects it and shows its
 * details, and another tap on the same rune hands it to the view to equip. On the compose tab the
 * view must accept a rune before it becomes the selection. Switching to either tab, closing the
 * window, or a callback from a view drops the selection.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The rune window: the manage tab puts runes into the sockets of one item and takes them out, the compose tab turns
/// pairs of runes into better ones. The bag is docked beside both and its taps come here.
/// </summary>
public sealed class CUIRuneWindow : CUIGroupWindow, IDocksTheBag
{
    private const string BackgroundFolder = "UITexture/Rune/";
    private const int EquipmentTab = 1;

    public Image backgroundImage;
    public Transform inventoryParent;
    public Button closeButton;

    /// <summary>
    /// Read through IfAlive, so a slot that is gone counts as no item.
    /// </summary>
    private CUISlotBase? selectedSlot;
    private CUISlotBase? selectedRuneSlot;
    /// <summary>
    /// 0 means none. Repeated taps are recognised by this index and not by the slot, so another
    /// cell with the same rune counts as the same choice.
    /// </summary>
    private uint selectedRuneIndex;

    public enum ERuneWindowTab
    {
        None,
        Manage,
        Enchant,
    }

    public CUISlotBase? SelectedRuneSlot => selectedRuneSlot.IfAlive;

    private static CUIInven? Bag => ItemWindows.Inventory;
    private static CUIRuneInventory? RuneList => Bag?.RuneInventory;
    private static CUIItemInfoWindow? Details => ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo);

    private CUIRuneManageView? ManageView => GetView<CUIRuneManageView>((int)ERuneWindowTab.Manage);
    private CUIRuneEnchantView? EnchantView => GetView<CUIRuneEnchantView>((int)ERuneWindowTab.Enchant);

    /// <summary>What the window shows, and the ring that marks the item being socketed, though it is no control.</summary>
    public IEnumerable<Transform> KeptInSight =>
        ManageView is { } view
            ? [.. ShownParts.Of(this), view.equipmentSlot.equippedFrame.Transform]
            : ShownParts.Of(this);

    public IEnumerable<Transform> KeptRound => ManageView is { } view ? [view.dial.Rect] : [];

    public override void UIInitial()
    {
        // A second run would register the callbacks and the close handler again.
        if (IsInitial)
            return;

        UID = UI_UID.RuneWindow;
        UseEscape = true;
        // The sprite's path ends in the image object's own name, so renaming the object changes
        // the picture that is loaded.
        backgroundImage.Sprite = CAssetManager.GetAsset<Sprite>(BackgroundFolder + backgroundImage.Name);
        base.UIInitial();
        ItemWindows.Hud?.UIMainMenu?.Close();
        ManageView?.AddCallback(ClearSelectedSlot);
        EnchantView?.AddCallback(ClearSelectedSlot);
        closeButton.Clicked.Add(OnCloseButton);
    }

    public override void SetVisible(bool blVisible)
    {
        // Compared before the base call, while m_blVisible still holds the old state, so the bag
        // is docked or closed on a change and not when the same state is set again.
        if (blVisible != m_blVisible)
        {
            if (blVisible)
            {
                // SetEquipment narrows the rune list to one item's equip slot; this replaces that
                // filter before the bag opens for a new session.
                RuneList?.SetEquipSlotFilter((EItemEquipSlot)(-1));
                OpenInventory();
            }
            else
            {
                CUIInven.CloseInventory(this);
            }
        }
        base.SetVisible(blVisible);
    }

    public void OpenInventory() => CUIInven.OpenFor(this, inventoryParent);

    public override void Open() => base.Open();

    public override void Close()
    {
        // The selection goes first, so the marks in the bag are off before the window closes and
        // the next opening starts with nothing chosen.
        ForgetSelection();
        base.Close();
    }

    public override void OpenView(int id)
    {
        base.OpenView(id);
        // The test reads m_nSelectViewID after the base call, and not id, so the reset follows the
        // tab that is really selected.
        if (m_nSelectViewID == (int)ERuneWindowTab.Enchant)
        {
            CloseFilterPopup();
            ClearSelectedSlot(CUIInven.TAB_RUNE);
            EnchantView?.ClearRunes();
        }
        else if (m_nSelectViewID == (int)ERuneWindowTab.Manage)
        {
            ClearSelectedSlot(EquipmentTab);
            ManageView?.ClearEquipment();
        }
    }

    /// <summary>
    /// Moves the bag to the given tab, then drops the selection and closes the item details. The
    /// views get this as their callback, so the tab they pass decides where the bag goes.
    /// </summary>
    public void ClearSelectedSlot(int moveTab)
    {
        if (moveTab == CUIInven.TAB_RUNE)
            Bag?.UpdateRuneTab(true);
        else
            Bag?.SelectTab(moveTab, true);

        ForgetSelection();
        Details?.CloseItemInfoAll(true, true);
    }

    /// <summary>
    /// The compose tab ignores the event type. On the manage tab Evt_RuneWindow_Rune means a rune,
    /// and every other type is handled as an item. A long press acts like a tap, since blLong is
    /// not read.
    /// </summary>
    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        if (m_nSelectViewID == (int)ERuneWindowTab.Enchant)
            OnTouchedSlotForEnchant(slot);
        else if (m_nSelectViewID != (int)ERuneWindowTab.Manage)
            return;
        else if (type == CUISlotBase.EventType.Evt_RuneWindow_Rune)
            OnTouchedRuneSlotForRuneManage(slot);
        else
            OnTouchedEquipmentSlotForRuneManage(slot);
    }

    public void OnTouchedEquipmentSlotForRuneManage(CUISlotBase slot)
    {
        bool holdsItem = slot.ItemData is not null && slot.ItemIndex != 0;
        // A tap on the item already chosen does nothing, so the rune picked for it stays selected.
        if (holdsItem && !ReferenceEquals(slot, selectedSlot.IfAlive) && CGameUtility.CanAttachRune(slot.ItemIndex))
            SetEquipment(slot);
    }

    public void SetEquipment(CUISlotBase? slot)
    {
        // Without a slot or an item in it, the previous choice stays as it is.
        if (slot?.ItemData is not { } item)
            return;

        ManageView?.SetEquipment(item.m_item_uid);
        // This wipes the selection and unmarks the old item, so it must run before the new slot is
        // stored and marked; after it, the new choice would be lost at once.
        ClearSelectedSlot(EquipmentTab);
        selectedSlot = slot;
        Bag?.UpdateSelectItem(item.m_item_uid, true);
        Bag?.SelectTab(CUIInven.TAB_RUNE, true);
        // An item without a table row leaves the rune filter as it was.
        if (CGameTable.s_ItemData.Find(item.m_item_index) is { } row)
            RuneList?.SetEquipSlotFilter(row.Equip_Slot);
    }

    public void OnTouchedRuneSlotForRuneManage(CUISlotBase slot)
    {
        CloseFilterPopup();
        if (selectedSlot.IfAlive is null)
        {
            NoticeLog("Err_RuneInstallFail1");
            return;
        }

        // With rune 501 selected, another tap on 501 equips it and resets the index to 0, so a
        // third tap selects it afresh, while a tap on 502 moves the mark and the details there.
        // This branch leaves selectedSlot alone, so more runes can go into the same item.
        if (slot.ItemIndex == selectedRuneIndex)
        {
            RuneList?.ClearAllSelectedIcon();
            Details?.CloseItemInfoAll(true, true);
            ManageView?.EquipRune(false, slot.ItemIndex);
            selectedRuneSlot = null;
            selectedRuneIndex = 0;
            return;
        }

        if (selectedRuneIndex != 0)
            RuneList?.UpdateSelectItem(selectedRuneIndex, false);
        RuneList?.UpdateSelectItem(slot.ItemIndex, true);
        var details = Windows.OpenWindow<CUIItemInfoWindow>(UI_UID.ItemInfo);
        details?.OpenRuneItemInfo(slot.ItemIndex);
        // Beside the bag the rune's details reach over the item that it is for.
        if (ManageView is { } view && m_ToggleGroup?.Node.Rect is { } tabColumn && inventoryParent is UiRect bag)
        {
            var room = new RuneDetailsRoom(view, tabColumn, m_Toggles, bag, RuneList, slot.Rect);
            // Kept is worked out here once, while Places is passed as a method, because the
            // corners depend on the size of the details.
            details?.StandClearOf(room.Kept, room.Places);
        }
        selectedRuneSlot = slot;
        selectedRuneIndex = slot.ItemIndex;
    }

    /// <summary>A tap in the bag while the compose tab is shown: the first chooses a rune, the next adds a pair.</summary>
    public void OnTouchedSlotForEnchant(CUISlotBase slot)
    {
        CloseFilterPopup();
        uint rune = slot.ItemIndex;
        if (!CGameUtility.IsRune(rune) || EnchantView is not { } view)
            return;

        // The view took this rune on an earlier tap, so now it is added to and the selection needs
        // no change.
        if (rune == selectedRuneIndex)
        {
            view.AddRune(rune, false);
            return;
        }

        // If the view refuses the rune, the one chosen before stays marked and selected.
        if (!view.SetRune(rune))
            return;

        if (selectedRuneIndex != 0)
            RuneList?.UpdateSelectItem(selectedRuneIndex, false);
        RuneList?.UpdateSelectItem(rune, true);
        selectedRuneSlot = slot;
        selectedRuneIndex = rune;
    }

    /// <summary>
    /// Skipped on other tabs, because OpenView clears the item anyway when the manage tab is opened
    /// again.
    /// </summary>
    public void UpdateAttachedEquipmentFromPacket(ulong equipmentUID)
    {
        if (m_nSelectViewID == (int)ERuneWindowTab.Manage)
            ManageView?.SetEquipment(equipmentUID);
    }

    public void SetRuneForEnchant(CUISlotBase slot) => OnTouchedSlotForEnchant(slot);

    internal static void CloseFilterPopup() => ItemWindows.Visible<CUIWindow>(UI_UID.RuneFilter)?.Close();

    private void ForgetSelection()
    {
        // The item to unmark is known through selectedSlot, so this must come before the field is
        // cleared.
        if (selectedSlot.IfAlive?.ItemData is { } item)
            Bag?.UpdateSelectItem(item.m_item_uid, false);
        RuneList?.ClearAllSelectedIcon();
        selectedSlot = null;
        selectedRuneSlot = null;
        selectedRuneIndex = 0;
    }
}
