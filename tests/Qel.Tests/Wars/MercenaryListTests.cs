using static Qel.CNetData;

namespace Qel.Tests;

/// <summary>Between two full lists, hiring moves an applicant to the hired, and the counts stay as the list gave them.</summary>
public sealed class MercenaryListTests
{
    private static CSiegeWarMercenaryList ListOf(params (int Uid, int Power, bool Online)[] applicants)
    {
        var list = new CSiegeWarMercenaryList { m_nApplicantCnt = (ushort)applicants.Length, m_byCurMercenaryCnt = 0 };
        foreach (var (number, (uid, power, online)) in applicants.Index())
        {
            list.ListSiegeWarMercenaryApplicantData.Add(
                new CSiegeWarMercenaryApplicant
                {
                    m_shApplicantIdx = (ushort)(number + 1),
                    m_nPlayerUID = uid,
                    m_nBattlePower = power,
                    m_eCurState = online
                        ? CSiegeWarMercenaryApplicant.E_CurState.e_LogIng
                        : CSiegeWarMercenaryApplicant.E_CurState.e_LogOut,
                    m_nSiegeWarMapId = 10299,
                }
            );
        }
        return list;
    }

    [Fact]
    public void Hiring_moves_the_applicant_and_keeps_the_counts_of_the_last_list()
    {
        var list = ListOf((7, 500, true), (8, 900, false));
        list.AddEmployement(7);

        var hired = Assert.Single(list.ListSiegeWarEmployementData);
        Assert.Equal(
            (7, (ushort)1, true, 500, 0),
            (hired.m_nPlayerUID, hired.m_shMercenaryIdx, hired.m_blLogOn, hired.m_nBattlePower, hired.m_nContribution)
        );
        Assert.Equal(CSiegeWarMercenaryEmployment.E_CurState.e_Log_Out, hired.m_eCurState);
        Assert.Equal(10299, hired.m_nSiegeWarMapId);
        Assert.Equal(8, Assert.Single(list.ListSiegeWarMercenaryApplicantData).m_nPlayerUID);
        Assert.Equal((2, 0), (list.m_nApplicantCnt, list.m_byCurMercenaryCnt));
    }

    [Fact]
    public void A_player_who_is_not_listed_changes_nothing()
    {
        var list = ListOf((7, 500, true));
        list.AddEmployement(99);
        list.RemoveApplicant(99);
        list.RemoveEmployement(7);
        Assert.Single(list.ListSiegeWarMercenaryApplicantData);
        Assert.Empty(list.ListSiegeWarEmployementData);
    }

    [Theory]
    [InlineData(3725, "02:05")]
    [InlineData(59, "00:59")]
    [InlineData(0, "00:00")]
    public void The_gate_counts_down_in_minutes_and_seconds_without_hours(long seconds, string shown) =>
        Assert.Equal(shown, CUISiegeWarNonBattleMapPopup.MinutesAndSeconds(seconds));
}
