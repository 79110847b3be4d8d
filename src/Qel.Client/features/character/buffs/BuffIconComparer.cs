/*
 * Orders the HUD's buff icons by comparing tuples, in which false sorts before true, and leaves
 * ties among them to the rank of BuffSlotComparer.
 */
namespace Qel;

/// <summary>The server's events first, then the order of the list.</summary>
public sealed class BuffIconComparer : IComparer<CUIBuffIcon>
{
    public int Compare(CUIBuffIcon? x, CUIBuffIcon? y) => RankOf(x).CompareTo(RankOf(y));

    private static (bool, (bool, float, uint)) RankOf(CUIBuffIcon? icon)
    {
        // An icon without a buff ranks among the events, at the front.
        if (icon?.m_buffData is not { } buff)
            return default;

        var category = CGameTable.s_BuffData.GetValue(buff.Index).BuffCategoryType;
        return (category != EBuffCategoryType.BCT_SERVER_EVENT, BuffSlotComparer.RankOf(buff.Index, buff.RemainTime));
    }
}
