/*
 * Handles both sides of an exchange: an inventory item goes into the top slot, the targets of its
 * exchange group fill the list, and a tap on one puts it into the bottom slot with its price.
 * Equipment enters through OnInventorySlot and runes through OnRuneSlot, and both lead to
 * ShowRows. A new source clears the earlier source and target first. The choice is kept in
 * selectedSlot, selectedChangeSlot and m_nNeedValue.
 */
using static Qel.HudContext;

namespace Qel;

// Choosing what to exchange, and what for.
public sealed partial class CUIItemChange
{
    private const int NoRow = -1;

    private void OnInventorySlot(CUISlotBase slot)
    {
        if (slot.ItemData is not { } item)
            return;

        MarkInventorySlot(slot);
        // An item that holds runes is not taken as a source; the player is asked about removing
        // them, and the earlier choice stays in place.
        if (CGameUtility.HasRuneInEquipment(item))
        {
            RuneUIUtility.ShowExportingMessage(() => Net.cs_rune_unequip_all_req(item.m_item_uid), null);
            return;
        }

        // Stays 0 for an item without a table row, which leaves the list empty and the notice
        // showing.
        int remaining = 0;
        if (item.Row is { } row)
        {
            int code = ItemChangeKinds.CodeOf(row.Equip_Slot);
            SetChangeCount(code);
            remaining = GetChangeItemCount(code);
        }
        else
        {
            SetChangeCount(ItemChangeKinds.None);
        }

        ClearSource();
        ClearTarget();
        if (SlotUnder(m_trTopSlot) is not { } source)
            return;

        selectedSlot = source;
        // The item must be in the slot before the rows are built, as they read its count and
        // scroll check from this slot.
        source.SetItem(item);
        source.ShowTooltip = false;
        source.SetSlotEvent(this, CUISlotBase.EventType.Evt_ItemChange_Select);
        ShowName(m_Obj_TopSlotName, m_Text_TopSlotName, item.m_item_index);

        var rows = new List<CGameTable.SItemChangeShop>();
        if (remaining > 0 && SourceGroup(item.m_item_index) is { } group)
        {
            // The price depends on the source alone, so it is worked out once for all targets.
            // Each target is listed at the source's own level and soul enchant.
            int price = EquipmentPrice(group, item.m_cPower, item.IsSoulEnchanted);
            foreach (uint target in TargetsOf(group, item.m_item_index).Where(IsUsableByMe))
            {
                rows.Add(
                    new(
                        target,
                        item.m_cPower,
                        item.m_bSoulEnchant,
                        source.ItemCount,
                        EPropertType.DIA,
                        price,
                        source.GetScrollCheck()
                    )
                );
            }
        }
        ShowRows(rows);
    }

    /// <summary>A single rune is chosen at once; for a stack the number pad asks how many.</summary>
    private void OnRuneSlot(CUISlotBase slot)
    {
        // Read before the number pad opens, because its answer comes later, when the slot may hold
        // something else.
        uint index = slot.ItemIndex;
        int power = slot.ItemPower;
        int stack = slot.ItemCount;
        if (stack == 1)
        {
            ChooseRunes(slot, index, power, 1);
            return;
        }

        if (Windows.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad)
            return;

        string name = CGameTable.s_ItemData.Find(index)?.NameNormal ?? "";
        pad.AttachTextObject(
            Node,
            $"<size=20>{name}</size>",
            null,
            () => stack,
            null,
            amount =>
            {
                // An answer of 0 or less chooses nothing. More than the stack is cut down to it:
                // 10 entered for a stack of 7 chooses 7.
                if (amount > 0)
                    ChooseRunes(slot, index, power, (int)Math.Min(stack, amount));
                pad.Close();
            }
        );
        pad.SetHolder(Math.Max(0, stack));
    }

    private void ChooseRunes(CUISlotBase slot, uint index, int power, int count)
    {
        SetTopSlot_Rune(index, power, count);
        SetChangeCount(ItemChangeKinds.Rune);
        MarkInventorySlot(slot);
    }

    /// <summary>Runes list their targets whatever is left of the rune count, and for every class.</summary>
    public void SetTopSlot_Rune(uint itemIndex, int power, int count)
    {
        ClearSource();
        ClearTarget();
        if (SlotUnder(m_trTopSlot) is not { } source)
            return;

        selectedSlot = source;
        // The rune's grade goes where equipment shows its level; power is only passed on to the
        // rows.
        int grade = CGameTable.RuneTableData.GetGradeFromRuneIndex(itemIndex);
        source.SetIcon(itemIndex, EEquipType.ET_None, count, grade, false, false);
        source.ShowTooltip = false;
        source.SetSlotEvent(this, CUISlotBase.EventType.Evt_ItemChange_Select);
        ShowName(m_Obj_TopSlotName, m_Text_TopSlotName, itemIndex);

        var rows = new List<CGameTable.SItemChangeShop>();
        if (SourceGroup(itemIndex) is { } group)
        {
            // Price per rune, from the first cost row of the group whatever its EnchantLevel; a
            // group without cost rows gives 0. OnShopSlotClick multiplies it by the count.
            int price = FirstCostOf(group)?.EnchantCost ?? 0;
            foreach (uint target in TargetsOf(group, itemIndex))
                rows.Add(new(target, power, 0, count, EPropertType.DIA, price, false));
        }
        ShowRows(rows);
    }

