namespace Qel;

/// <summary>An item that an episode gives, or the pets' experience where the slot holds no item row.</summary>
public sealed class CUIPetAdventureEventRewardSlot : Component
{
    public Image m_imgGradeBG;
    public Image m_imgEventIcon;
    public Button m_btnItemSlot;
    public Label m_txtItemCount;

    /// <summary>The count's backing, shown with the count.</summary>
    public SceneObject m_goItemCount;

    /// <summary>Null is the empty row of a new slot.</summary>
    public CGameTable.SItemData? m_ItemData;

    protected override void OnCreate() => m_btnItemSlot.Clicked.Add(ButtonClick);

    public void SetIconImage(int itemIndex, int count)
    {
        m_ItemData = CGameTable.ItemData.Find((uint)itemIndex);
        m_goItemCount.SetActive(count > 1);
        m_txtItemCount.Text = StringHelper.GroupSeparator(count);
        m_imgEventIcon.Sprite = CSpriteAtlas.GetItemSprite(m_ItemData?.m_Icon_Img ?? "");
        m_imgGradeBG.SetActive(m_ItemData is not null);
        if (m_ItemData is not null)
            m_imgGradeBG.Color = CGameUtility.GetItemGradeColor(m_ItemData.m_Grade);
    }

    /// <summary>The pets' experience slot shows its icon only; its count is set by the result popup.</summary>
    public void SetExperience(int experience)
    {
        m_ItemData = null;
        m_imgEventIcon.Sprite = CSpriteAtlas.GetItemSprite("ICON_ITEM_EXP");
        m_goItemCount.SetActive(true);
        m_txtItemCount.Text = StringHelper.GroupSeparator(experience);
    }

    public void ButtonClick()
    {
        string name = m_ItemData?.m_Name ?? CLocalization.GetValue("txt_pet_exp");
        CUIManager.s_Instance.ItemNameToolTip(name, m_imgEventIcon.Rect);
    }
}
