/*
 * Shows the reward of one achievement row in an item slot. OnCreate provides the slot, SetItemData
 * stores the row and redraws, and RefreshUI picks the picture from the reward's type and item
 * index.
 */
namespace Qel;

/// <summary>One reward icon of a season pass step: a currency, an item, or nothing.</summary>
public sealed class CUIEventSeasonPassRewardItemSlot : Component
{
    private const string ItemSlotPath = "UI/ItemSlot";

    public Transform m_trSlot;
    public CUIItemSlot? m_slot;
    private CGameTable.SSeasonpassAchieve m_AchieveTableData;

    protected override void OnCreate()
    {
        // A slot that is already assigned is used as it is, so no second one is added.
        if (m_slot is not null)
            return;

        var node = CUIUtile.AddChild(m_trSlot, ItemSlotPath);
        node?.MoveToFirst();
        m_slot = node?.Get<CUIItemSlot>();
    }

    public void SetItemData(CGameTable.SSeasonpassAchieve _achieveTableData)
    {
        m_AchieveTableData = _achieveTableData;
        RefreshUI();
    }

    public void RefreshUI()
    {
        var reward = m_AchieveTableData.RewardItem;
        // The item index counts only for type ITEM; any other type is drawn from its type and
        // amount. An ITEM with index 0 hides the slot.
        if (reward.RewardType != EPropertType.ITEM)
        {
            m_trSlot.SetActive(true);
            m_slot?.SetIcon(reward.RewardType, reward.ItemCount);
            m_slot?.SetProgressbar(false);
        }
        else if (reward.ItemIndex != 0)
        {
            m_trSlot.SetActive(true);
            m_slot?.SetIcon(reward.ItemIndex, nCount: reward.ItemCount);
            m_slot?.SetSlotEvent(null, CUISlotBase.EventType.Evt_SeasonPass_ScrollView);
            m_slot?.SetProgressbar(true);
        }
        else
        {
            m_trSlot.SetActive(false);
        }
    }
}
