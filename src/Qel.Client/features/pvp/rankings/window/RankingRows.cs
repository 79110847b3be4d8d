namespace Qel;

/// <summary>What the rows of every ranking show alike: the place, and the reward buff of the place.</summary>
public static class RankingRows
{
    private const uint BuffSlotKey = 0;

    /// <summary>A medal for the first three places, else the number; no place shows neither.</summary>
    public static void ShowPlace(Image medal, Label number, int rank)
    {
        var sprite = CGameUtility.GetRankImage(rank);
        medal.Sprite = sprite;
        medal.SetActive(sprite is not null);
        number.Text = sprite is null && rank > 0 ? $"{rank}" : "";
        number.SetActive(sprite is null);
    }

    /// <summary>The reward buff of a place; a buff missing from the buff table counts as none.</summary>
    public static uint RewardBuff(RankingType type, int rank, EPlayerClass playerClass, RankingCharType filter)
    {
        CGameTable.m_sRankingData.GetRankingBuffIdx((uint)type, rank, playerClass, filter, out uint buff);
        return CGameTable.BuffData.IsKey(buff) ? buff : 0;
    }

    /// <summary>
    /// One buff slot for a reward, or an empty one when there is none and <paramref name="emptyWhenNone"/> holds;
    /// a slot of a list across worlds also learns the place, for its reward preview.
    /// </summary>
    public static void ShowBuff(CUIDictionaryView view, uint buff, int rank, bool emptyWhenNone = true)
    {
        view.ReleaseAllObject();
        if (buff == 0 && !emptyWhenNone)
            return;

        var slot = view.AddObject(BuffSlotKey).Require<CUIRankingBuffSlot>();
        if (buff == 0)
        {
            slot.SetBuffEmpty();
            return;
        }

        slot.ResetBuffEmpty();
        slot.SetBuffIdx(buff);
        slot.WorldRanking = slot.RankingType == CUIRanking.ERankingType.World ? rank : 0;
    }
}
