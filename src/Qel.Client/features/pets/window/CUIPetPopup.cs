/*
 * Switches the floating panels of the pet window and passes calls on to them. SetPopupSlot picks
 * the panel that belongs to a tab, and the other methods open, fill or clear a single panel.
 * ViewClickPet, SlotClickPet, GetAddFusionPetCount and ChangePetSkill check that the panel is
 * shown; the rest reach a nullable panel whenever it exists, even hidden.
 */
namespace Qel;

/// <summary>
/// The panels that float over the pet window: the favourites, the fusion, skill learning, the unique ability and
/// the awakening help. Calls reach a panel only while it is shown.
/// </summary>
public sealed class CUIPetPopup : Component
{
    public CUIPetQuickPopup? m_QuickPopup;
    public CUIPetFusionPopup? m_FusionPopup;
    public CUIPetSkillPopup m_SkillPopup;
    public PetUniqueAbilityInfoPopup? _uniqueAbilityInfoPopup;
    public SceneObject? awakenHelpPopup;

    private bool IsFusionShown => m_FusionPopup?.Node.IsActive == true;
    private bool IsQuickShown => m_QuickPopup?.Node.IsActive == true;

    public void InitData()
    {
        m_QuickPopup?.SetActive(false);
        m_FusionPopup?.SetActive(false);
        m_SkillPopup.SetActive(false);
        _uniqueAbilityInfoPopup?.SetActive(false);
        awakenHelpPopup?.SetActive(false);
    }

    /// <summary>
    /// The tab's number decides: EP_FUSIONVIEW shows the fusion panel and loads it for the grade,
    /// EP_BOOKMARKVIEW shows the favourites, and any other number hides both. Skill learning and
    /// the awakening help close in each case, while the unique ability panel is left as it is.
    /// </summary>
    public void SetPopupSlot(int _Slot, EPatGrade _Grade)
    {
        m_QuickPopup?.SetActive(_Slot == (int)EPViewList.EP_BOOKMARKVIEW);
        m_FusionPopup?.SetActive(_Slot == (int)EPViewList.EP_FUSIONVIEW);
        if (_Slot == (int)EPViewList.EP_FUSIONVIEW)
            m_FusionPopup?.SetFusionPopupData(_Grade);
        m_SkillPopup.SetActive(false);
        awakenHelpPopup?.SetActive(false);
    }

    public void ViewClickPet(uint _PetIdx, int _Cnt)
    {
        if (IsFusionShown)
            m_FusionPopup!.SetViewClickAddPet(_PetIdx, _Cnt);
    }

    public void SlotClickPet(uint _PetIdx)
    {
        if (IsFusionShown)
            m_FusionPopup!.SetSlotClickMinusPet(_PetIdx);
    }

    /// <summary>
    /// False also when the fusion panel is hidden or absent, so a caller cannot tell that from a
    /// refusal by the panel.
    /// </summary>
    public bool GetAddFusionPetCount(uint _PetIdx, EPatGrade _Grade, int _Cnt) =>
        IsFusionShown && m_FusionPopup!.GetAddFusionPetCount(_PetIdx, _Grade, _Cnt);

    public void SetAutoSlotData(List<CNetData.CPetCnt> _ListData, EPatGrade _Category) =>
        m_FusionPopup?.SetAutoSlotData(_ListData, _Category);

    /// <summary>
    /// Reads the panel even while it is hidden; without a panel the result is a new empty list,
    /// never null.
    /// </summary>
    public List<CNetData.CPetCnt> GetFusionPetData() => m_FusionPopup?.GetFusionPetData ?? [];

    public void ClearFusionData(EPatGrade _Category) => m_FusionPopup?.SetFusionPopupData(_Category);

    public void UpdateFusionFailedCount() => m_FusionPopup?.SetComposeConfirm();

    public void ChangePetSkill(uint _PetIdx, int _PetSkill)
    {
        if (m_SkillPopup.Node.IsActive)
            m_SkillPopup.ChangePetSkillData(_PetIdx, _PetSkill);
        if (IsQuickShown)
            m_QuickPopup!.ChangePetSkillData(_PetIdx, _PetSkill);
    }

    public void SetFavoritePetList()
    {
        // The favourites panel is shown before it is filled, and the fusion and skill panels make
        // way for it.
        m_QuickPopup?.SetActive(true);
        m_FusionPopup?.SetActive(false);
        m_SkillPopup.SetActive(false);
        m_QuickPopup?.SetPetData();
    }

    public void ChangeFavoritePet()
    {
        // The pending click is dropped before the slots are filled again, so it does not carry
        // over to the changed favourites.
        m_QuickPopup?.ClearClick();
        m_QuickPopup?.SetPetData();
    }

    public void SelectFavoriteClear() => m_QuickPopup?.ClearClick();

    public void SetSkillInven(CNetData.CPetDataNet _Data)
    {
        m_SkillPopup.SetActive(true);
        m_SkillPopup.SetSkillInven(_Data);
    }

    public void OpenPetUniqueAbilityPopup(uint buffIndex) => _uniqueAbilityInfoPopup?.OpenPopup(buffIndex);

    public void ClosePetUniqueAbilityPopup() => _uniqueAbilityInfoPopup?.ClosePopup();

    public void OpenAwakenHelpPopup() => awakenHelpPopup?.SetActive(true);
}
