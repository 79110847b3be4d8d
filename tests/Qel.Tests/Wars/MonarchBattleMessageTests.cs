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

    [Fact]
    public void In_the_battle_broadcasts_follow_one_another_and_a_bad_one_is_dropped()
    {
        InTheBattle(() =>
        {
            var board = Board();
            board.SetBroadCasting("7,1,Kaelen");
            board.SetBroadCasting("8,2,Wolfpack");
            board.SetBroadCasting("7,x,Kaelen");
            board.SetBroadCasting("7,3,Mirel");

            RunClock(0.2f);
            Assert.Equal(("Kill1", CLocalization.Format("ComboKillAlarm1", "Kaelen")), Shown(board));
            RunClock(2.1f);
            Assert.Null(Shown(board));
            RunClock(0.4f);
            Assert.Equal(("Team2", CLocalization.Format("ReviveCountLess70", "Wolfpack")), Shown(board));
            RunClock(2);
            Assert.Null(Shown(board));
            RunClock(2);
            Assert.Equal(("Kill3", CLocalization.Format("ComboKillAlarm3", "Mirel")), Shown(board));
            Assert.Empty(board.m_LogTexts);
            RunClock(2);
            Assert.False(board.m_blPlay);
        });
    }

    /// <summary>The player stands in the war's map while its round is fought.</summary>
    private static void InTheBattle(Action test)
    {
        var zone = CNetHandler.s_Instance.m_CurEnterZoneInfo;
        uint before = zone.m_nMapID;
        zone.m_nMapID = (uint)CGameTable.s_MonarchWar.Monarch_EntranceIndex;
        Data.MonarchWar.m_eState.Value = GameDefine.EMonarchWarState.MS_WAR_STARTED;
        try
        {
            test();
        }
        finally
        {
            zone.m_nMapID = before;
            Data.MonarchWar.m_eState.Value = GameDefine.EMonarchWarState.MS_WAR_END;
        }
    }

    /// <summary>The broadcast on show, as the kind and level of its group, and its line.</summary>
    private static (string Group, string Line)? Shown(CUIMonarchWarBattleMessage board)
    {
        for (int i = 0; i < board.m_Group_BroadCasting_Team.Length; i++)
        {
            if (board.m_Group_BroadCasting_Team[i].IsActive)
                return ($"Team{i + 1}", board.m_Text_BroadCasting_Team[i].Text);
        }
        for (int i = 0; i < board.m_Group_BroadCasting_Kill.Length; i++)
        {
            if (board.m_Group_BroadCasting_Kill[i].IsActive)
                return ($"Kill{i + 1}", board.m_Text_BroadCasting_Kill[i].Text);
        }
        return null;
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
