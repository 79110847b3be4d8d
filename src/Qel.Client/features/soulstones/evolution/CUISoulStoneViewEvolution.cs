/*
 * Handles picking the two stones and showing the outcome of an evolution. A tap on a grid cell
 * opens the info panel with the two choices, and SelectTargetSoulStone or SelectMaterial then puts
 * the stone in its slot and marks its cell. The slots themselves are the only record of the pick:
 * Target and Material read them back. Picks are accepted only while m_rpState is NONE, and
 * ResEvolution returns it there, empties the slots and redraws.
 */
using static Qel.CUISoulStoneInfo;
using static Qel.CUISoulStoneViewEvolution.EEvolutionSlotState;
using static Qel.CUISoulStoneViewEvolution.EState;

namespace Qel;

/// <summary>
/// The evolution tab: a fully enchanted stone below the top grade and a second stone of its type and grade become
/// the stone of the next grade, for gold. Stones are picked through their panel; the newer pick always wins.
/// </summary>
public sealed partial class CUISoulStoneViewEvolution : CUISoulStoneView
{
    private const float NoticeSeconds = 1.5f;

    public Transform m_trMaterialParent;
    public SceneObject m_goMaterialEmptyEffect;
    public Transform m_trEvolutionStoneParent;
    public SceneObject m_goTargetEmptyEffect;
    public Label m_txtSoulStoneName;
    public Label m_txtEvolutionDesc;
    public Label m_txtPrice;
    public Button m_btnEvolution;
    public UIEnchantWidget m_uiEnchantWidget;
    public UIGradeWidget m_uiGradeWidget;
    public UINormalOptionWidget m_uiNormalOptionWidget;

    public readonly ReactiveProperty<EState> m_rpState = new(NONE);

    private CUIItemSlot? m_slotMaterial;
    private CUIItemSlot? m_slotStoneForEvolution;
    /// <summary>
    /// A lazy query set by Open; until then it is empty and VisibleCheck lets no stone through.
    /// </summary>
    private IEnumerable<CNetData.CItemData> m_listEvolTargetData = [];
    /// <summary>
    /// Set while the start effect runs and cleared by EndEffect; a tap can cut the effect short
    /// only while this is set.
    /// </summary>
    private Routine? m_coPlayEffect;

    public override ETab Tab => ETab.EVOLUTION;

    public CUIItemSlot SlotMaterial => m_slotMaterial ??= ViewSlot.MakeTapped(m_trMaterialParent, OnTapSlot);

    public CUIItemSlot SlotStoneForEvolution =>
        m_slotStoneForEvolution ??= ViewSlot.MakeTapped(m_trEvolutionStoneParent, OnTapSlot);

    private CNetData.CItemData? Target => ViewSlot.Shown(SlotStoneForEvolution);

