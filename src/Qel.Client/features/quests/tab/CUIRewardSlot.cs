/*
 * Shows a single reward icon inside a holder object. The public reward methods each take a
 * different record, reduce it to a currency or an item with a count, and get the icon from
 * ShowIcon, which creates it if needed and makes it visible. OnCreate prepares the icon early but
 * leaves it hidden until a reward is set.
 */
namespace Qel;

/// <summary>One reward in a row of rewards, filled from any feature's kind of reward record.</summary>
public sealed class CUIRewardSlot : CUIBase
{
    /// <summary>Its first child is the icon.</summary>
    public SceneObject? _RewardObj;

    public void SetItemSlot(SceneObject? holder)
    {
        // A child is added only to an empty holder, so calling this from both OnCreate and
        // ShowIcon never makes a second icon.
        if (holder.IfAlive is { Children.Count: 0 })
            CUIUtile.AddChild(holder, CUISlotBase.TemplatePath)?.SetActive(false);
    }

    /// <summary>Hides a place that has no reward.</summary>
    public void SetVisbleSlot() => _RewardObj.IfAlive?.SetActive(false);

    public void AchieveReward(CGameTable.SRewardTypeItem reward) =>
        ShowMoneyOrItem(reward.RewardType, reward.ItemIndex, reward.ItemCount);

    public void GuildMissionReward(CGameTable.SRewardTypeItem reward) => AchieveReward(reward);

    public void ItemCollectReward(CGameTable.SRewardTypeItem reward) => AchieveReward(reward);

    public void GuildShareMissionReward(CGameTable.SGuildShareRewardItem reward) =>
        ShowMoneyOrItem((EPropertType)reward.ItemRewardType, reward.ItemIndex, reward.ItemCount);

    public void BankkReward(CGameTable.SBankRewardItem reward)
    {
        var icon = ShowIcon();
        if (reward.ItemIndex != 0 && reward.ItemCount >= 1)
            icon?.SetIcon(reward.ItemIndex, nCount: reward.ItemCount);
    }

    public void GuildExpenseReward(uint itemIndex, uint count)
    {
        // The item is checked before ShowIcon, so an unknown index leaves the slot as it was.
        if (CGameTable.s_ItemData.IsKey(itemIndex))
            ShowIcon()?.SetIcon(itemIndex, nCount: (int)count);
    }

    public void EventMissionReward(uint itemIndex, ERewardType type, int count)
    {
        var icon = ShowIcon();
        if (type != ERewardType.ITEM)
            icon?.SetIcon((EPropertType)type, count);
        else if (CGameTable.s_ItemData.IsKey(itemIndex))
            icon?.SetIcon(itemIndex, nCount: count);
    }

    protected override void OnCreate() => SetItemSlot(_RewardObj);

    private void ShowMoneyOrItem(EPropertType money, uint itemIndex, int count)
    {
        // Item index 0 marks a currency: index 0 with count 500 shows 500 of the money type, while
        // index 7 with count 2 shows two of item 7 and ignores the type.
        if (itemIndex == 0 && count >= 1)
            ShowIcon()?.SetIcon(money, count);
        else
            ShowIcon()?.SetIcon(itemIndex, nCount: count);
    }

    /// <summary>
    /// Gives null if the holder is gone or its first child has no CUISlotBase; in the second case
    /// the holder is hidden too. Callers therefore use the result with a null check.
    /// </summary>
    private CUISlotBase? ShowIcon()
    {
        if (_RewardObj.IfAlive is not { } holder)
            return null;

        // A row may be filled before it has ever been shown.
        SetItemSlot(holder);
        var icon = holder.Children[0].Get<CUISlotBase>();
        holder.SetActive(icon is not null);
        icon?.ACTIVE = true;
        return icon;
    }
}
