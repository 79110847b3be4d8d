using static Qel.CUIOptionRadioBtnSlot;
using static Qel.CUIOptionRadioBtnSlot.EUseType;

namespace Qel;

/// <summary>The tab that says what the target and attack buttons and the nearby list look for.</summary>
public sealed class CUIOptionTargetView : CUIGroupView
{
    private CUIOptionRadioBtnSlot m_tgTargetViewFirstTabLhsTop;
    private CUIOptionRadioBtnSlot m_tgTargetViewFirstTabRhsTop;

    /// <summary>A button's search comes on when one of its ranks changes and any of them is on.</summary>
    public void ChangeToggleOption(EUseType row)
    {
        FollowRanks(m_tgTargetViewFirstTabLhsTop, row, EOptionTargetViewTargetFirstTabLhsRanking1);
        FollowRanks(m_tgTargetViewFirstTabRhsTop, row, EOptionTargetViewTargetFirstTabRhsRanking1);
    }

    private static void FollowRanks(CUIOptionRadioBtnSlot top, EUseType changed, EUseType firstRank)
    {
        const int RankCount = 7;
        var ranks = Enumerable.Range(0, RankCount).Select(rank => firstRank + rank).ToList();
        if (ranks.Contains(changed) && ranks.Any(IsStoredOn) && !top.IsOn())
            top.ChangeOn(true);
    }
}
