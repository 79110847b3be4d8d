/*
 * Shows one candidate pet and turns a click into a change of the popup's shared
 * m_dicSelectedPetScore. m_Popup has to be set before SetPet, because the score depends on the
 * popup's area. An accepted click goes from PetSelect to the popup's SelectionChanged, which calls
 * back into TimeCalculator here.
 */
namespace Qel;

/// <summary>
/// A pet of the start popup's list, with its adventure score. A click chooses it or lets it go; the special pet
/// that the player cannot send is shown greyed and takes no click.
/// </summary>
public sealed class CUIPetAdventurePetSlot : CUIBase
{
    public Image m_imgPetIcon;
    public Image m_imgPetGradeImage;
    public SceneObject m_imgPetSkillFX;
    public SceneObject m_imgPetOrbFX;
    public SceneObject m_SelectFX;
    public SceneObject m_imgNone;
    public SceneObject m_imgSpecial;
    public Button m_btnSlot;
    public Label m_Text_AdventureScore;

    public int m_nPetLevel;
    public int m_nPetScore;
    public float m_fReduceTime;
    public bool m_blSelected;
    public List<uint> m_listPetOrb = [];

    public CNetData.CPetDataNet m_PetData = new();
    public CGameTable.SPetData m_PetRow;
    public CUIPetAdventurePopup? m_Popup;

    protected override void OnCreate() => m_btnSlot.Clicked.Add(PetSelect);

    public void SetPet(CNetData.CPetDataNet pet, CGameTable.SPetData row, bool special)
    {
        m_PetData = pet;
        m_PetRow = row;
        m_nPetLevel = pet.m_nLevel;
        m_blSelected = false;
        m_SelectFX.SetActive(false);
        m_imgPetIcon.Sprite = CSpriteAtlas.GetPetMarkSprite(row.Pet_Image);
        m_imgPetGradeImage.Color = CGameUtility.GetPetGradeColor(row.Grade);
        m_imgPetOrbFX.SetActive(CNetData.s_Instance.GetPetItemBuffForAdventure(row.Index));
        m_imgPetSkillFX.SetActive(pet.m_nSkillID > 0);
        bool notOwned = pet.m_lUID == CNetData.CPetDataNet.NotOwned;
        m_imgNone.SetActive(notOwned);
        // A pet not owned shows 0 and skips the equipment and score lookups.
        if (notOwned)
            m_Text_AdventureScore.Text = "0";
        else
            PetScoreCalculator(pet, row);
        m_imgSpecial.SetActive(special);
    }

    public void PetScoreCalculator(CNetData.CPetDataNet pet, CGameTable.SPetData row)
    {
        // Empty places are dropped, so equipment of 0, 12, 0 leaves a list with just 12.
        m_listPetOrb = [.. CNetData.s_Instance.GetEquipInfo(row.Index).ItemsOfAllSlots().Where(item => item != 0)];
        m_nPetScore = m_Popup is null ? 0 : PetAdventureRules.PetScore(pet, m_Popup.m_AdventureArea);
        m_Text_AdventureScore.Text = m_nPetScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Besides returning the text, this stores the reduction in m_fReduceTime, which the popup
    /// reads straight after the call.
    /// </summary>
    public string TimeCalculator(float areaTime, int specialPetIndex, List<int> pets) =>
        PetAdventureRules.TimeCalculator(areaTime, specialPetIndex, pets, out m_fReduceTime);

    public void PetSelect()
    {
        // The rule receives the shared dictionary and answers whether the click counts; on false
        // neither the popup nor the mark changes.
        if (m_Popup is null || !PetAdventureRules.PetSelect(m_Popup.m_dicSelectedPetScore, m_PetData, m_nPetScore))
            return;

        m_Popup.SelectionChanged(this);
        // SetPet starts this at false and only an accepted click flips it, so the mark follows the
        // choice.
        m_blSelected = !m_blSelected;
        m_SelectFX.SetActive(m_blSelected);
    }
}
