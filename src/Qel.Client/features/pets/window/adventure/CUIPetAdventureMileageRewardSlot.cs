/*
 * Draws one mileage reward and passes the player's pick on to the popup. SetRewardItem fills the
 * slot and joins its toggle to the group; each later change of the toggle runs ToggleChange, which
 * writes the chosen index into m_Popup.
 */
namespace Qel;

/// <summary>One mileage reward: the item with its count, as a toggle of the popup's group.</summary>
public sealed class CUIPetAdventureMileageRewardSlot : Component
{
    public Image m_imgGradeBG;
    public Image m_imgItem;
    public Toggle m_SlotToggle;
    public SceneObject m_goSelectFx;
    public Label m_txtItemCount;

    /// <summary>The count's backing, shown with the count.</summary>
    public SceneObject m_goItemCount;

    public ToggleGroup? m_ToggleGroup;
    public int m_nRewardIndex;
    public string m_strItemName = "";
    public CUIPetAdventureMileageReward? m_Popup;

    public int RewardIndex => m_nRewardIndex;

    protected override void OnCreate() => m_SlotToggle.Changed.Add(_ => ToggleChange());

    public void SetRewardItem(CGameTable.SItemData? item, ToggleGroup group, int rewardIndex, int itemCount)
    {
        m_imgGradeBG.Color = CGameUtility.GetItemGradeColor(item?.m_Grade ?? EItemGrade.IG_NARMAL);
        m_imgItem.Sprite = CSpriteAtlas.GetItemSprite(item?.m_Icon_Img ?? "");
        m_ToggleGroup = group;
        m_SlotToggle.Group = group;
        m_SlotToggle.IsOn = false;
        m_nRewardIndex = rewardIndex;
        m_strItemName = item?.m_Name ?? "";
        // The backing shows from a count of 2 upwards: 1 hides it, though the text is still
        // written below.
        m_goItemCount.SetActive(itemCount > 1);
        m_txtItemCount.Text = StringHelper.GroupSeparator(itemCount);
    }

    public void ToggleChange()
    {
        m_goSelectFx.SetActive(m_SlotToggle.IsOn);
        // Switching off writes 0, which stands for no choice. Without a popup only the mark and
        // the tooltip respond.
        if (m_Popup is not null)
            m_Popup.RewardIndex = m_SlotToggle.IsOn ? m_nRewardIndex : 0;
        CUIManager.s_Instance.ItemNameToolTip(m_strItemName, m_imgItem.Rect);
    }
}
