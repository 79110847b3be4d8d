namespace Qel;

/// <summary>The reward tab: the rewards of every grade of the war, and those of each rank band on a field map.</summary>
public sealed partial class CUIOccupyViewReward : CUIOccupyView
{
    public AllRankReward m_uiAllRank = new();
    public LocalRankReward m_uiLocalRank = new();

    public override ETab GetCurrentTab() => ETab.REWARD;

    /// <summary>The rewards come from the tables alone, so they are listed once.</summary>
    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_uiAllRank.Initialize();
        m_uiLocalRank.Initialize(this);
        base.UIInitial();
    }

    /// <summary>Places a reward in an item slot of its own under a parent: an item's icon, or a currency's.</summary>
    public static CUISlotBase ShowReward(Transform place, EPropertType type, uint itemId, int count)
    {
        foreach (var child in place.Node.Children)
            child.SetActive(false);
        var slot = CUIUtile.GetPool(place, CUIUtile.BaseSlot).Initialize();
        CUIUtile.MoveToOrigin(slot.Node);
        if (type == EPropertType.ITEM)
            slot.SetIcon(itemId, EEquipType.ET_None, count, 0, false, false);
        else
            slot.SetIcon(type, count);
        slot.SetActive(true);
        return slot;
    }
}
