using Qel.Content;
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>Liora, a simulated hero in Ann's party, stands beside her and chats in her turn.</summary>
public sealed class SimulatedTalkTests() : OnePlayerSandboxTest("Ann", Sample.Veteran)
{
    private const uint Town = 4;
    private const uint HollowCrypt = 101;
    private const string InTheOpen = "What a fine day to be out of doors.";
    private const string Below = "I miss the sun already. How deep does this go?";

    [Theory]
    [InlineData(Town, InTheOpen)]
    [InlineData(HollowCrypt, Below)]
    public void A_simulated_hero_speaks_a_line_that_fits_where_she_stands(uint map, string expected)
    {
        SandboxWorldTests.Enter(Peer, Town);
        var liora = Rig.Server.Roster.Find("Liora")!;
        Rig.Server.Use<Parties>().Join(Player, liora);
        var town = liora.Avatar.Zone!;
        town.Remove(liora.Avatar);
        town.Add(liora.Avatar, Player.Avatar.Position);
        if (map != Town)
            SandboxWorldTests.Enter(Peer, map);
        Assert.Equal(map, liora.Avatar.Zone?.MapId);

        Assert.Equal(expected, LioraSays());
    }

    /// <summary>Her line, within one round of the whole script.</summary>
    private string LioraSays()
    {
        for (var turn = 0; turn < TableSet.Sample["SimulatedTalk"].Count(); turn++)
        {
            Rig.Server.Step(25);
            Peer.Send(new CNetMsg(CS_FRIEND_RELATION_LIST_REQ));
            var heard = Peer.ReceiveThrough(SC_FRIEND_RELATION_LIST_ACK)
                .Where(message => message.MsgID == SC_CHAT_NOTI)
                .Select(TestPeer.ChatText);
            if (heard.FirstOrDefault(line => line is InTheOpen or Below) is { } said)
                return said;
        }

        throw new Xunit.Sdk.XunitException("Liora said nothing");
    }
}
