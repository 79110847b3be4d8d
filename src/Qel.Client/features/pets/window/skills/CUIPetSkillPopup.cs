/*
 * Runs the learning of a skill for one pet. SetSkillInven binds the pet and ReFreshInvenData lists
 * the bag's skill books; a book row then calls SetSelectSkillBook, which fills the candidates and
 * enables the learn button. GetSkillButton asks first if a skill would be lost, SetSkillLearn
 * sends the request, and ChangePetSkillData applies the answer. m_SelectItemUid holds the chosen
 * book, with 0 for none, and the book rows read it to draw their selection.
 */
using System.Collections;

namespace Qel;

/// <summary>
/// Teaches the chosen pet a skill from a skill book of the bag: the books, the skills the chosen book may teach,
/// and the pet's current skill, which changes when the answer names the one learned.
/// </summary>
public sealed class CUIPetSkillPopup : Component
{
    public Image m_SkillPetImage;
    public Image m_PetGradeImage;
    public Label m_CurrentSkillNameText;
    public Label m_SkillInfoText;
    public Button m_GetSkillButton;
    public Button m_CloseButton;
    public CUIScrollViewGridBaseUlong m_scrollViewGrid;
    public Transform m_goSlotArea;
    public ToggleGroup m_ToggleGroup;
    public ToggleGroup m_SkillToggleGroup;
    public SceneObject m_Fx_PetSkillLearnFront;
    public SceneObject m_LearnSkillFX;
    public CUIListView m_listViewSkillInfo;
    public SceneObject m_SkillBookInfoText;
    public Label m_SkillBook_RegisterText;
    public Label m_PetTitle;

    private const float LearnBurstSeconds = 0.6f;

    public CNetData.CPetDataNet? m_PetData;
    /// <summary>
    /// The keys are running numbers from 0 and not item uids; the grid hands them back through
    /// OnGetItemByKey to fetch a row.
    /// </summary>
    public readonly Dictionary<ulong, CPetSkillBookData> m_DicData = [];
    public readonly Dictionary<ulong, CPetSkillInfo> m_DicSkillData = [];
    public ulong m_SelectItemUid;
    /// <summary>
    /// Equals 120 / 255, used for all three channels of the hint's grey.
    /// </summary>
    public float m_GrayColor = 0.47058824f;

    /// <summary>
    /// Created in OnCreate and null until then, hence the null-conditional calls.
    /// </summary>
    private CUISlotBase? m_SkillItemSlot;

    private static CNetData Data => CNetData.s_Instance;

    public void SetSkillInven(CNetData.CPetDataNet pet)
    {
        // Set before ReFreshInvenData, which copies the pet's index into the book rows, where the
        // grade check later reads it.
        m_PetData = pet;
        SetCurrentSkillInfo(pet.m_nSkillID, false);
        if (CGameTable.PetData.IsKey(pet.m_nPetIdx))
        {
            var row = CGameTable.PetData.GetValue(pet.m_nPetIdx);
            m_SkillPetImage.Sprite = CSpriteAtlas.GetPetMarkSprite(row.Pet_Image);
            m_PetGradeImage.SetActive(true);
            m_PetGradeImage.Color = CGameUtility.GetPetGradeColor(row.Grade);
            m_PetTitle.SetActive(true);
            m_PetTitle.Text = $"{row.Name} {CLocalization.GetValue("Text_GetSkill")}";
        }
        else
        {
            // A pet index without a table row gets a neutral icon, with no grade and no title.
            m_SkillPetImage.Sprite = CUIResources.GetHudSprite("UI_Pet_Icon_00");
            m_PetGradeImage.SetActive(false);
            m_PetTitle.SetActive(false);
        }

        m_SkillItemSlot?.ClearItem();
        ReFreshInvenData();
        CGameUtility.SetButtonActive(m_GetSkillButton, false, true);
        m_SelectItemUid = 0;
        ShowNoBookChosen();
        DropCandidates();
    }

