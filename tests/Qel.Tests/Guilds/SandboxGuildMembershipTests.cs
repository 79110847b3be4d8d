using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>What the sandbox tells a player who asks for the members of its guild.</summary>
public sealed class SandboxGuildMembershipTests() : OnePlayerSandboxTest("Ada", Sample.Veteran)
{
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
        Assert.Equal((ERR_SUCCESS, 1, 0), AskForMembers());

        var ironwood = Rig.Server.World.Saved<GuildRoll>().Named("Ironwood")!;
        ironwood.Members.Add(new GuildMember { CharacterId = Player.Id });
        Assert.Equal((ERR_SUCCESS, 1, ironwood.Members.Count), AskForMembers());
    }
}