    private CNetData.CItemData? Material => ViewSlot.Shown(SlotMaterial);

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_rpState.Subscribe(OnChangedState).EndWith(this);
        // Reading the two properties makes the slots now, each with its tap handler.
        _ = SlotStoneForEvolution;
        _ = SlotMaterial;
        m_btnEvolution.Clicked.Add(OnClickEvolution);
        base.UIInitial();
    }

    /// <summary>The stones able to evolve are asked for anew whenever the list is read.</summary>
    public override void Open()
    {
        m_listEvolTargetData = CNetData.s_Instance.InventoryItems.Where(item =>
            CSoulStoneHelper.IsSoulStone(item.m_item_index) && CSoulStoneHelper.CanEvolutionItemData(item)
        );
        // Comes after the query is assigned, because the grid refresh in it concerns stones that
        // VisibleCheck judges by that query.
        UIUpdate(true);
        base.Open();
    }

    public override void Close()
    {
        DeselectSlotAll();
        base.Close();
    }

    /// <summary>A stone that can evolve, or one that could serve as the material of one.</summary>
    public override bool VisibleCheck(CNetData.CItemData item)
    {
        if (item is not { m_item_index: not 0, m_item_uid: not 0, m_cCnt: > 0 } || !IsFilteredStone(item))
            return false;

        // The cast relies on the check above having let only soul stones through.
        var row = (CGameTable.SItemDataSoulStone)item.Row!;
        // One test covers both kinds: a stone able to evolve matches itself, and a possible
        // material matches a target of its grade and equip slot. A half-enchanted stone thus shows
        // as long as one fully enchanted stone of the same grade and slot can evolve.
        return m_listEvolTargetData.Any(target =>
            target.Row is CGameTable.SItemDataSoulStone other
            && other.m_Grade == row.m_Grade
            && other.m_EquipSlot == row.m_EquipSlot
        );
    }

    public override void OnEventBaseSlotClick(CUISoulStoneSlot cell)
    {
        if (m_rpState.Value != NONE || cell.ItemData is not { } stone)
            return;
        if (!CSoulStoneHelper.IsSoulStone(stone.m_item_index))
            return;

        SoulStoneWindow?.m_stoneInven.SelectSlot(stone.m_item_uid);
        var context = new SContextData { TargetUID = stone.m_item_uid };
        // Both choices are added for every stone, and the flag tells whether it qualifies: a
        // target must be able to evolve, a material must not be worn.
        context.Add(
            ELeftButtonType.BTN_SELECT_EVOLUTION_TARGET,
            CSoulStoneHelper.CanEvolutionItemData(stone),
            ELeftButtonColor.BLUE
        );
        context.Add(
            ELeftButtonType.BTN_SELECT_EVOLUTION_MATERIAL,
            !CSoulStoneHelper.IsEquiped(stone.m_item_uid),
            ELeftButtonColor.BLUE
        );
        SoulStoneWindow?.RightInfo.Open(context);
    }

    public void SelectTargetSoulStone(ulong uid)
    {
        if (m_rpState.Value != NONE)
            return;

        // One stone cannot fill both slots, so picking the present material as target takes it out
        // of the material slot first.
        if (Material?.m_item_uid == uid)
            ClearMaterial();
        // The old target is cleared before the new one is placed, so that its grid cell loses the
        // mark.
        ClearTargetSoulStone();
        Place(SlotStoneForEvolution, uid, TARGET_SELECTED);
        // The new target stays and a material of another type or grade goes. IsMatch is also false
        // without a material, in which case this clears a slot that is already empty.
        if (!IsMatch(Material, Target))
            ClearMaterial();
        UIUpdate(false);
    }

    public void SelectMaterial(ulong uid)
    {
        if (m_rpState.Value != NONE)
            return;

        if (Target?.m_item_uid == uid)
            ClearTargetSoulStone();
        ClearMaterial();
        Place(SlotMaterial, uid, MATERIAL_SELECTED);
        // The mirror of the target case: picking a material one grade above the present target
        // empties the target slot and keeps the material.
        if (!IsMatch(Material, Target))
            ClearTargetSoulStone();
        UIUpdate(false);
    }

    /// <summary>
    /// Neither clear method redraws the price, button or widgets; the caller follows with UIUpdate
    /// where the tab stays on show.
    /// </summary>
    public void ClearTargetSoulStone() => Clear(SlotStoneForEvolution);

    public void ClearMaterial() => Clear(SlotMaterial);

    public void DeselectSlotAll()
    {
        ClearTargetSoulStone();
        ClearMaterial();
        if (SoulStoneWindow is { } window)
        {
            foreach (var panel in window.m_arrStoneInfoPopup)
                panel.Close();
            window.m_stoneInven.DeselectSlot();
        }
    }

    public void ResEvolution(bool success, uint newItemIndex)
    {
        // Back to NONE first, which lifts the input block through OnChangedState. The slots are
        // emptied before UIUpdate, so the redraw shows no target and the grid is built from the
        // inventory as it now stands.
        m_rpState.Value = NONE;
        if (SoulStoneWindow is { } window)
            ShowResult(window, success, newItemIndex);
        DeselectSlotAll();
        UIUpdate(true);
    }

    /// <summary>Two stones match when they differ and share their stone type and grade.</summary>
    private static bool IsMatch(CNetData.CItemData? a, CNetData.CItemData? b)
    {
        if (a is null || b is null || a.m_item_uid == b.m_item_uid)
            return false;

        return CSoulStoneHelper.GetStoneType(a.m_item_uid) == CSoulStoneHelper.GetStoneType(b.m_item_uid)
            && CSoulStoneHelper.IsSameGrade(a.m_item_uid, b.m_item_uid);
    }

    private void ShowResult(CUISoulStoneWindow window, bool success, uint newItemIndex)
    {
        // Both outcomes raise a notice, but only a success opens the result popup, with one piece
        // of the new item.
        if (success)
        {
            Run(window.m_uiEff.ActivateSuccessNotice(Text("Msg_SoulStone_Evolution_Success"), NoticeSeconds));
            CUIManager
                .s_Instance.GetCreateWindow<CUIResultPopup>(UI_UID.ResultPopup)
                ?.SetReward([new(ERewardType.ITEM, newItemIndex, 1)]);
        }
        else
        {
            Run(window.m_uiEff.ActivateFailedNotice(Text("Msg_SoulStone_Evolution_Failed"), NoticeSeconds));
        }
    }

    private static string Text(string key) => CLocalization.GetValue(key);

    private void Place(CUIItemSlot slot, ulong uid, EEvolutionSlotState mark)
    {
        slot.SetItem(uid);
        slot.HideEquipInfo();
        // The cell may not be found in the grid; the slot then holds the stone all the same and
        // only the mark is left out.
        SoulStoneWindow?.m_stoneInven.FindItemSlot(uid)?.SetSelectEvolutionTarget(mark);
    }

    private void Clear(CUIItemSlot slot)
    {
        // The mark is lifted before the slot is emptied, because the slot is where the uid of the
        // cell comes from.
        if (ViewSlot.Shown(slot) is { } shown)
            SoulStoneWindow?.m_stoneInven.FindItemSlot(shown.m_item_uid)?.SetSelectEvolutionTarget(UNSELECTED);
        slot.ClearItem();
    }

    private void OnTapSlot(CUIItemSlot slot)
    {
        if (m_rpState.Value != NONE)
            return;

        // A tap on a filled slot takes its stone out and leaves the other slot as it is.
        Clear(slot);
        UIUpdate(false);
    }

    private void OnChangedState(EState state)
    {
        if (SoulStoneWindow is not { } window)
            return;

        // The answer lowers the circle that the request raised. Rest follows the answer, or comes with no request at all.
        window.m_uiEff.SetBlock(state != NONE);
    }
}
