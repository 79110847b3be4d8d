/*
 * Keeps the item slot and the scroll slot of the single-item view in step with each other and with
 * the bag. A tap in the bag reaches OnTouchItemFromInventory, which takes the enchant kind from a
 * scroll and fills a slot through SetItem or SetMaterial. Either of these may empty the other slot
 * when the pair does not fit; a call with null leaves the opposite slot alone, which ends the
 * exchange. CurrScrollType and EnchantType fall back to their neutral values when the scroll
 * leaves. After an equipment enchant the result window calls SetItemSlotByResult, and on hiding it
 * calls CheckMaxEnchant.
 */
using System.Collections;
using static Qel.GameDefine.EItemConsumptionType;

namespace Qel;

// The item slot and the scroll slot of the normal tab, and what may share them.
public sealed partial class CUIEnchant
{
    /// <summary>Puts an item in from another window; once the window shows, the bag marks it and turns to the scrolls.</summary>
    public void SetEnchantItem(CNetData.CItemData item)
    {
        ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);
        SetItem(item);
        // Read by SelectPendingItem: a visible window runs it at once, a hidden one when
        // BorrowInventory has opened the bag.
        m_ulPendingSelection = item.m_item_uid;
        if (IsVisible())
            Run(SelectPendingItem());
    }

    /// <summary>
    /// Sets the kind and the button's text together. Code that writes the EnchantType property
    /// directly leaves the old text standing until this is called.
    /// </summary>
    public void SetEnchantType(EEnchantType kind)
    {
        EnchantType = kind;
        m_txtEnchantButton.Text = CLocalization.GetValue(
            kind switch
            {
                EEnchantType.ET_Soul => "Text_SoulEnchantButton",
                EEnchantType.ET_Spirit => "Text_SpiritEnchantButton",
                _ => "Text_EnchantButton",
            }
        );
    }

    /// <summary>
    /// Null empties the slot. The field is set first, so that the nested calls and the bag's
    /// UpdateTab already see the new item.
    /// </summary>
    public void SetItem(CNetData.CItemData? item)
    {
        m_item = item;
        m_itemSlot?.SetItem(item);
        ImgEquipmentEmpty.SetActive(item is null);
        if (item is null)
            ShowItemEffects(false, 0, 0);

        if (item is not null)
        {
            if (EnchantType is EEnchantType.ET_Soul or EEnchantType.ET_Spirit)
            {
                // An item that is already soul enchanted takes neither of these scrolls, so the
                // scroll leaves, which also turns the kind back to ET_Equipment. The lock is
                // tested only in the other branch.
                if (item.IsSoulEnchanted)
                    SetMaterial(null);
            }
            else
            {
                if (IsBlockedSafeScroll(item, CurrScrollType))
                    SetMaterial(null);
                if (item.m_blLock)
                {
                    SetItem(null);
                    // The nested call has already emptied the slot and the name and updated the
                    // bag. Going on would write the locked item's name beside an empty slot.
                    return;
                }
            }

            m_nSafeEnchant = EnchantRules.GetSafeEnchant(item.m_item_index);
            m_txtItemName.Text = NameWithLevel(item);
        }
        else
        {
            HideInfoTexts();
            m_goEnchantLevel.SetActive(false);
            m_txtItemName.Text = "";
            ShowEmptyItemSprite();
        }

        m_btnSafeMaxBefore.Node.Children.ElementAtOrDefault(1)?.SetActive(false);
        m_btnSafeMax.Node.Children.ElementAtOrDefault(1)?.SetActive(false);
        // A change of item drops the direct enchant choice made for the one before.
        m_eDirectEnchantType = EDirectEnchantType.DET_None;
        ItemWindows.Inventory?.UpdateTab();
    }

    /// <summary>
    /// Null empties the slot and resets both the scroll type and the kind. For a scroll only
    /// CurrScrollType is taken from its row: the caller sets the kind, and a scroll without a row
    /// leaves the former type in place.
    /// </summary>
    public void SetMaterial(CNetData.CItemData? scroll)
    {
        m_material = scroll;
        m_materialSlot?.SetItem(scroll);
        ImgMaterialEmpty.SetActive(scroll is null);
        if (scroll is null)
        {
            CurrScrollType = ICT_NONE;
            SetEnchantType(EEnchantType.ET_Equipment);
            ImgMaterialEmpty.Sprite ??= CSpriteAtlas.GetIconSprite("UI_SoulStone_Icon_Material");
            // Replaced each time, since the last scroll may have left a weapon, armor or accessory
            // picture here.
            ImgEquipmentEmpty.Sprite = CSpriteAtlas.GetIconSprite("UI_SoulStone_Icon_EquipPublic");
        }
        else if (scroll.Row is { } row)
        {
            CurrScrollType = row.Consumption_Type;
            // A tapped scroll empties the item slot before it takes its own, so the picture follows it here.
            if (m_item is null)
                ShowEmptyItemSprite();
        }

        ItemWindows.Inventory?.UpdateTab();
        if (m_item is null || scroll is null)
            return;

        bool isSoulKind = CurrScrollType is ICT_ENCHANTSCROLL_SOUL or ICT_ENCHANTSCROLL_SPIRIT;
        // Mirrors the checks in SetItem, but here the scroll is the newer pick, so the item gives
        // way.
        if ((isSoulKind && m_item.IsSoulEnchanted) || IsBlockedSafeScroll(m_item, CurrScrollType))
            SetItem(null);
    }

    /// <summary>The item stays after a success without a safe scroll; the scroll while some are left.</summary>
    public void SetItemSlotByResult()
    {
        // Asked before the slots change, because SetMaterial(null) resets CurrScrollType and a
        // safe scroll would no longer be recognised.
        bool keepsItem = !IsUsedSafeEnchantScroll() && m_blEnchantSuccess;
        var item = keepsItem && m_item is not null ? Data.m_dicInvenItem.GetValueOrDefault(m_item.m_item_uid) : null;
        // Both records are looked up again by uid before either slot is set, so the slots get the
        // bag's present entries. A uid no longer found gives null and empties its slot.
        var scroll = m_material is null ? null : Data.m_dicInvenItem.GetValueOrDefault(m_material.m_item_uid);
        SetItem(item);
        SetMaterial(scroll);
    }

    /// <summary>Run when the result popup hides: the item leaves when the scroll no longer serves it.</summary>
    public void CheckMaxEnchant()
    {
        // Equipment is asked again with its present level and scroll, and an empty item slot
        // counts as not able. For soul and spirit, a success is what sends the item out.
        bool keeps = EnchantType == EEnchantType.ET_Equipment ? IsAbleEquipmentEnchant() : !m_blEnchantSuccess;
        if (keeps)
            return;

        SetItem(null);
        m_btnEnchant.Interactable = false;
    }

    public void UpdateItemSlotFromRuneChange()
    {
        // In the single view only the slot's drawing is renewed: m_item keeps its record, which is
        // also drawn when the bag has no entry for the uid.
        if (IsMultiEnchantView())
            RefreshMultiEnchantView();
        else if (m_item is not null)
            m_itemSlot?.SetItem(Data.m_dicInvenItem.GetValueOrDefault(m_item.m_item_uid) ?? m_item);
    }

    public bool IsUsedSafeEnchantScroll() => IsSafeScroll(CurrScrollType);

    private bool IsAbleEquipmentEnchant() =>
        m_item is not null
        && CGameUtility.IsAbleEnchantEquipment(
            EEnchantType.ET_Equipment,
            m_item.m_item_index,
            m_item.m_cPower,
            CurrScrollType
        );

    private void OnTouchItemFromInventory(CUISlotBase slot)
    {
        // Slots with uid 0 and items without a table row are ignored.
        if (slot.ItemData is not { m_item_uid: not 0 } touched || touched.Row is not { } row)
            return;

        if (row is CGameTable.SItemDataConsumption)
        {
            // The scroll sets the kind before the switch below reads it, while equipment leaves
            // the kind as it was.
            EnchantType = row.Consumption_Type switch
            {
                ICT_ENCHANTSCROLL_SOUL => EEnchantType.ET_Soul,
                ICT_ENCHANTSCROLL_SPIRIT => EEnchantType.ET_Spirit,
                _ => EEnchantType.ET_Equipment,
            };
        }

        var item = Data.m_dicInvenItem.GetValueOrDefault(touched.m_item_uid) ?? touched;
        MarkSelected(item.m_item_uid);
        switch (EnchantType)
        {
            case EEnchantType.ET_Equipment when CGameUtility.IsEquipment(row):
                SetItem(item);
                // If SetItem refused a locked item, m_item is null by now and the check fails, so
                // the scroll leaves as well.
                if (m_material is not null && !IsAbleEquipmentEnchant())
                    SetMaterial(null);
                break;
            case EEnchantType.ET_Equipment when row is CGameTable.SItemDataConsumption:
                SetMaterial(item);
                // A locked item can still lie here from the soul or spirit kind, where SetItem
                // does not test the lock.
                if (m_item is not null && (m_item.m_blLock || !IsAbleEquipmentEnchant()))
                    SetItem(null);
                break;
            case EEnchantType.ET_Soul or EEnchantType.ET_Spirit when CGameUtility.IsEquipment(row):
                // Must come before SetItem: SetMaterial(null) turns the kind to ET_Equipment, so
                // SetItem then judges the item by the equipment rules, the lock among them.
                if (!HasSoulKindRow(item))
                    SetMaterial(null);
                SetItem(item);
                break;
            case EEnchantType.ET_Soul or EEnchantType.ET_Spirit when row is CGameTable.SItemDataConsumption:
                // Drops an item with no row for the new kind. SetMaterial then turns out one that
                // is already soul enchanted.
                if (m_item is not null && !HasSoulKindRow(m_item))
                    SetItem(null);
                SetMaterial(item);
                break;
        }
        // Writes the button's text for the final kind, which a SetMaterial(null) above may have
        // turned back to ET_Equipment.
        SetEnchantType(EnchantType);
    }

    private void OnTouchTargetEnchantEquipment()
    {
        MarkSelected(0);
        SetItem(null);
    }

    private void OnTouchTargetEnchantScroll()
    {
        MarkSelected(0);
        SetMaterial(null);
    }

    /// <summary>
    /// Moves the one mark in the bag from the old uid to the new one; 0 stands for no item, so
    /// MarkSelected(0) only takes the mark away.
    /// </summary>
    private void MarkSelected(ulong uid)
    {
        if (uid == m_selectedItemUID)
            return;

        ItemWindows.Inventory?.UpdateSelectItem(m_selectedItemUID, false);
        ItemWindows.Inventory?.UpdateSelectItem(uid, true);
        m_selectedItemUID = uid;
    }

    /// <summary>
    /// Spirit rows are keyed by item index and soul rows by the group in the item's own row, so an
    /// item without a row has no soul entry.
    /// </summary>
    private bool HasSoulKindRow(CNetData.CItemData item) =>
        EnchantType == EEnchantType.ET_Spirit
            ? CGameTable.SpiritEnchantData.IsKey(item.m_item_index)
            : item.Row is { } row && CGameTable.SoulEnchantData.IsKey(row.SoulEnchant_GroupID);

    private string NameWithLevel(CNetData.CItemData item) =>
        $"<color={EnchantLevelColorString}>+{item.m_cPower}</color> {item.Row?.Name}";

    private IEnumerator SelectPendingItem()
    {
        ulong uid = m_ulPendingSelection;
        // Cleared before the wait, so that a second run finds 0 and stops.
        m_ulPendingSelection = 0;
        if (uid == 0)
            yield break;

        ItemWindows.Inventory?.GetSlot(uid)?.SetSlotEvent(this, CUISlotBase.EventType.EvT_Inventory);
        MarkSelected(uid);
        yield return Wait.EndOfFrame;
        ItemWindows.Inventory?.SelectTab(InventoryTabConsumables, true);
    }

    /// <summary>A safe scroll is not used on an item of its own kind that carries the scroll-check flag.</summary>
    private static bool IsBlockedSafeScroll(CNetData.CItemData item, EItemConsumptionType scroll) =>
        item.RefusesSafeScroll
        && (scroll, item.Row?.Item_Type)
            is
                (ICT_ENCHANT_WEA_SAFE, EItemType.IT_WEAPON)
                or
                (ICT_ENCHANT_ARM_SAFE, EItemType.IT_ARMOR)
                or
                (ICT_ENCHANT_ACC_SAFE, EItemType.IT_ACCESSORY)
                or
                (ICT_ENCHANTSCROLL_RELIC_SAFE, EItemType.IT_RELIC);

    /// <summary>
    /// Wider than IsBlockedSafeScroll: the VIP scrolls count as safe here but are not among the
    /// pairs blocked there.
    /// </summary>
    private static bool IsSafeScroll(EItemConsumptionType scroll) =>
        scroll
            is ICT_ENCHANT_WEA_SAFE
                or ICT_ENCHANT_ARM_SAFE
                or ICT_ENCHANT_ACC_SAFE
                or ICT_ENCHANT_WEA_SAFE_VIP
                or ICT_ENCHANT_ARM_SAFE_VIP
                or ICT_ENCHANT_ACC_SAFE_VIP
                or ICT_ENCHANTSCROLL_RELIC_SAFE
                or ICT_ENCHANTSCROLL_RELIC_VIP;

    /// <summary>The empty item slot shows what the scroll serves; other scrolls keep the picture.</summary>
    private void ShowEmptyItemSprite()
    {
        if (EmptyItemSpriteFor(CurrScrollType) is { } sprite)
            ImgEquipmentEmpty.Sprite = CSpriteAtlas.GetIconSprite(sprite);
    }

    /// <summary>
    /// Null means that the present picture stays, as with a soul or a safe scroll, while ICT_NONE
    /// brings back the general one.
    /// </summary>
    private static string? EmptyItemSpriteFor(EItemConsumptionType scroll) =>
        scroll switch
        {
            ICT_ENCHANTSCROLL_WEA_NOR or ICT_ENCHANTSCROLL_WEA_BONUS or ICT_ENCHANTSCROLL_WEA_MINUS =>
                "UI_SoulStone_Icon_EquipWeapon",
            ICT_ENCHANTSCROLL_ARM_NOR or ICT_ENCHANTSCROLL_ARM_BONUS or ICT_ENCHANTSCROLL_ARM_MINUS =>
                "UI_SoulStone_Icon_EquipArmor",
            ICT_ENCHANTSCROLL_ACC_NOR or ICT_ENCHANTSCROLL_ACC_BONUS or ICT_ENCHANTSCROLL_ACC_MINUS =>
                "UI_SoulStone_Icon_EquipAccessory",
            ICT_NONE => "UI_SoulStone_Icon_EquipPublic",
            _ => null,
        };
}
