/*
 * Checks the member list request and the automatic join against a live sandbox guild, changing the
 * guild roll directly and then asking over the player's connection.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>What the sandbox tells a player who asks for the members of its guild.</summary>
public sealed class SandboxGuildMembershipTests() : OnePlayerSandboxTest("Ada", Sample.Veteran)
{
    /// <summary>
    /// The fields are read in the order they arrive: result, last page, count. Tuple elements
    /// evaluate left to right, so swapping the two reads would swap their meanings.
    /// </summary>
    private (ErrorCode Result, int LastPage, int Count) AskForMembers()
    {
        Peer.Send(new CNetMsg(CS_GUILD_MEMBER_LIST_REQ));
        var answer = Peer.Expect(SC_GUILD_MEMBER_LIST_ACK);
        var result = answer.GetResult();
        return (result, answer.GetInt(), answer.GetInt());
    }

    [Fact]
    public void A_player_without_a_guild_is_sent_an_empty_list_and_a_member_the_whole_guild()
    {
        // Having no guild is no error: the answer is a success with one page and zero members.
        Assert.Equal((ERR_SUCCESS, 1, 0), AskForMembers());

        var ironwood = Rig.Server.World.Saved<GuildRoll>().Named("Ironwood")!;
        ironwood.Members.Add(new GuildMember { CharacterId = Player.Id });
        Assert.Equal((ERR_SUCCESS, 1, ironwood.Members.Count), AskForMembers());
    }

    [Fact]
    public void The_words_of_a_join_become_the_new_members_greeting()
    {
        var foxfire = Rig.Server.World.Saved<GuildRoll>().Named("Foxfire")!;
        // A precondition: only a guild that takes players at once makes the greeting visible
        // without an officer's answer.
        Assert.Equal(EGuildJoinType.AUTO_JOIN, foxfire.JoinType);
        Peer.Send(new CNetMsg(CS_GUILD_SUBSCRIBE_ADD_REQ).Add(foxfire.Id).Add("Glad to be here", 21));

        // Despite its prefix, this code is the expected answer to a join that went through.
        Assert.Equal(ERR_AUTO_GUILD_JOIN, Peer.Expect(SC_GUILD_SUBSCRIBE_ADD_ACK).GetResult());
        Assert.Equal("Glad to be here", foxfire.MemberOf(Player.Id)?.Greeting);
    }
}
