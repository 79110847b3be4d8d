namespace Qel;

/// <summary>Buffs that end come before endless ones, and the sooner the earlier.</summary>
public sealed class BuffSlotComparer : IComparer<CUIBuffListSlot>
{
    public static (bool, float, uint) RankOf(uint index, float remainTime) =>
        (CGameTable.s_BuffData.GetValue(index).Buff_Time_Max <= 0, remainTime, index);

    public int Compare(CUIBuffListSlot? x, CUIBuffListSlot? y) =>
        RankOf(x!.BuffIndex, x.RemainTime).CompareTo(RankOf(y!.BuffIndex, y.RemainTime));
}
