/*
 * Checks how occupy and monarch war messages become client state, and how that state lives from
 * one phase to the next. Record tests parse literal bytes directly; the others queue a message
 * through Receive and look at the shared CNetData instance, after LogIn. Several send the same
 * message twice, since a repeat must not add rows or release a wait again. The monarch tests need
 * no messages and push phases into a CMonarchWar of their own, in the order a war would run.
 */
using static Qel.GameDefine.EMonarchWarState;
using static Qel.GameDefine.EOccupyWarState;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class WorldWarMessageTests : NetTest
{
    private const string Ab = LiteralMessage.Ab;

    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void An_occupy_result_is_read_to_its_last_field()
    {
        // One map's result: 34750000 is 30004, followed by eight 32-bit numbers, two 64-bit ones
        // and two more of 32 bits. The message holds four of these with no count before them, so
        // the reader must take exactly four.
        const string map =
            "34750000 01000000 02000000 03000000 04000000 05000000 06000000 07000000 08000000"
            + "0900000000000000 0A00000000000000 0B000000 0C000000";
        var msg = LiteralMessage.Of(
            $"{map}{map}{map}{map} 01000000 02000000 {Ab} 03000000 0400000000000000 0500000000000000 10000000"
        );

        var result = msg.GetRecord<CNetData.stOccupyWarTotalResult>();

        Assert.Equal((0, false), (msg.Remaining, msg.Overran));
        // The last of the four is checked, as it is right only when the three before it were read
        // at full length.
        Assert.Equal(
            (30004, 8, 10L),
            (result.m_WarResult[3].m_nMapIndex, result.m_WarResult[3].m_nRank, result.m_WarResult[3].m_nRankScore)
        );
        Assert.Equal(("AB", 5L, 16), (result.m_chPlayerName, result.m_lOccupyScore, result.m_nGlobalGrade));
    }

    [Fact]
    public void A_monarch_result_puts_each_side_under_its_colour()
    {
        const string counts = "01000000 02000000 03000000 04000000 05000000 06000000 07000000 08000000 09000000";
        const string guild = Ab + "0300 04000000 05000000";
        // The first block belongs to guild 102 (66000000) and the second to 101 (65000000), yet
        // Sides must list 101 first. Copying the blocks in the order they arrive would fail. The
        // closing 2C010000 is 300, the play time.
        var msg = LiteralMessage.Of(
            $"00000000 65000000 66000000 15000000 66000000 {counts}{guild} 16000000 65000000 {counts}{guild} 2C010000"
        );

        var result = msg.GetRecord<CNetData.stMonarchWarTeamDataUpd>();

        Assert.Equal((0, false), (msg.Remaining, msg.Overran));
        Assert.Equal((101, 300), (result.m_nWinGuildUID, result.m_nPlayTime));
        Assert.Equal(
            [(101, 2, 5), (102, 2, 5)],
            result.Sides.Select(side => (side.m_nGuildID, side.m_nDeathCount, side.m_nWorldID))
        );
    }

    [Fact]
    public void Only_a_change_of_the_occupy_phase_clears_the_participants()
    {
        LogIn();
        Receive(OccupyState(STATE_WAR_REQUEST));
        // Added after the first state message, so that player 7 can show which later messages
        // empty the list.
        Data.OccupyWar.m_listAllJoinedMember.Add(new() { m_nPlayerID = 7 });

        // Neither the repeated request phase nor the step to ready removes the player; the end
        // phase below does.
        Receive(OccupyState(STATE_WAR_REQUEST));
        Receive(OccupyState(STATE_WAR_READY));
        Assert.True(OccupyWarHelper.IsSameWorldAsMe(7));
        // Map 30004 comes twice in each state message, first false and then true. The later value
        // wins, and the repeat must not throw.
        Assert.Equal(new(30004, true), Assert.Single(Data.m_dicOccupyWarCaptureInfo));

        Receive(OccupyState(STATE_WAR_END));
        Assert.False(OccupyWarHelper.IsSameWorldAsMe(7));
    }

    /// <summary>A server that repeats itself sends each page of the applicants twice; each applicant is listed once.</summary>
    [Fact]
    public void An_applicant_on_a_page_that_comes_twice_is_listed_once()
    {
        LogIn();
        foreach (var (isLast, player) in (ValueTuple<int, int>[])[(0, 41), (1, 42)])
        {
            // The page starts with its last-page flag and a row count of one. The second page must
            // add to the first, and its repeat arrives when the list is already complete.
            var page = new WireBytes().I32(isLast).I32(1);
            page.I32(1).I32(2).I32(player).I32(2).Text("Hero", CNetData.MAX_PLAYER_NAME_SIZE).I32(1).I32(900);
            Receive(page.Message(SC_OCCUPY_WAR_MEMBER_LIST_ACK));
            Receive(page.Message(SC_OCCUPY_WAR_MEMBER_LIST_ACK));
        }

        Assert.Equal([41, 42], Data.OccupyWar.m_listAllJoinedMember.Select(member => member.m_nPlayerID));
    }

    /// <summary>The whole war's ranking asked for twice before it comes holds one share of the busy circle.</summary>
    [Fact]
    public void The_war_ranking_asked_for_twice_lowers_its_own_share_of_the_busy_circle_once()
    {
        LogIn();
        Net.cs_occupy_war_situation_manager_member_rank_req();
        Net.cs_occupy_war_situation_manager_member_rank_req();
        // A second holder tells the two possible mistakes apart. If both answers released a share,
        // the circle would vanish while this one is held; if both requests took one that was not
        // given back, it would stay after this is disposed.
        var otherWait = CLoading.HoldCircle();

        // The second answer's last page comes after the ranking has had its last page, and is dropped.
        Receive(new CNetMsg(SC_OCCUPY_WAR_SITUATION_MANAGER_MEMBER_RANK_ACK).Add(1).Add(0));
        Receive(new CNetMsg(SC_OCCUPY_WAR_SITUATION_MANAGER_MEMBER_RANK_ACK).Add(1).Add(0));
        Assert.True(CLoading.Circle, "The ranking's pages took another wait's share of the busy circle away too.");
        otherWait.Dispose();
        Assert.False(CLoading.Circle, "The ranking left its busy circle up.");
    }

    [Fact]
    public void Occupy_teams_are_stored_for_a_new_map_and_offered_leader_first()
    {
        LogIn();
        Net.m_nWorldIndex = 7;
        Receive(OccupyState(STATE_WAR_STARTED));

        Receive(WithMap(new CNetMsg(SC_OCCUPY_WAR_SITUATION_INFO_ACK).Add(1)));
        Receive(WithMap(new CNetMsg(SC_OCCUPY_WAR_NPC_WARP_INFO_ACK).Add(0).Add(1)).Add(12));

        // The map's own ranking keeps the order of the message. The offered list puts 9 first with
        // 800, and of the two teams tied at 500 places 7, the world set above, before 3. The empty
        // slot 0 stays last.
        Assert.Equal([3, 7, 9, 0], Data.OccupyWar.m_dicMapWorldRank[30004].Select(team => team.m_nWorldID));
        Assert.Equal([9, 7, 3, 0], Assert.Single(Data.m_listOccupyTeams).Select(team => team.m_nWorldID));

        // One map is its index, four pairs of world and score, and two closing numbers. The 3
        // after the index is a world, not a count. The L suffix matters because scores are written
        // as longs.
        static CNetMsg WithMap(CNetMsg msg) =>
            msg.Add(30004).Add(3).Add(500L).Add(7).Add(500L).Add(9).Add(800L).Add(0).Add(0L).Add(0).Add(0);
    }

    [Fact]
    public void A_pending_monarch_result_does_not_reach_the_next_war()
    {
        var war = new CNetData.CMonarchWar();
        war.m_eState.OnNext(MS_WAR_STARTED);
        (war.m_nMonarchWar_EndType, war.m_nMonarchWar_KillCount) = (1, 3);

        // The result phase must still show the figures of the war just fought, so clearing them on
        // any phase change would be wrong. By the next ready phase they are back to -1 and 0.
        war.m_eState.OnNext(MS_WAR_RESULT);
        Assert.Equal((1, 3), (war.m_nMonarchWar_EndType, war.m_nMonarchWar_KillCount));

        war.m_eState.OnNext(MS_WAR_END);
        war.m_eState.OnNext(MS_WAR_READY);
        Assert.Equal((-1, 0), (war.m_nMonarchWar_EndType, war.m_nMonarchWar_KillCount));
    }

    [Fact]
    public void The_deaths_kept_from_a_monarch_round_bar_no_re_entry_into_the_next()
    {
        var war = new CNetData.CMonarchWar();
        war.m_eState.OnNext(MS_WAR_STARTED);
        war.m_nMonarchWar_DeathCount = 5;
        // The reset moves the count of 5 into m_nMonarchWar_LastDeathCount, which must outlast the
        // result and ready phases. Entering the next war is what sets it to zero.
        war.ResetBattleData();
        Assert.Equal(5, war.m_nMonarchWar_LastDeathCount);

        war.m_eState.OnNext(MS_WAR_RESULT);
        war.m_eState.OnNext(MS_WAR_READY);
        Assert.Equal(5, war.m_nMonarchWar_LastDeathCount);
        war.m_eState.OnNext(MS_WAR_ENTER);
        Assert.Equal(0, war.m_nMonarchWar_LastDeathCount);
    }

    [Fact]
    public void A_monarch_reward_answer_sent_again_lists_its_guilds_once()
    {
        var war = new CNetData.CMonarchWar();
        CNetData.StMonarchWarRewardData[] answer =
        [
            new()
            {
                m_nJoinRound = 2,
                m_nGuildID = 7,
                m_Name = "Wolfpack",
                m_lRewardCash = 900,
            },
            new()
            {
                m_nJoinRound = 1,
                m_nGuildID = 8,
                m_Name = "Ravens",
                m_lRewardCash = 300,
            },
        ];

        // The same two rows go in twice and must stay two. A later answer with another guild is
        // added to them without clearing the list, and the rows stand by falling join round: 3, 2,
        // 1.
        war.AddRewards(answer);
        war.AddRewards(answer);
        war.AddRewards([
            new()
            {
                m_nJoinRound = 3,
                m_nGuildID = 9,
                m_Name = "Owls",
            },
        ]);

        Assert.Equal([9, 7, 8], war.m_ListRewardResultData.Select(row => row.m_nGuildID));
    }

    [Fact]
    public void A_missed_monarch_countdown_does_not_block_the_next()
    {
        var manager = new MonarchWarManager();
        // The target is 2 ahead and the clock is moved by 4, so the exact moment is passed over.
        // The flag must drop all the same, or it would stay up from a countdown that is over.
        manager.StartCountdown(GameTimer.GetServerTime() + 2);
        Assert.True(manager.m_blStartCountDown);

        Pass(4);
        Assert.False(manager.m_blStartCountDown);
    }

    // It names one map twice.
    private static CNetMsg OccupyState(GameDefine.EOccupyWarState state) =>
        new CNetMsg(SC_OCCUPY_WAR_STATE_NOTI)
            .Add((int)state)
            .Add(1000L)
            .Add(2)
            .Add(30004)
            .Add(false)
            .Add(30004)
            .Add(true);

    /// <summary>
    /// Parses at once what it queued, so a test can assert on the next line.
    /// </summary>
    private void Receive(CNetMsg msg)
    {
        Queue(msg);
        Net.Parsing();
    }
}
