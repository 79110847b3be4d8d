/*
 * Runs the two favourite slots as a small state machine over _PetBatchMode. In PTB_USE a touch
 * either places the pet chosen in m_UIListView, shows a notice, or picks up the slot's pet and
 * changes to PTB_DEL; in PTB_DEL the next touch sends the move or the removal. m_selectPetIndex
 * carries the picked-up pet between the two touches. The slots are not redrawn by the touch
 * itself: ChangeFavoritePet ends the mode and draws the favourites anew.
 */
namespace Qel;

/// <summary>
/// The favourites beside the pet list: a touch on a slot puts the pet chosen in the list there; a touch on a filled
/// slot picks its pet up, and the next touch moves it, or takes it out when it is the same slot.
/// </summary>
public sealed class CUIPetQuickPopup : Component
{
    /// <summary>
    /// Sent in place of a slot number to take the pet out of the favourites.
    /// </summary>
    private const int Removal = -1;

    public List<Image> m_PetImage = [];
    public List<Image> m_PetGradeImage = [];
    public List<SceneObject> m_LearnSkillFX = [];
    public List<SceneObject> m_OrbPetItemFX = [];
    public List<SceneObject> m_FXImage = [];
    public CUIPetListView? m_UIListView;
    public List<SceneObject> m_ChangeImage = [];
    public Label m_Text;
    public List<SceneObject> m_txtNoPet = [];
    public List<Label> m_txtPetName = [];

    /// <summary>
    /// The pet picked up by SetPetBatchModeDel, or 0 when none is; it has meaning in PTB_DEL mode.
    /// </summary>
    public uint m_selectPetIndex;
    public PetBatchMode _PetBatchMode = PetBatchMode.PTB_USE;

    public void SetPetData()
    {
        for (int slot = 1; slot <= FavouriteSlot.Count; slot++)
        {
            int i = slot - 1;
            uint pet = FavouriteSlot.Of(slot)?.m_nPetIdx ?? 0;
            FavouriteSlot.DrawPet(m_PetImage[i], m_PetGradeImage[i], pet);
            m_txtNoPet[i].SetActive(pet == 0);
            FavouriteSlot.NamePet(m_txtPetName[i], pet);
            m_txtPetName[i].SetActive(pet != 0);
            // A pet other than 0 can come only from a record that exists, which is why the second
            // lookup may do without a null check.
            m_LearnSkillFX[i].SetActive(pet != 0 && FavouriteSlot.Of(slot)!.m_nSkillId > 0);
            m_OrbPetItemFX[i].SetActive(pet != 0 && CNetData.s_Instance.GetPetItemBuff(pet));
        }
    }

    public void SetFavoritePetList() => SetPetData();

    public void ChangeFavoritePet()
    {
        ClearClick();
        SetPetData();
    }

    public void ClearClick()
    {
        m_FXImage.ForEach(highlight => highlight.SetActive(false));
        m_ChangeImage.ForEach(mark => mark.SetActive(false));
        m_selectPetIndex = 0;
        _PetBatchMode = PetBatchMode.PTB_USE;
    }

    /// <summary>
    /// A pet that GetPetData does not find is skipped, but the slots are drawn again either way.
    /// </summary>
    public void ChangePetSkillData(uint _PetIdx, int _PetSkill)
    {
        CNetData.s_Instance.GetPetData(_PetIdx)?.m_nSkillId = _PetSkill;
        SetPetData();
    }

    public void Click1() => ClickMode(0, 1);

    public void Click2() => ClickMode(1, 2);

    /// <summary>
    /// _ClickSlot is the index into the widget lists and _FavoriteSlot the number for the server,
    /// so the pairs are 0 with 1 and 1 with 2.
    /// </summary>
    public void ClickMode(int _ClickSlot, int _FavoriteSlot)
    {
        var favourite = FavouriteSlot.Of(_FavoriteSlot);
        if (_PetBatchMode == PetBatchMode.PTB_DEL)
        {
            // With pet 501 picked up from slot 1, a touch on slot 1 sends 501 with -1, and a touch
            // on slot 2 sends 501 with 2. The test against 0 keeps an empty record from passing as
            // the same slot.
            bool isSameSlot = favourite is { m_nPetIdx: not 0 } && favourite.m_nPetIdx == m_selectPetIndex;
            CNetHandler.s_Instance.cs_pet_favorite_req(m_selectPetIndex, isSameSlot ? Removal : _FavoriteSlot);
            // The mode and m_selectPetIndex stay as they are after the request; ClearClick is what
            // sets them back.
            m_ChangeImage[_ClickSlot].SetActive(false);
            return;
        }

        if (ItemWindows.Manager?.IsVisible(UI_UID.Pet) != true || m_UIListView is not { } list)
            return;

        uint chosen = list.GetSelectSlotPetIndex();
        // The chosen pet is placed only where the slot has no record. A filled slot is picked up
        // even when a pet is chosen in the list, and the notice appears when both the choice and
        // the slot are empty.
        if (chosen != 0 && favourite is null)
            CNetHandler.s_Instance.cs_pet_favorite_req(chosen, _FavoriteSlot);
        else if (chosen == 0 && favourite is null or { m_nPetIdx: 0 })
            CNotice.Show(CLocalization.GetValue("Text_Pet_LeftSelect"), false);
        else
            SetPetBatchModeDel(list, _ClickSlot, _FavoriteSlot);
    }

    public void ClickImage(int _Slot)
    {
        // Lights the one highlight at this index and puts the others out, so two slots are never
        // lit together.
        for (int i = 0; i < m_FXImage.Count; i++)
            m_FXImage[i].SetActive(i == _Slot);
    }

    public void SetPetBatchModeDel(CUIPetListView _PetView, int _ClickSlot, int _FavoriteSlot)
    {
        _PetBatchMode = PetBatchMode.PTB_DEL;
        ClickImage(_ClickSlot);
        m_ChangeImage[_ClickSlot].SetActive(true);
        // The pet is stored before the list is told, so the list selects the same pet that the
        // next touch will send.
        m_selectPetIndex = FavouriteSlot.Of(_FavoriteSlot)?.m_nPetIdx ?? 0;
        _PetView.QuickSelectSlotData(m_selectPetIndex);
    }

    protected override void OnCreate()
    {
        m_Text.Text = CGameTable.LocalName.GetValue("Pet_BookMarkText");
        m_ChangeImage.ForEach(mark => mark.SetActive(false));
        m_txtNoPet.ForEach(text => text.SetActive(false));
    }

    protected override void OnDestroy() => m_PetImage.ForEach(image => image.Sprite = null);
}
