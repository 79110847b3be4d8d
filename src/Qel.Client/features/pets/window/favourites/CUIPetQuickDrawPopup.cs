/*
 * Draws the two favourite pets and turns touches into summon, dismiss and pet list requests.
 * UIInitial hooks up the buttons, and SetPetData fills both slots from FavouriteSlot and ends with
 * SetPetSummonText, which marks the pet that is out. Slots are numbered from 1 in requests and
 * lookups, while the widget lists count from 0. Summon closes the popup when its request was sent,
 * whereas CancelPet leaves it open and updates the marks itself.
 */
namespace Qel;

/// <summary>
/// The quick summon: the two favourite pets, one touch to summon either, the dismiss button, and the way to the
/// pet window's favourites. Using a pet whistle opens it.
/// </summary>
public sealed class CUIPetQuickDrawPopup : CUIPopup
{
    public Button m_PetSet;
    public Button m_PetCancel;
    public List<Image> m_PetImage = [];
    public List<Image> m_PetGradeImage = [];
    public List<UIBarLong> m_PetExpSlider = [];
    public List<SceneObject> m_FXImage = [];
    public Label m_TitleText;
    public List<SceneObject> m_LearnSkillFX = [];
    public List<SceneObject> m_OrbPetItemFX = [];
    public List<Label> m_LevelText = [];
    public List<Label> m_txtPetName = [];
    public List<Label> m_LevelTextRate = [];
    public List<SceneObject> m_SummonText = [];

    private static CNetData Data => CNetData.s_Instance;

    public override void UIInitial()
    {
        // Without this return a second call would add both handlers again, and one touch would
        // send its request twice.
        if (IsInitial)
            return;

        UID = UI_UID.PetQuickHUD;
        m_blUseEscape = true;
        m_blCloseDestroy = true;
        base.UIInitial();
        m_PetSet.Clicked.Add(SetPet);
        m_PetCancel.Clicked.Add(CancelPet);
    }

    public override void Open()
    {
        // The slots and the summon state are read from CNetData, so without its instance the popup
        // stays shut.
        if (CNetData.HasInstance)
            base.Open();
    }

    /// <summary>
    /// _bEquipSlot is keyed by slot number, 1 or 2, not by list index; a slot without a key counts
    /// as having no item.
    /// </summary>
    public void SetPetData(Dictionary<int, bool> _bEquipSlot)
    {
        m_TitleText.Text = CLocalization.Format("Pet_QuickSlot_Text");
        for (int slot = 1; slot <= FavouriteSlot.Count; slot++)
        {
            // Slot 1 uses entry 0 of each widget list and slot 2 uses entry 1, so those lists need
            // at least two entries.
            int i = slot - 1;
            if (FavouriteSlot.Of(slot) is { } favourite)
            {
                FavouriteSlot.DrawPet(m_PetImage[i], m_PetGradeImage[i], favourite.m_nPetIdx);
                FavouriteSlot.NamePet(m_txtPetName[i], favourite.m_nPetIdx);
                PetExperience.Show(
                    m_PetExpSlider[i],
                    m_LevelTextRate[i],
                    m_LevelText[i],
                    favourite.m_nLevel,
                    favourite.m_nExp
                );
                m_LearnSkillFX[i].SetActive(favourite.m_nSkillId > 0);
                m_OrbPetItemFX[i].SetActive(_bEquipSlot.GetValueOrDefault(slot));
            }
            else
            {
                // An empty slot never reaches PetExperience.Show, so the bar and both level labels
                // are cleared here; otherwise they would keep the values of a pet that was there
                // before. Pet 0 makes DrawPet hide the grade frame and show the empty mark.
                m_PetExpSlider[i].SetActive(false);
                FavouriteSlot.DrawPet(m_PetImage[i], m_PetGradeImage[i], 0);
                FavouriteSlot.NamePet(m_txtPetName[i], 0);
                m_LevelText[i].Text = "";
                m_LevelTextRate[i].Text = "";
                m_LearnSkillFX[i].SetActive(false);
                m_OrbPetItemFX[i].SetActive(false);
            }
        }
        SetPetSummonText();
    }

    public void SetPetSummonText()
    {
        // Before the player's actor exists the summoned pet counts as 0, which also turns the
        // dismiss button off.
        uint summoned = CActorMyPlayer.HasInstance ? Data.MyPetIndex : 0;
        CGameUtility.SetButtonActive(m_PetCancel, summoned != 0, true);
        for (int slot = 1; slot <= FavouriteSlot.Count && slot <= m_SummonText.Count; slot++)
        {
            uint pet = FavouriteSlot.Of(slot)?.m_nPetIdx ?? 0;
            // Both an empty slot and no summoned pet give 0, so without the first test every empty
            // slot would be marked as summoned whenever no pet is out.
            m_SummonText[slot - 1].SetActive(pet != 0 && pet == summoned);
        }
    }

    public void Click1() => Summon(1);

    public void Click2() => Summon(2);

    /// <summary>The pet window opens on its favourites, because this popup is up when the list comes.</summary>
    public void SetPet() => CNetHandler.s_Instance.cs_pet_list_req(true);

    public void CancelPet()
    {
        // With no last summoned pet there is nothing to dismiss, and no request goes out.
        if (Data.m_MyPlayer.m_nLastSummonPetIdx <= 0)
            return;

        CNetHandler.s_Instance.cs_pet_summon_cancel_req();
        // The marks and the button change at once, without waiting for the server's answer. A
        // later SetPetSummonText draws them again from MyPetIndex.
        m_SummonText.ForEach(mark => mark.SetActive(false));
        CGameUtility.SetButtonActive(m_PetCancel, false, true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_PetImage.ForEach(image => image.Sprite = null);
    }

    /// <summary>An empty slot leads to the pet window; a summon that is sent closes the popup.</summary>
    private void Summon(int slot)
    {
        // Just a slot without a favourite record leads to the pet window; a record is summoned by
        // its pet index.
        if (FavouriteSlot.Of(slot) is not { } favourite)
        {
            SetPet();
            return;
        }

        // When the call returns false the popup stays open, so the player can touch again.
        if (CNetHandler.s_Instance.cs_pet_summon_req(favourite.m_nPetIdx))
            Close();
    }
}
