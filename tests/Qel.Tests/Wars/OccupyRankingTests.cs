namespace Qel.Tests;

/// <summary>Ranking pages fill only a ranking that was asked for, up to its last page.</summary>
public sealed class OccupyRankingTests
{
    private readonly CNetData.COccupyWar _war = new();

    private static CNetData.stOccupyWarManagerMember[] Page(params int[] players) =>
        [.. players.Select(player => new CNetData.stOccupyWarManagerMember { m_nPlayerID = player })];

    private int[] Held => [.. _war.m_listAllMemberRank.Select(member => member.m_nPlayerID)];

    [Fact]
    public void Pages_append_from_the_request_to_the_last_page_and_nothing_else_is_taken()
    {
        var ranking = _war.m_listAllMemberRank;
        Assert.False(_war.AddRankingPage(ranking, Page(9), isLastPage: true));
        Assert.Empty(Held);

        _war.RestartRanking(ranking);
        Assert.True(_war.AddRankingPage(ranking, Page(1, 2), isLastPage: false));
        Assert.True(_war.AddRankingPage(ranking, Page(3), isLastPage: true));
        Assert.False(_war.AddRankingPage(ranking, Page(4), isLastPage: false));
        Assert.Equal([1, 2, 3], Held);

        _war.RestartRanking(ranking);
        Assert.Empty(Held);
    }

    [Fact]
    public void A_ranking_that_never_ends_stops_at_a_bound()
    {
        var ranking = _war.m_listAllMemberRank;
        _war.RestartRanking(ranking);
        for (int page = 0; page < 200; page++)
            _war.AddRankingPage(ranking, Page([.. Enumerable.Range(page * 10, 10)]), isLastPage: false);
        Assert.Equal(1000, ranking.Count);
    }
}
