/*
 * Fills a parent with reward slots, reusing its hidden children before copying BaseSlot. SetReward
 * hides all children, then takes, fills and shows one slot per reward, in the order of the
 * rewards.
 */
namespace Qel;

public static partial class CUIUtile
{
    private static CUISlotBase? s_slotBase;

    /// <summary>A hidden slot to make copies of.</summary>
    public static CUISlotBase BaseSlot
    {
        get
        {
            // Made on first use, and again if the kept slot has since been destroyed.
            if (s_slotBase.IsAlive)
                return s_slotBase;

            s_slotBase = AddChildGetComponent<CUISlotBase>(null, CUISlotBase.TemplatePath)!;
            s_slotBase.SetActive(false);
            return s_slotBase;
        }
    }

    /// <summary>Shows one slot for each reward under a parent, and hides its other children.</summary>
    public static List<CUISlotBase> SetReward(Transform parent, IEnumerable<CGameTable.SDungeonReward_DataItem> rewards)
    {
        HideChildren(parent, from: 0);
        List<CUISlotBase> slots = [];
        foreach (CGameTable.SDungeonReward_DataItem reward in rewards)
        {
            CUISlotBase slot = GetPool(parent, BaseSlot).Initialize();
            slot.Transform.LocalScale = Vector3.One;
            MoveToOrigin(slot.Node);
            SetRewardSlot(slot, reward);
            // Must happen before the next GetPool, which would otherwise find the same hidden slot
            // again. With five children and three rewards, three are reused and two stay hidden.
            slot.SetActive(true);
            slots.Add(slot);
        }
        return slots;
    }

    public static void SetRewardSlot(CUISlotBase slot, CGameTable.SDungeonReward_DataItem reward)
    {
        if (reward.rewardType == ERewardType.ITEM)
            slot.SetIcon(reward.itemId, EEquipType.ET_None, reward.count, 0, false, false);
        else
            slot.SetIcon((EPropertType)reward.rewardType, reward.count);
    }
}
