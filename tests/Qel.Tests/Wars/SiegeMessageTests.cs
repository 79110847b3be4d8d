/*
 * Feeds siege and domain data to the client model and checks what it makes of them. The message
 * tests build raw bytes or a queued message, read it as a record or through Net.Parsing, and
 * compare the stored fields. The phase tests place start times around the server clock and read
 * the phase that the managers work out from it. The last test checks the threshold choice for
 * tower health alone.
 */
using static Qel.GameDefine.ETeamBattleState;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SiegeMessageTests : NetTest
{
    private const string Ab = LiteralMessage.Ab;

    private static CNetData Data => CNetData.s_Instance;

    /// <summary>
    /// Numbers are little-endian, so 52080000 is 0x0852, or 2130. Nothing remaining and no overrun
    /// together show that each field was read at its right width; one wrong width would shift all
    /// that follows.
    /// </summary>
    [Fact]
    public void A_castle_is_read_to_its_last_field()
    {
        var msg = LiteralMessage.Of(
            "65000000 01000000 02000000 05000000 07000000 03000000 0900"
                + Ab
                + Ab
                + "02000000 01000000 84030000 03000000 08070000 07000000 52080000"
                + "0100000000000000 0200000000000000 0300000000000000"
                + "01000000 08000000"
                + Ab
                + "E803000000000000"
                + "01000000 0400000000000000 0500000000000000 04000000 06000000 01000000 00000000"
                + "0A00000000000000 0B00000000000000 0C00000000000000 0D00000000000000 0E00000000000000"
                + "0F00000000000000 03000000"
        );

        var castle = msg.GetRecord<CNetData.SiegeWarfareInfo>();

        Assert.Equal((0, false), (msg.Remaining, msg.Overran));
        Assert.Equal((101, 7, 2130), (castle.m_nMapID, castle.m_nGuildUID, castle.m_nStartTime));
        Assert.Equal(new(8, "AB", 1000), Assert.Single(castle.m_listBidCountInfo));
        Assert.Equal(CNetData.EMyGuildBidState.e_State_In3rd, castle.m_eMyGuildBidState);
        Assert.Equal((13L, 3), (castle.m_lLastWeekGoldInCome, castle.m_nCurrentBidGuildCnt));
    }

    /// <summary>
    /// The message ends after one map index. FFFFFFFF is -1 and gives no maps; FFFFFF7F is
    /// int.MaxValue and gives the one map present, so the count never sizes the array by itself.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF", 0)]
    [InlineData("FFFFFF7F", 1)]
    public void A_domain_schedule_has_no_more_maps_than_its_message(string count, int maps)
    {
        var msg = LiteralMessage.Of($"E803000000000000 58020000 08070000 {count} 65000000");
        Assert.Equal(maps, msg.GetRecord<CNetData.CDomainJoinInfo>().m_nMapIndex.Length);
    }

    [Fact]
    public void A_lord_who_is_named_twice_is_replaced()
    {
        LogIn();
        // Two rows follow the count, (1, 0, 77) and (2, 0, 77). Both fall under key 77, so the
        // later value, 2, must overwrite the first instead of failing as a duplicate.
        Queue(new CNetMsg(SC_GUILD_SIEGEWARFARE_MASTER_LIST_ACK).Add(2).Add(1).Add(0).Add(77).Add(2).Add(0).Add(77));
        Net.Parsing();
        Assert.Equal(new(77, 2), Assert.Single(Data.SiegeWarManager.m_dicGuildMaster));
    }

    [Theory]
    [InlineData(1600, false, E_TEAM_BATTLE_WAIT)]
    [InlineData(1900, false, E_TEAM_BATTLE_PLAY)]
    [InlineData(3401, false, E_TEAM_BATTLE_DELAY)]
    [InlineData(3400, true, E_TEAM_BATTLE_NONE)]
    [InlineData(3401, true, E_TEAM_BATTLE_END)]
    public void The_domain_phase_follows_the_clock(long now, bool joinedLate, GameDefine.ETeamBattleState phase)
    {
        // Shifts the start so that the case's clock has it at 1000. Waiting then lasts through
        // 1600 and play through 3400, which makes 3401 the first moment after play.
        var start = GameTimer.GetServerTime() - now + 1000;
        Data.m_domainJoinInfo.Value = new()
        {
            m_tDomainStartTime = start,
            m_nDomainWaitTime = 600,
            m_nDomainPlayTime = 1800,
            m_bDomainMapDelayJoin = joinedLate,
        };
        Assert.Equal(phase, new CNetData.CDomainManager { m_nMapindex = 101 }.ETeamBattleState);
    }

    [Fact]
    public void A_siege_phase_past_its_entry_window_is_told_once_however_often_it_is_read()
    {
        List<string> told = [];
        void Hear(LogLevel _, string line)
        {
            if (line.StartsWith("Current Game State", StringComparison.Ordinal))
                told.Add(line);
        }

        var now = GameTimer.GetServerTime();
        Data.m_SiegeWarJoinInfo.Value = new() { m_nSiegeWarStartTime = now - 900, m_nSiegeWarEndTime = now + 900 };
        var siege = Data.SiegeWarManager;
        (siege.m_nMapindex, siege.m_lSiegeChangeAtkDefStartTime) = (101, now - 900);
        Log.Written += Hear;
        try
        {
            for (int second = 0; second < 3; second++)
                Assert.Equal(E_TEAM_BATTLE_DELAY, siege.ETeamBattleState);
        }
        finally
        {
            // The log event outlives this test, so the handler has to go even when an assert
            // fails.
            Log.Written -= Hear;
        }
        // Three reads give two lines in all; a line for each read would give at least three.
        Assert.Equal(2, told.Count);
    }

    /// <summary>
    /// The first number is already a percentage, the next two are turned into one. Falling from 80
    /// to 25 passes 30, while 60 to 50 passes nothing. A maximum of zero announces nothing,
    /// although 0 of 100 does.
    /// </summary>
    [Theory]
    [InlineData(80, 25, 100, "msg_siegewar_hp_state_30")]
    [InlineData(100, 0, 100, "msg_siegewar_hp_state_0")]
    [InlineData(60, 50, 100, null)]
    [InlineData(80, 0, 0, null)]
    public void A_tower_is_announced_when_it_crosses_a_threshold(int before, int hp, int maxHp, string? key) =>
        Assert.Equal(key, HealthWarnings.OfTeamTower(before, HealthWarnings.Percent(hp, maxHp)));
}
