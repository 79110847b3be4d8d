namespace Qel;

/// <summary>What a deposit level shows in its row and in the deposit view: its buff and its reward items.</summary>
public static class BankRewards
{
    /// <summary>The buff's icon in its socket; a level without a buff shows the empty buff icon there.</summary>
    public static void ShowBuff(Image icon, uint buffIndex)
    {
        string name = CGameTable.BuffData.IsKey(buffIndex)
            ? CGameTable.BuffData.GetValue(buffIndex).Icon
            : CSpriteAtlas.EmptyBuffIcon;
        icon.Sprite = CSpriteAtlas.GetBuffSprite(name);
        icon.SetActive(true);
    }

    /// <summary>One slot per reward item; the rest are hidden.</summary>
    public static void ShowItems(CUIRewardSlot[] slots, CGameTable.SBankData row)
    {
        Hide(slots);
        foreach (var (slot, reward) in slots.Zip(row.RewardItem))
        {
            slot.ACTIVE = true;
            slot.BankkReward(reward);
        }
    }

    public static void Hide(CUIRewardSlot[] slots)
    {
        foreach (var slot in slots)
        {
            slot.SetVisbleSlot();
            slot.ACTIVE = false;
        }
    }
}
