using static Qel.GameDefine.EMonarchEndState;

namespace Qel.Tests;

/// <summary>The banner of a monarch war round's end, and the broadcasts, over the battle.</summary>
public sealed class MonarchBattleMessageTests : WidgetTest
{
    private const uint Mine = 101;
    private const uint Theirs = 202;

    private static CNetData Data => CNetData.s_Instance;

    private CUIMonarchWarBattleMessage Board() =>
        Assets.Load<Template>("UI/OverLordBattleMessage")!.Instantiate(Root.Node).Require<CUIMonarchWarBattleMessage>();

    public static TheoryData<string, int, uint, string?> Ends() =>
        new()
        {
            { "no end", (int)MS_END_NONE, Mine, null },
            { "time over", (int)MS_END_OVER_TIME, Theirs, "TimeOver" },
            { "the other side left", (int)MS_END_DROP, Mine, "Win" },
            { "the other side was wiped out", (int)MS_END_SHUT_DOWN, Mine, "ShutDown" },
            { "the own side was wiped out", (int)MS_END_SHUT_DOWN, Theirs, null },
        };

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_round_end_shows(string _, int endType, uint winner, string? banner)
    {
        Data.m_GuildMyData.m_nGuildUID = Mine;
        Data.MonarchWar.m_stMonarchWar_Result = Result(winner);
        var board = Board();

        board.RoundEnd(endType);

        Assert.Equal(banner, ShownBanner(board));
        if (banner == "ShutDown")
            Assert.Equal(CLocalization.GetValue("Monarch_BlueTeam_ShutDown"), board.m_Text_ShoutDown_Team.Text);
    }

    [Fact]
    public void Away_from_the_battle_the_banner_goes_when_the_move_home_would_come()
    {
        Data.MonarchWar.m_stMonarchWar_Result = Result(Mine);
        var board = Board();
        board.RoundEnd((int)MS_END_OVER_TIME);

        RunClock(4.5f);
        Assert.Equal("TimeOver", ShownBanner(board));
        RunClock(1);
        Assert.Null(ShownBanner(board));
    }

    [Fact]
    public void A_broadcast_away_from_the_battle_shows_nothing()
    {
        var board = Board();

        board.SetBroadCasting("8,2,Wolfpack");
        RunClock(1);

        Assert.Empty(board.m_LogTexts.Skip(1));
        Assert.DoesNotContain(board.m_Group_BroadCasting_Team.Concat(board.m_Group_BroadCasting_Kill), group =>
            group.IsActive
        );
        Assert.False(board.IsVisible());
    }

    private static string? ShownBanner(CUIMonarchWarBattleMessage board) =>
        new[] { board.m_Group_TimeOver, board.m_Group_ShoutDown, board.m_Group_Win }
            .FirstOrDefault(group => group.IsActive)
            ?.Name;

    private static CNetData.stMonarchWarTeamDataUpd Result(uint winner) =>
        new()
        {
            m_nWinGuildUID = (int)winner,
            m_TeamInfo_Red = new() { m_nTeamID = 22, m_nGuildID = (int)Mine },
            m_TeamInfo_Blue = new() { m_nTeamID = 21, m_nGuildID = (int)Theirs },
        };
}
