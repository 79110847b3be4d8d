/*
 * Shows one stack of skill books as a cell of the popup's grid. OnUpdateViews binds the cell and
 * copies the selection from the popup's m_SelectItemUid. Switching the toggle on runs Choose,
 * which checks the pet, the bag, the skill group and the grade before it reports the book to the
 * popup through SetSelectSkillBook. The popup owns the selection; the toggle, text and mark here
 * just mirror it.
 */
namespace Qel;

/// <summary>A stack of skill books; switching it on chooses it, if the pet's grade may use it.</summary>
public sealed class CUIPetSkillSlot : CUIScrollSlotBase
{
    public Image m_SkillBookImage;
    public Label m_SkillBookText;
    public UIToggle m_Toggle;
    public Label m_SkillBookSelectText;
    public SceneObject m_SelectObject;

    public CPetSkillBookData? m_SkillBookslotData;
    public CUIPetSkillPopup? m_PetSkillPopup;
    public ToggleGroup? m_ToggleGroup;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        // An item of another type becomes null and is handled like an empty cell.
        m_SkillBookslotData = item as CPetSkillBookData;
        var data = CNetData.s_Instance;
        if (m_SkillBookslotData is not { } row || !data.Inventory.TryGetValue(row.m_ItemUid, out var book))
        {
            m_SkillBookImage.Sprite = null;
            m_SkillBookText.Text = "";
            return;
        }

        m_PetSkillPopup = row.m_PetSkillPopup;
        m_ToggleGroup = row.m_ToggleGroup;
        // A cell can be bound to another book, so its toggle must take that book's state. It is
        // set silently because a binding must not run Choose.
        m_Toggle.SetSilently(m_PetSkillPopup?.m_SelectItemUid == row.m_ItemUid);
        m_Toggle.Group = m_ToggleGroup;
        m_SelectObject.SetActive(m_Toggle.IsOn);
        m_SkillBookSelectText.Text = m_Toggle.IsOn ? CLocalization.GetValue("Text_Selected") : "";
        m_SkillBookImage.Sprite = CSpriteAtlas.GetItemSprite(book.Row?.m_Icon_Img ?? "");
        // The count comes from the bag entry looked up above and not from the row's own
        // m_nItmeCnt, so it is the current one.
        m_SkillBookText.Text = book.m_cCnt.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnCreate() => m_Toggle.Changed.Add(OnToggle);

    protected override void OnDestroy() => m_SkillBookImage.Sprite = null;

    private void OnToggle(bool isOn)
    {
        if (isOn)
            Choose();
        else
        {
            // Switching off clears the marks of this cell but does not tell the popup, so its
            // chosen book stays chosen.
            m_SkillBookSelectText.Text = "";
            m_SelectObject.SetActive(false);
        }
    }

    private void Choose()
    {
        if (m_SkillBookslotData is not { } row || m_PetSkillPopup is not { } popup)
            return;
        if (!CGameTable.PetData.IsKey(row.m_nPetIdx))
        {
            Log.Info($"Not SelectPet Idx {row.m_nPetIdx}");
            return;
        }
        // The bag is asked again because the stack may have been used up since the cell was bound.
        if (!CNetData.s_Instance.Inventory.ContainsKey(row.m_ItemUid))
        {
            Log.Info($"Not Inven Item Idx {row.m_ItemUid}");
            return;
        }
        if (!CGameTable.PetSkillGroup.IsKey(row.m_nGroupItmeIdx))
        {
            Log.Info($"Not PetSkillGroup Idx {row.m_nGroupItmeIdx}");
            return;
        }

        var petGrade = CGameTable.PetData.GetValue(row.m_nPetIdx).Grade;
        // Compares by the order of the grades: a pet of the group's own grade or above may learn,
        // a lower one is refused.
        if (petGrade < CGameTable.PetSkillGroup.GetValue(row.m_nGroupItmeIdx).Grade)
        {
            string refusal = CLocalization.GetValue("Text_PetSkill_NotLearn");
            CNotice.Show(refusal);
            ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, refusal);
            // The refusal also drops a book chosen earlier, so the learn button is disabled and no
            // request can go out for it.
            popup.SetSelectSkillBook(0);
            m_SkillBookSelectText.Text = "";
            // Silent, so that undoing the tap does not run OnToggle.
            m_Toggle.SetSilently(false);
            m_SelectObject.SetActive(false);
            return;
        }

        popup.SetSelectSkillBook(row.m_ItemUid);
        m_SkillBookSelectText.Text = CLocalization.GetValue("Text_Selected");
        // A book without an item row gives an empty name in the tooltip.
        string name = CGameTable.ItemData.Find(row.m_ItemIdx)?.m_Name ?? "";
        ItemWindows.Manager?.ItemNameToolTip(name, m_SkillBookImage.Rect);
        m_SelectObject.SetActive(true);
    }
}
