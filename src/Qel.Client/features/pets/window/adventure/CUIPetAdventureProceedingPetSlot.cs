namespace Qel;

/// <summary>A pet of an adventure under way. Its score is worked out again, for the popup's total; no text shows it.</summary>
public sealed class CUIPetAdventureProceedingPetSlot : Component
{
    public Image m_imgPetIcon;
    public Image m_imgPetGradeImage;
    public SceneObject m_imgPetSkillFX;
    public SceneObject m_imgPetOrbFX;

    public int m_nPetLevel;
    public int m_nPetScore;
    public List<uint> m_listPetOrb = [];
    public CNetData.CPetDataNet m_PetData = new();
    public CGameTable.SPetData m_PetRow;

    /// <summary>The area of the information popup, whose special pet scores more.</summary>
    public int m_nAreaIndex;

    public int PetScore => m_nPetScore;

    public void SetPet(CNetData.CPetDataNet pet, CGameTable.SPetData row)
    {
        m_PetData = pet;
        m_PetRow = row;
        m_imgPetIcon.Sprite = CSpriteAtlas.GetPetMarkSprite(row.Pet_Image);
        m_imgPetGradeImage.Color = CGameUtility.GetPetGradeColor(row.Grade);
        m_imgPetOrbFX.SetActive(CNetData.s_Instance.GetPetItemBuff(row.Index));
        m_imgPetSkillFX.SetActive(pet.m_nSkillID > 0);
        PetScoreCalculator();
    }

    public void PetScoreCalculator()
    {
        m_nPetLevel = m_PetData.m_nLevel;
        m_listPetOrb = [.. CNetData.s_Instance.GetEquipInfo(m_PetRow.Index).ItemsOfAllSlots()];
        var area = CGameTable.PetAdventureArea.GetValue(m_nAreaIndex);
        m_nPetScore = PetAdventureRules.ProceedingPetScore(m_PetData, area);
    }
}
