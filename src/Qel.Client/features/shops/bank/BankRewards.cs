namespace Qel;

/// <summary>What a deposit level shows in its row and in the deposit view: its buff and its reward items.</summary>
public static class BankRewards
{
    /// <summary>
    /// The buff's icon in its socket. A level without a buff shows no socket either, yet keeps its place,
    /// so that the names of all levels stay in one column.
    /// </summary>
    public static void ShowBuff(Image icon, uint buffIndex)
    {
        icon.Sprite = CGameTable.BuffData.IsKey(buffIndex)
            ? CSpriteAtlas.GetBuffSprite(CGameTable.BuffData.GetValue(buffIndex).Icon)
            : null;
        bool hasBuff = icon.Sprite is not null;
        icon.SetActive(hasBuff);
        icon.Node.Parent?.Get<Image>()?.Enabled = hasBuff;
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