    /// <summary>A tap chooses the target; a long press only shows it. The price is always in diamonds.</summary>
    public bool OnShopSlotClick(
        uint nItemIndex,
        int nCount,
        int nLevel,
        EPropertType eCostType,
        int nCost,
        bool blSoulEnchant,
        bool blScrollCheck,
        bool blLong
    )
    {
        // A long press leaves the chosen target and its price as they are.
        if (blLong)
            return ShowTargetDetails(nItemIndex, nCount, nLevel, blSoulEnchant, blScrollCheck);

        if (SlotUnder(m_trBottomSlot) is not { } target)
            return false;

        selectedChangeSlot = target;
        target.SetIcon(nItemIndex, EEquipType.ET_None, nCount, nLevel, blSoulEnchant, blScrollCheck);
        target.ShowTooltip = false;
        target.SetSlotEvent(this, CUISlotBase.EventType.Evt_ItemChange_SelectChange);
        ShowName(m_Obj_BottomSlotName, m_Text_BottomSlotName, nItemIndex);
        CGameUtility.SetButtonActive(m_btnChange, true, true);
        // The price of a row is for one piece: 7 runes at 20 need 140.
        m_nNeedValue = nCount * nCost;
        ShowNeedDia(m_nNeedValue);
        return true;
    }

    private bool ShowTargetDetails(uint index, int count, int level, bool soulEnchant, bool scrollCheck)
    {
        if (CGameTable.s_ItemData.Find(index) is not { } item)
            return false;

        if (ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo) is { } details)
        {
            if (CGameUtility.IsRune(item))
                details.OpenRuneItemInfo_Left(index);
            else
                details.OpenItemInfoLeft(item, level, soulEnchant, scrollCheck, count);
            details.HideButtons_ItemChange(0);
        }
        CGameUtility.SetButtonActive(m_btnChange, true, true);
        return true;
    }

    private void ShowRows(List<CGameTable.SItemChangeShop> rows)
    {
        // EmptyList turns the notice on, so the notice has to be set after it.
        EmptyList();
        m_Obj_Notice.SetActive(rows.Count == 0);
        foreach (var row in rows)
        {
            var entry = m_listView.AddObject<CUIShopSlot>();
            entry.SetItem(row);
            entry.ShowLeftCount(false);
        }
    }

    private void EmptyList()
    {
        m_listView.ReleaseAllObject();
        m_Obj_Notice.SetActive(true);
    }

    /// <summary>
    /// An unknown item hides the name's holder and empties its text.
    /// </summary>
    private static void ShowName(SceneObject holder, Label text, uint itemIndex)
    {
        var row = CGameTable.s_ItemData.Find(itemIndex);
        holder.SetActive(row is not null);
        text.Text = row?.Name ?? "";
    }

    /// <summary>
    /// Null means that the item is not listed as a source; callers then show no rows.
    /// </summary>
    private static int? SourceGroup(uint itemIndex) =>
        CGameTable.ItemChangeSourceList.IsKey(itemIndex)
            ? CGameTable.ItemChangeSourceList.GetValue(itemIndex).ItemChangeGroup
            : null;

    /// <summary>The items of the group in the table's order, the source itself left out.</summary>
    private static IEnumerable<uint> TargetsOf(int group, uint source)
    {
        var targets = CGameTable.ItemChangeTargetList;
        return targets.GetKeyList().Where(key => key != source && targets.GetValue(key).ItemChangeGroup == group);
    }

    private static bool IsUsableByMe(uint itemIndex) => CGameTable.s_ItemData.Find(itemIndex)?.IsUseClass() == true;

    private static IEnumerable<CGameTable.SItemChangeCost> CostsOf(int group)
    {
        var costs = CGameTable.ItemChangeCost;
        return costs.GetKeyList().Select(costs.GetValue).Where(cost => cost.ItemChangeGroup == group);
    }

    /// <summary>
    /// The nullable cast makes a group without cost rows give null rather than a default row.
    /// </summary>
    private static CGameTable.SItemChangeCost? FirstCostOf(int group) =>
        CostsOf(group).Select(cost => (CGameTable.SItemChangeCost?)cost).FirstOrDefault();

    /// <summary>The row of the source's enchant level; a soul enchant adds both enchant surcharges. No row is free.</summary>
    private static int EquipmentPrice(int group, int enchantLevel, bool isSoulEnchanted)
    {
        // The first row of the level decides. With 100 for the enchant and surcharges of 30 for
        // soul and 20 for spirit, a soul-enchanted source costs 150 and any other 100.
        foreach (var cost in CostsOf(group).Where(cost => cost.EnchantLevel == enchantLevel))
            return cost.EnchantCost + (isSoulEnchanted ? cost.SoulEnchantCost + cost.SpiritEnchantCost : 0);
        return 0;
    }
}
