using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SandboxQuestRecoveryTests : SandboxTest
{
    [Fact]
    public void A_reconnect_sends_again_the_counts_of_the_quests_under_way()
    {
        using var peer = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Newcomer), Zones.Town);
        var quest = peer.Character.Saved<QuestLog>().Held[0];

        // The count moved on while the line was down, and its notice was lost with it.
        quest.State = EQuestState.QS_ING;
        quest.Count = 1;
        var zone = peer.Character.Avatar.Zone!;
        peer.Send(new CNetMsg(CS_ZONE_RECOVER_REQ).Add(Zones.Town).Add(zone.Uid).Add(0).Add([], 32));
        Assert.Equal(ErrorCode.ERR_SUCCESS, peer.Expect(SC_ZONE_RECOVER_ACK).GetResult());

        var count = peer.Expect(SC_QUEST_CHANGE_CNT_ACK);
        count.GetInt();
        Assert.Equal((quest.Index, 1u), (count.GetUInt(), count.GetUInt()));
    }

    public enum Loss
    {
        /// <summary>The server sent them after the line had closed.</summary>
        SentAfterTheCut,

        /// <summary>A slow line still held them when it closed.</summary>
        HeldOnASlowLine,

        /// <summary>Sent after the cut, and the client stayed away long enough for its character to be parked.</summary>
        AwayPastTheGrace,
    }

    [Theory]
    [InlineData(Loss.SentAfterTheCut)]
    [InlineData(Loss.HeldOnASlowLine)]
    [InlineData(Loss.AwayPastTheGrace)]
    public void A_reconnect_sends_again_a_completion_and_a_level_up_that_the_line_lost(Loss loss)
    {
        var first = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Newcomer), Zones.Town);
        var (player, session) = (first.Character, first.ServerSide.Session!);
        var (quest, zone, level) = (player.Saved<QuestLog>().Held[0], player.Avatar.Zone!, player.Level + 1);
        quest.State = EQuestState.QS_ING;
        if (loss is Loss.SentAfterTheCut or Loss.AwayPastTheGrace)
            first.ServerSide.Drop();
        else
            first.ServerSide.Lag = 5;

        QuestProgress.SetCount(player, quest, quest.Goal);
        Rig.Server.Use<Levels>().SetLevel(player, level);
        Rig.Server.Use<Vitals>().Change(player, hp: -player.Hp / 2);
        first.ServerSide.Drop();
        first.Dispose();
        if (loss == Loss.AwayPastTheGrace)
            Rig.Server.Step(Sessions.GraceSeconds + 2);

        using var second = Recover(session, zone.Uid);
        var completed = second.Expect(SC_QUEST_CHANGE_ACK);
        completed.GetInt();
        completed.GetLong();
        Assert.Equal((quest.Index, (int)EQuestState.QS_COMPLETE), (completed.GetUInt(), completed.GetInt()));
        var levelUp = second.Expect(SC_PLAYER_LEVELUP_INFO_ACK);
        Assert.Equal((player.Id, level), (levelUp.GetUInt(), (int)levelUp.GetByte()));

        // The level-up tells of the HP of its time; the wound taken since follows it.
        levelUp.Skip(sizeof(long) * 2);
        var (hpThen, vitals) = (levelUp.GetInt(), second.Expect(SC_PLAYER_HP_INFO_ACK));
        Assert.Equal(player.Id, vitals.GetUInt());
        Assert.InRange(vitals.GetInt(), 1, hpThen - 1);
    }

    [Fact]
    public void A_second_cut_while_the_lost_progress_goes_again_keeps_it_for_the_next_reconnect()
    {
        var first = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Newcomer), Zones.Town);
        var (player, session) = (first.Character, first.ServerSide.Session!);
        var zone = player.Avatar.Zone!;
        first.ServerSide.Drop();
        Rig.Server.Use<Levels>().SetLevel(player, player.Level + 1);
        first.Dispose();

        // The slow second line still holds the level-up sent again when it too is cut.
        var second = Recover(session, zone.Uid, lag: 5);
        second.ServerSide.Drop();
        second.Dispose();

        using var third = Recover(session, zone.Uid);
        var levelUp = third.Expect(SC_PLAYER_LEVELUP_INFO_ACK);
        Assert.Equal((player.Id, player.Level), (levelUp.GetUInt(), (int)levelUp.GetByte()));
    }

    /// <summary>
    /// A list of a few quests, lost with the line or sent while the recovered client's request for all of them is on its
    /// way, would be taken for the whole list. It waits for that request, whose answer names its quests; a client that
    /// enters without asking gets it once the entry is complete.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_of_a_few_quests_waits_for_the_recovered_client_to_ask_for_all(bool asks)
    {
        var first = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Newcomer), Zones.Town);
        var (player, session, zone) = (first.Character, first.ServerSide.Session!, first.Character.Avatar.Zone!);
        var lists = Rig.Server.Use<QuestLists>();
        first.ServerSide.Drop();
        lists.SendSome(player, []);
        first.Dispose();

        using var second = Recover(session, zone.Uid);
        lists.SendSome(player, []);
        if (asks)
            second.Send(new CNetMsg(CS_QUEST_ING_LIST_REQ));
        second.Send(new CNetMsg(CS_ZONE_ENTER_COMPLETE_REQ).Add(Zones.Town).Add(zone.Uid));
        var arrived = second.ReceiveThrough(SC_ZONE_ENTER_COMPLETE_ACK);
        second.Send(new CNetMsg(CS_PARTY_LEAVE_REQ));
        arrived.AddRange(second.ReceiveThrough(SC_PARTY_LEAVE_ACK));

        var held = player.Saved<QuestLog>().Held.Count;
        var listed = arrived.Where(message => message.MsgID == SC_QUEST_ING_LIST_ACK).Select(Count).ToList();
        Assert.Equal(asks ? [held] : [0, 0], listed);

        static int Count(CNetMsg list)
        {
            list.GetInt();
            return list.GetInt();
        }
    }

    /// <summary>Resumes the session on a new line and recovers the zone, after which anything lost goes again.</summary>
    private TestPeer Recover(Session session, long zoneUid, double lag = 0)
    {
        var peer = Rig.Connect();
        peer.Send(
            new CNetMsg(CS_USER_SESSION_LOGIN_REQ).Add(session.Account.Name, Widths.Account).Add(session.Password)
        );
        Assert.Equal(ErrorCode.ERR_SUCCESS, peer.Expect(SC_SVR_DATA_ALL_LOADED_ACK).GetResult());
        peer.ServerSide.Lag = lag;
        var received = peer.ServerSide.BytesReceived;
        peer.Send(new CNetMsg(CS_ZONE_RECOVER_REQ).Add(Zones.Town).Add(zoneUid).Add(0).Add([], 32));
        if (lag == 0)
            Assert.Equal(ErrorCode.ERR_SUCCESS, peer.Expect(SC_ZONE_RECOVER_ACK).GetResult());
        else
            Rig.Until(() => peer.ServerSide.BytesReceived > received);
        return peer;
    }
}
