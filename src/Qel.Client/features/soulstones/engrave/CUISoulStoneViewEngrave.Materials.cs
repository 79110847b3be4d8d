/*
 * Lets the player fill the material places from the bag grid and gives their uids to the engrave
 * steps. A click on a grid cell opens the stone's info and then marks, picks or releases it
 * through SelectMaterial and ClearMaterial. Both keep the places and the marks in the grid in step
 * and then redraw the tab. CanEngrave and MaterialUids read the result from m_slotMaterial.
 */
using static Qel.CUISoulStoneInfo;
using static Qel.CUISoulStoneViewEngrave.EState;
using static Qel.CUISoulStoneViewEvolution.EEvolutionSlotState;

namespace Qel;

// The five materials, one of each stone type, picked in the grid and shown in the panel and inside the effect.
public sealed partial class CUISoulStoneViewEngrave
{
    /// <summary>Only unlocked stones at +25 or more that are worn nowhere are listed.</summary>
    public override bool VisibleCheck(CNetData.CItemData item)
    {
        if (item is not { m_item_index: not 0, m_item_uid: not 0, m_cCnt: > 0, m_blLock: false })
            return false;

        return IsFilteredStone(item) && CanEngraveItemData(item);
    }

    public override void OnEventBaseSlotClick(CUISoulStoneSlot _slot)
    {
        if (State == ENGRAVING || _slot.ItemData is not { } stone || SoulStoneWindow is not { } window)
            return;

        var context = new SContextData { TargetUID = stone.m_item_uid };
        context.Add(ELeftButtonType.BTN_SELECT_ENGRAVE_MATERIAL, CanEngraveItemData(stone), ELeftButtonColor.BLUE);
        window.RightInfo.Open(context);
        // The first click on an unpicked stone only marks it and leaves its info open; a click on
        // the marked stone picks it. A stone already picked is released by a single click.
        if (!_slot.IsSelected && _slot.SelectState == UNSELECTED)
        {
            window.m_stoneInven.SelectSlot(stone.m_item_uid);
            return;
        }

        if (_slot.SelectState == MATERIAL_SELECTED)
            ClearMaterial(CSoulStoneHelper.GetStoneType(stone.m_item_index) ?? default);
        else if (_slot.SelectState == UNSELECTED)
            SelectMaterial(stone.m_item_uid);
        else
            return;
        // Reached only after a pick or a release, when the info has done its work.
        window.RightInfo.Close();
    }

    /// <summary>
    /// Puts a stone into the places of its type. The stone must have a cell in the grid, because
    /// the item is read from there; otherwise an error is logged and nothing changes.
    /// </summary>
    public void SelectMaterial(ulong _itemUid)
    {
        if (State is not (NONE or UI_ENGRAVE or UI_REGRANT))
            return;

        var cell = SoulStoneWindow?.m_stoneInven.FindItemSlot(_itemUid);
        if (cell?.ItemData is not { } stone || CSoulStoneHelper.GetStoneType(stone.m_item_index) is not { } type)
        {
            Log.Error("soulstone type error.");
            return;
        }

        // Each type holds one stone, so a second one replaces the first. This must come before
        // Show, as it empties the same places.
        ClearMaterial(type);
        foreach (var place in AllMaterialSlots.Where(place => place.StoneType == type))
            place.Show(_itemUid, State == UI_ENGRAVE, State == UI_REGRANT);
        // Marked after ClearMaterial, which would take the mark off again if the same stone were
        // picked twice.
        cell.SetSelectEvolutionTarget(MATERIAL_SELECTED);
        UIUpdate(false, false);
    }

    private static bool CanEngraveItemData(CNetData.CItemData itemData) =>
        itemData.m_cPower >= CSoulStoneHelper.MAX_ENCHANT_COUNT && !CSoulStoneHelper.IsEquiped(itemData.m_item_uid);

    /// <summary>
    /// Refuses while an effect runs or a new option awaits its answer. Otherwise the number of
    /// filled places must reach the limit, and a re-roll also needs a picked slot.
    /// </summary>
    private bool CanEngrave()
    {
        if (State is ENGRAVING or ENGRAVING_REGRANT or CONFIRM_REENGRAVE)
            return false;

        bool isFull = m_slotMaterial.Count(place => place.HeldUid != 0) >= CNetData.MAX_EQUIP_SOUL_STONE_SLOT;
        return isFull && (State != UI_REGRANT || PickedSlot() is not null);
    }

    /// <summary>
    /// Hidden rows are passed over even if their toggle is on; null means that nothing is picked.
    /// </summary>
    private CUISoulStoneEngraveOptionSlot? PickedSlot() =>
        m_dicSlot.Values.FirstOrDefault(row => row.ACTIVE && row.m_toggle.IsOn);

    /// <summary>
    /// Empty places are left out, so the array is shorter than the number of places until all are
    /// filled.
    /// </summary>
    private ulong[] MaterialUids() => [.. m_slotMaterial.Select(place => place.HeldUid).Where(uid => uid != 0)];

    private void ClearMaterial(EStoneType _eStoneType)
    {
        // The uid is read before the places are emptied, as the grid cell can be found only
        // through it. A stone without a cell there still leaves its places.
        var held = m_slotMaterial.FirstOrDefault(place => place.StoneType == _eStoneType)?.HeldUid ?? 0;
        if (held != 0 && SoulStoneWindow?.m_stoneInven.FindItemSlot(held) is { } cell)
        {
            cell.SetSelectEvolutionTarget(UNSELECTED);
            cell.SetSelect(false);
        }

        foreach (var place in AllMaterialSlots.Where(place => place.StoneType == _eStoneType))
            place.Empty();
        UIUpdate(false, false);
    }

    /// <summary>
    /// Works like ClearMaterial for all types at once, but redraws the tab only after the last
    /// place.
    /// </summary>
    private void ClearAllMaterial()
    {
        m_txtNoEngrave?.SetActive(false);
        foreach (var place in AllMaterialSlots)
        {
            // The mark goes first, because HeldUid is needed to find the cell.
            if (place.HeldUid != 0)
                SoulStoneWindow?.m_stoneInven.FindItemSlot(place.HeldUid)?.SetSelectEvolutionTarget(UNSELECTED);
            place.Empty();
        }
        UIUpdate(false, false);
    }
}