    public void SetCurrentSkillInfo(int skill, bool changed)
    {
        // Both effects go off before the lookup, so a pet without a known skill shows neither of
        // them.
        m_Fx_PetSkillLearnFront.SetActive(false);
        m_LearnSkillFX.SetActive(false);
        m_CurrentSkillNameText.Text = CGameTable.PetSkill.IsKey((uint)skill)
            ? $"{CLocalization.GetValue("Text_PetSkill")} : {CGameTable.PetSkill.GetValue((uint)skill).GetPetSkillName()}"
            : CLocalization.GetValue("Text_Pet_Skill_Not");
        if (!CGameTable.PetSkill.IsKey((uint)skill))
            return;

        // A skill just learned plays the burst for 0.6 seconds and then the lasting effect; a
        // skill that was already there shows the lasting effect at once.
        if (changed)
        {
            m_Fx_PetSkillLearnFront.SetActive(true);
            Run(ShowPetSkillEffect());
        }
        else
        {
            m_LearnSkillFX.SetActive(true);
        }
    }

    /// <summary>The learned-skill effect follows once the learning burst has played out.</summary>
    public IEnumerator ShowPetSkillEffect()
    {
        yield return Wait.Seconds(LearnBurstSeconds);
        m_Fx_PetSkillLearnFront.SetActive(false);
        m_LearnSkillFX.SetActive(true);
    }

    public void ReFreshInvenData()
    {
        m_DicData.Clear();
        ulong key = 0;
        foreach (var item in Data.InventoryItems)
        {
            // The pattern tests the row's type and its consumption type together, so other
            // materials are skipped as well as other kinds of item.
            if (
                item.Row
                is not CGameTable.ItemDataMaterial { Consumption_Type: EItemConsumptionType.ICT_PET_SKILLBOOK } book
            )
                continue;

            // The key advances for books alone, so the keys run without gaps in the order of the
            // bag.
            m_DicData[key++] = new CPetSkillBookData
            {
                m_ItemUid = item.m_item_uid,
                m_ItemIdx = item.m_item_index,
                m_nGroupItmeIdx = book.m_PetSkillGroup_Id,
                m_nItmeCnt = item.m_cCnt,
                m_nPetIdx = m_PetData?.m_nPetIdx ?? 0,
                m_ToggleGroup = m_ToggleGroup,
                m_PetSkillPopup = this,
            };
        }

        m_scrollViewGrid.SetDicItems(m_DicData, true);
        m_SkillBookInfoText.SetActive(m_DicData.Count == 0);
    }

    /// <summary>0, or a uid that the bag no longer holds, chooses no book.</summary>
    public void SetSelectSkillBook(ulong uid)
    {
        // The grey hint is written first and stays if the book offers no usable skill; otherwise
        // selecting the first candidate replaces it.
        ShowNoBookChosen();
        if (Data.Inventory.TryGetValue(uid, out var book))
        {
            m_SkillItemSlot?.SetItem(book);
            m_listViewSkillInfo.SetActive(true);
            SetLearnSkillData(book.m_item_index);
            CGameUtility.SetButtonActive(m_GetSkillButton, true, true);
            m_SelectItemUid = uid;
            m_SkillBook_RegisterText.SetActive(false);
            return;
        }

        // Also reached after learning, when the last book of the stack is gone and
        // ChangePetSkillData passes its old uid.
        CGameUtility.SetButtonActive(m_GetSkillButton, false, true);
        m_SkillItemSlot?.ClearItem();
        m_SelectItemUid = 0;
        DropCandidates();
        m_listViewSkillInfo.SetActive(false);
        m_SkillBook_RegisterText.SetActive(true);
    }

    /// <summary>The skills of the book's group, the first one chosen.</summary>
    public void SetLearnSkillData(uint itemIndex)
    {
        // Emptied before the checks, so an early return leaves an empty list and not the skills of
        // the previous book.
        DropCandidates();
        m_listViewSkillInfo.SetPosition(1);
        if (m_PetData is null || !CGameTable.PetData.IsKey(m_PetData.m_nPetIdx))
            return;
        if (CGameTable.ItemData.Find(itemIndex) is not CGameTable.ItemDataMaterial book)
            return;
        if (!CGameTable.PetSkillGroup.IsKey(book.m_PetSkillGroup_Id))
            return;

        ulong key = 0;
        foreach (var entry in CGameTable.PetSkillGroup.GetValue(book.m_PetSkillGroup_Id).SkillData)
        {
            // Empty entries and unknown skills are skipped without using up a key: entries 5, 0,
            // 7, with 5 and 7 known, get the keys 0 and 1.
            if (entry.PetSkillID == 0 || !CGameTable.PetSkill.IsKey(entry.PetSkillID))
                continue;

            m_DicSkillData[key++] = new CPetSkillInfo(entry.PetSkillID);
            m_listViewSkillInfo
                .AddObject<CUIPetSkillInfoSlot>()
                .SetSkill(entry.PetSkillID, m_SkillToggleGroup, m_SkillInfoText);
        }

        // Null when no entry was usable; then nothing is selected.
        if (m_listViewSkillInfo.Node.FindComponent<CUIPetSkillInfoSlot>() is { } first)
            first.Select();
    }

