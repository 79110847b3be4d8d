namespace Qel;

// The fusion tab: spare copies go from the page into the fusion popup and back.
public sealed partial class CUIPetListView
{
    public void SetClearFusionData() => m_UIPetPopup.ClearFusionData(m_eSelectPetCategory);

    /// <summary>A copy was taken back out of the fusion.</summary>
    public void SetFusionSlotAddCount(uint _PetIndex)
    {
        SlotOf(_PetIndex)?.AddFusionCnt();
        m_UIPetPopup.SlotClickPet(_PetIndex);
    }

    /// <summary>Fills the fusion from the lowest grade that has enough spare copies.</summary>
    public void SetFusionSlotAuto()
    {
        for (var grade = EPatGrade.EP_NORMAL; grade <= EPatGrade.EP_ANCIENT; grade++)
        {
            bool isConsidered = m_eSelectPetCategory == EPatGrade.EP_MAX || m_eSelectPetCategory == grade;
            if (!isConsidered || !m_DicPetData.TryGetValue((uint)grade, out var entries))
                continue;

            int perFusion = CGameTable.PetPickData.GetPetPickCntData(grade, PetPickType.Fusion);
            if (PetCatalogue.AutoFusion(entries, perFusion) is not { } taken)
                continue;

            if (m_eSelectPetCategory != grade)
                SetSelectCategorySlot(grade);
            m_UIPetPopup.SetAutoSlotData(taken, grade);
            AutoSelectCategorySlot(grade, taken);
            return;
        }
    }

    public void AutoSelectCategorySlot(EPatGrade _Grade, List<CNetData.CPetCnt> _SlotData)
    {
        if (CategorySlot(_Grade) is { } slot)
            AutoSetMainSlot(slot, _SlotData);
    }

    private void AutoSetMainSlot(CUIPetListCategorySlot slot, List<CNetData.CPetCnt> taken)
    {
        InitPage();
        m_eSelectPetCategory = slot.GetCategoryType;
        SetPetListMainView();
        foreach (var shown in ShownSlots)
        {
            if (taken.Find(pair => pair.m_nPetIdx == shown.GetSlotPetIndex) is { } pair)
                shown.MinusFusionViewCnt(pair.m_nCnt);
        }
    }
}
