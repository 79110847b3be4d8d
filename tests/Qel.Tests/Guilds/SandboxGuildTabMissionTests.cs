/*
 * Follows guild missions from the offer to the reward, using Ada as a member of Ironwood. Kills
 * are raised as server events for any character, while the list and the reward are asked for over
 * Ada's connection. List and the change message share one layout, which Read decodes into Listed.
 * The constructor sets the two conditions that the tests rely on: a level that fixes which
 * missions are offered, and a joining time old enough for rewards.
 */
using Qel.Sandbox;
using static Qel.GameDefine.EMIssionType;
using static Qel.GameDefine.EQuestState;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The quest window's guild missions: what a member is offered, how the guild counts, and the reward.</summary>
public sealed class SandboxGuildTabMissionTests : OnePlayerSandboxTest
{
    private const uint RestForTheRestless = 4;
    private const uint RestlessBones = 17;
    private const uint HollowCrypt = 101;
    private const uint LargeHealthPotion = 1003;

    private readonly Guild _ironwood;

    public SandboxGuildTabMissionTests()
        : base("Ada", Sample.Veteran)
    {
        // Level 14 decides the offer: it is below the 20 that the orcs of Frostpine ask for.
        Player.Saved<Growth>().Level = 14;
        _ironwood = Rig.Server.World.Saved<GuildRoll>().Named("Ironwood")!;
        _ironwood.Members.Add(
            new GuildMember
            {
                CharacterId = Player.Id,
                Position = EGuildUserPosition.GUP_MEMBER,
                JoinedAt = 0,
            }
        );
    }

    private Character Brannoc => Rig.Server.Roster.Find("Brannoc")!;

    private sealed record Listed(uint Index, EQuestState State, int Count, long SecondsLeft);

    /// <summary>
    /// Reads one mission, field by field, and leaves the message at the start of the next, which
    /// lets List call it repeatedly. The leading long is read only to get past it.
    /// </summary>
    private static Listed Read(CNetMsg msg)
    {
        msg.GetLong();
        var index = msg.GetUInt();
        Assert.Equal(MI_TYPE_GUILD, (EMIssionType)msg.GetInt());
        return new(index, (EQuestState)msg.GetInt(), msg.GetInt(), msg.GetLong());
    }

    private List<Listed> List()
    {
        Peer.Send(new CNetMsg(CS_MISSION_LIST_REQ).Add((int)MI_TYPE_GUILD));
        var reply = Peer.Expect(SC_MISSION_LIST_ACK);
        Assert.Equal(MI_TYPE_GUILD, (EMIssionType)reply.GetInt());
        // The count is read once, before the entries, and the entries are then read in sequence
        // from the same reply.
        return [.. Enumerable.Range(0, reply.GetInt()).Select(_ => Read(reply))];
    }

    private ErrorCode Claim(uint index)
    {
        Peer.Send(new CNetMsg(CS_MISSION_REWARD_REQ).Add(index).Add((int)MI_TYPE_GUILD));
        var reply = Peer.Expect(SC_MISSION_REWARD_ACK);
        var result = reply.GetResult();
        reply.SkipRest();
        return result;
    }

    private void Kill(Character killer, int times)
    {
        for (int kill = 0; kill < times; kill++)
            Rig.Server.Events.Raise(new MonsterKilled(killer, RestlessBones, HollowCrypt));
    }

    [Fact]
    public void A_member_is_offered_the_missions_of_its_level_until_the_week_ends()
    {
        var listed = List();
        // The orcs of Frostpine wait for level 20.
        Assert.Equal([1u, 3, 4, 5, 6], listed.Select(m => m.Index));
        Assert.All(listed, m => Assert.Equal((QS_ING, 0), (m.State, m.Count)));
        // Wednesday noon to Monday 05:00 of the region.
        Assert.All(listed, m => Assert.Equal(4 * 86400 + 17 * 3600, m.SecondsLeft));

        // Membership is looked up when the list is asked for, so a player removed from the guild
        // is offered nothing.
        _ironwood.Members.RemoveAll(member => member.CharacterId == Player.Id);
        Assert.Empty(List());
    }

    [Fact]
    public void Every_members_kills_count_and_each_member_takes_the_reward_once()
    {
        // One kill short of the 30 needed, and none of them Ada's, so the count she sees can only
        // be the guild's.
        Kill(Brannoc, 29);
        Assert.Equal(
            (QS_ING, 29),
            List().Where(m => m.Index == RestForTheRestless).Select(m => (m.State, m.Count)).Single()
        );
        // The same code refuses a mission that is unfinished and, further down, one whose reward
        // is already taken.
        Assert.Equal(ERR_NOT_ING_MISSION, Claim(RestForTheRestless));

        // Ada's single kill brings the shared count from 29 to 30, and the server reports the
        // completion unasked.
        Kill(Player, 1);
        var change = Read(Peer.Expect(SC_MISSION_CHANGE_ACK));
        Assert.Equal((RestForTheRestless, QS_COMPLETE, 30), (change.Index, change.State, change.Count));

        var wallet = Rig.Server.Use<Wallet>();
        // Balances are taken before the claim, so the checks measure the gain of 12,000 gold and
        // 10 potions whatever Ada started with.
        long gold = wallet.Balance(Player, EPropertType.GOLD);
        int potions = Rig.Server.Use<Bag>().Count(Player, LargeHealthPotion);
        Assert.Equal(ERR_SUCCESS, Claim(RestForTheRestless));
        Assert.Equal(gold + 12_000, wallet.Balance(Player, EPropertType.GOLD));
        Assert.Equal(potions + 10, Rig.Server.Use<Bag>().Count(Player, LargeHealthPotion));
        Assert.Equal(QS_DONE, List().Single(m => m.Index == RestForTheRestless).State);
        Assert.Equal(ERR_NOT_ING_MISSION, Claim(RestForTheRestless));

        // A new guild week starts every mission afresh.
        Command($"/skip {5 * 24 * 60}");
        Assert.Equal(
            (QS_ING, 0),
            List().Where(m => m.Index == RestForTheRestless).Select(m => (m.State, m.Count)).Single()
        );
    }

    [Fact]
    public void A_newcomer_to_the_guild_waits_a_day_for_the_reward()
    {
        // Joining now breaks only the waiting rule: Ada's 30 kills still complete the mission, and
        // the claim alone is refused.
        _ironwood.MemberOf(Player.Id)!.JoinedAt = Rig.Server.Time.Now;
        Kill(Player, 30);
        Peer.Expect(SC_MISSION_CHANGE_ACK).SkipRest();
        Assert.Equal(ERR_NOT_ENOUGH_CONDITION, Claim(RestForTheRestless));
    }
}