    /// <summary>A pet that knows a skill forgets it, so the player is asked first.</summary>
    public void GetSkillButton()
    {
        if (m_PetData is not { } pet)
            return;

        // A skill id of 0 or less means that the pet has no skill to lose, so the request goes out
        // without a question.
        if (pet.m_nSkillID <= 0)
        {
            SetSkillLearn();
            return;
        }

        CMessageBox.Show(CLocalization.GetValue("Text_Pet_Popup_Skill_Learn"), CMessageBox.EButtonType.YesNo, answer =>
        {
            // The Yes button of this box is reported as Ok.
            if (answer == CMessageBox.EButtonResult.Ok)
                SetSkillLearn();
        });
    }

    public void SetSkillLearn()
    {
        // The request names the pet and the book but not the highlighted candidate; choosing a
        // candidate changes just the description on view. The skill learned comes back as the
        // skillId of ChangePetSkillData.
        if (m_PetData is { } pet && m_SelectItemUid != 0)
            CNetHandler.s_Instance.cs_pet_learn_skill_req(pet.m_nPetIdx, m_SelectItemUid);
    }

    public void ChangePetSkillData(uint petIndex, int skillId)
    {
        // An answer for another pet than the one on view is dropped, as the popup may have been
        // bound to a new pet since the request.
        if (m_PetData is not { } pet || pet.m_nPetIdx != petIndex)
            return;

        m_Fx_PetSkillLearnFront.SetActive(false);
        // Writes into the object that SetSkillInven was given, so others who hold the same object
        // see the new skill too.
        pet.m_nSkillID = skillId;
        SetCurrentSkillInfo(skillId, true);
        // The book is chosen again after the refresh, so the player can go on with the same stack
        // while the bag still holds it.
        ulong chosen = m_SelectItemUid;
        ReFreshInvenData();
        SetSelectSkillBook(chosen);
    }

    /// <summary>
    /// False when the popup is already hidden, so the caller can use the key for something else.
    /// </summary>
    public bool IsEscape()
    {
        if (!Node.IsActive)
            return false;

        CloseButton();
        return true;
    }

    /// <summary>
    /// Hides the popup but keeps the pet and the chosen book; SetSkillInven resets both at the next
    /// binding.
    /// </summary>
    public void CloseButton() => SetActive(false);

    public void SetEffectObj(bool show) => m_Fx_PetSkillLearnFront.SetActive(show);

    protected override void OnCreate()
    {
        m_SkillItemSlot = CUIUtile.AddChild<CUISlotBase>(m_goSlotArea, CUISlotBase.TemplatePath, true);
        // A key that is no longer in the dictionary gives null, and the row then clears its icon
        // and count.
        m_scrollViewGrid.OnGetItemByKey = key => m_DicData.GetValueOrDefault(key);
        m_GetSkillButton.Clicked.Add(GetSkillButton);
        m_CloseButton.Clicked.Add(CloseButton);
    }

    protected override void OnDestroy() => m_SkillPetImage.Sprite = null;

    private void ShowNoBookChosen()
    {
        m_SkillInfoText.Color = new Color(m_GrayColor, m_GrayColor, m_GrayColor, 1);
        m_SkillInfoText.Text = CLocalization.GetValue("Text_Pet_NotSelectSkillBook");
    }

    private void DropCandidates()
    {
        // The candidate data and their rows are dropped together so that the two stay in step.
        m_DicSkillData.Clear();
        m_listViewSkillInfo.ReleaseAllObject();
    }
}
