using Qel.Content;
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>A simulated hero in Ann's party stands beside her and chats in his turn.</summary>
public sealed class SimulatedTalkTests() : OnePlayerSandboxTest("Ann", Sample.Veteran)
{
    private const uint Town = 4;
    private const uint HollowCrypt = 101;
    private const string InTheOpen = "What a fine day to be out of doors.";
    private const string Below = "I miss the sun already. How deep does this go?";

    /// <summary>A hero who takes his leave or goes to rest in the open air stays to fight below.</summary>
    [Theory]
    [InlineData("Liora", Town, InTheOpen)]
    [InlineData("Liora", HollowCrypt, Below)]
    [InlineData("Oswin", Town, "Safe travels, everyone.")]
    [InlineData("Oswin", HollowCrypt, "Stay close. I will watch the rear.")]
    public void A_simulated_hero_speaks_a_line_that_fits_where_she_stands(string name, uint map, string expected)
    {
        SandboxWorldTests.Enter(Peer, Town);
        var hero = Rig.Server.Roster.Find(name)!;
        Rig.Server.Use<Parties>().Join(Player, hero);
        var town = hero.Avatar.Zone!;
        town.Remove(hero.Avatar);
        town.Add(hero.Avatar, Player.Avatar.Position);
        if (map != Town)
            SandboxWorldTests.Enter(Peer, map);
        Assert.Equal(map, hero.Avatar.Zone?.MapId);

        Assert.Equal(expected, LineOf(name));
    }

    /// <summary>The hero's line, either of his row's two, within one round of the whole script.</summary>
    private string LineOf(string name)
    {
        var row = TableSet.Sample["SimulatedTalk"].First(line => line.Text("Speaker") == name);
        string[] hisLines = [row.Text("Text"), row.Text("Below")];
        for (var turn = 0; turn < TableSet.Sample["SimulatedTalk"].Count(); turn++)
        {
            Rig.Server.Step(25);
            Peer.Send(new CNetMsg(CS_FRIEND_RELATION_LIST_REQ));
            var heard = Peer.ReceiveThrough(SC_FRIEND_RELATION_LIST_ACK)
                .Where(message => message.MsgID == SC_CHAT_NOTI)
                .Select(TestPeer.ChatText);
            if (heard.FirstOrDefault(hisLines.Contains) is { } said)
                return said;
        }

        throw new Xunit.Sdk.XunitException($"{name} said nothing");
    }
}
