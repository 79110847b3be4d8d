/*
 * Carries pet answers into the window without rebuilding the list. Handlers that change a pet look
 * up its entry in the catalogue by grade, update the record and redraw the selected slot, title
 * and details from it. Orb handlers only redraw, and only in list mode. The selected slot is read
 * through IfAlive, because the page's slots can be released between request and answer.
 */
namespace Qel;

// What the pet answers change in the list, its title and its details.
public sealed partial class CUIPetListView
{
    /// <summary>A summon or dismiss: every slot redraws its summoned mark. Returns the slot of that pet, if shown.</summary>
    public CUIPetListMainSlot? ChangePetData(uint _PetIndex)
    {
        CUIPetListMainSlot? found = null;
        foreach (var slot in ShownSlots)
        {
            // Runs for every shown slot with no early exit, since the pet that was out before has
            // to lose its mark too.
            slot.SetPetSummonText();
            if (slot.GetSlotPetIndex != _PetIndex)
                continue;

            slot.SetButtonChange();
            found = slot;
        }
        return found;
    }

    public void ChangePetLock(uint _PetIndex, int _Lock)
    {
        if (m_SelectPetSlot?.IfAlive is not { } selected || selected.GetSlotPetIndex != _PetIndex)
            return;

        if (FindInGrade(_PetIndex)?.m_NetPetData is { } record)
            record.m_nLock = _Lock;
        if (selected.GetSlotPetData?.m_NetPetData is not { } owned)
            return;

        string key = _Lock == CNetData.CPetDataNet.Locked ? "Text_Pet_Fusion_Not" : "Text_Pet_Fusion_Use";
        CNotice.Show(CLocalization.GetValue(key), 1f);
        m_UIMainTitle.SetMainTitle(owned, Mode);
    }

    public void ChangePetSkill(uint _PetIndex, int _PetSKill)
    {
        if (m_SelectPetSlot?.IfAlive is not { } selected || selected.GetSlotPetIndex != _PetIndex)
            return;
        if (FindInGrade(_PetIndex) is not { m_NetPetData: { } record } entry)
            return;

        record.m_nSkillID = _PetSKill;
        // Nothing is redrawn if the pet has no slot on the page, as ChangePetData then returns
        // null.
        ChangePetData(_PetIndex)?.SetPetDataChange(record, false);
        m_UIMainInfo.SetInit(entry, Mode);
    }

    /// <summary>The awakened pet is the selected one.</summary>
    public void UpdatePetAwaken(CNetData.CPetDataNet petNetData)
    {
        if (FindInGrade(petNetData.m_nPetIdx) is not { } entry)
            return;

        entry.m_NetPetData = petNetData;
        // Comes before the title's UpdatePetAwaken, because SetMainTitle switches the step effects
        // off and would hide the one just started.
        m_UIMainTitle.SetMainTitle(petNetData, Mode);
        if (m_SelectPetSlot?.IfAlive is not { } selected)
            return;

        selected.SetPetDataChange(petNetData, true);
        m_UIMainTitle.UpdatePetAwaken(petNetData.m_nAwakenStep);
        if (selected.GetSlotPetData is { } shown)
            m_UIMainInfo.UpdatePetAwaken(shown);
    }

    public void UpdatePetUniqueAbility(uint petIndex) => m_UIMainInfo.UpdatePetUniqueAbility();

    /// <summary>New orbs: 0 stands for every pet.</summary>
    public void SetPetEquipData(uint _PetIdx)
    {
        if (!IsListMode)
            return;

        foreach (var slot in ShownSlots.Where(slot => _PetIdx == 0 || slot.GetSlotPetIndex == _PetIdx))
            slot.RefreshPetEquipItem();
        ShowSelectedDetails();
    }

    /// <summary>An item left the bag: the orb tab lists what is left.</summary>
    public void RefreshPetItemSlot()
    {
        // A closed tab needs no refresh, since ShowPetAube fills it on opening.
        if (IsListMode && m_UIMainInfo.GetPetAubeSlotOpen)
            m_UIMainInfo.ShowPetAube();
    }

    /// <summary>The preset in use changed.</summary>
    public void RefreshPetAube()
    {
        if (!IsListMode)
            return;

        foreach (var slot in ShownSlots)
            slot.RefreshPetEquipItem();
        ShowSelectedDetails();
    }

    public void PetCollectAlarmCheck()
    {
        if (CategorySlot(EPatGrade.EP_MAX) is not { } all)
            return;

        // Outside list mode the mark goes out even while the new-pet signal is up.
        if (IsListMode)
            all.SetCategoryAlarm();
        else
            all.SetCategoryAlarmClear();
    }

    private void ShowSelectedDetails()
    {
        // SetInit also takes the details back to the information tab.
        if (m_SelectPetSlot?.IfAlive?.GetSlotPetData is { } entry)
            m_UIMainInfo.SetInit(entry, Mode);
    }

    private PetData? FindInGrade(uint petIndex)
    {
        // Searches only the list of the pet's own grade. The result is null before the catalogue
        // is built and for EventType pets, which BuildCatalogue leaves out.
        uint grade = (uint)CGameTable.PetData.GetValue(petIndex).Grade;
        return m_DicPetData.GetValueOrDefault(grade)?.Find(entry => entry.m_nIndex == petIndex);
    }
}
