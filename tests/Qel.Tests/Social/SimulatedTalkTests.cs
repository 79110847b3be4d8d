using Qel.Content;
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>A simulated hero in Ann's party stands beside her and chats in his turn.</summary>
public sealed class SimulatedTalkTests() : OnePlayerSandboxTest("Ann", Sample.Veteran)
{
    private const uint Town = 4;
    private const uint AmberFord = 1;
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

    /// <summary>A hero who fights in the open air, a monster at him or he at one, does not take his leave.</summary>
    [Theory]
    [InlineData(false, "One more and I am off to supper.")]
    [InlineData(true, "Keep your shield up. This lot hits hard.")]
    public void A_simulated_hero_in_a_fight_in_the_fields_speaks_a_fighting_line(bool isFighting, string expected)
    {
        SandboxWorldTests.Enter(Peer, AmberFord);
        var hadric = Rig.Server.Roster.Find("Hadric")!.Avatar;
        var field = hadric.Zone!;
        Assert.Equal(field, Player.Avatar.Zone);
        var boar = NearestMonster();
        field.Remove(hadric);
        field.Add(hadric, isFighting ? boar.Position + Vector3.UnitX : Player.Avatar.Position);

        // He stands still, or hunts a monster in the player's earshot. As each falls another of its kind comes at his
        // side, so that no walk to the next, which the field's packs and the world's dice lay out, parts his fight.
        var foe = boar;
        void Fight()
        {
            hadric.BusyUntil = double.MaxValue;
            if (!isFighting)
                return;
            if (foe.IsDead)
                foe = Rig.SpawnOne(field, foe.Index, hadric.Position + Vector3.UnitX);
            Rig.Server.Use<SimulatedPlayers>().Hunt(hadric, foe, Rig.Server.Dice);
            hadric.BusyUntil = double.MaxValue;
        }

        // The fight is under way before his turn comes.
        for (var second = 0; second < 3; second++)
        {
            Fight();
            Rig.Server.Step(1);
        }
        HeardLines();

        Assert.Equal(expected, LineOf("Hadric", Fight));

        Monster NearestMonster() => field.Around<Monster>(Player.Avatar.Position, 40).First(monster => !monster.IsDead);
    }

    /// <summary>The hero's line, any of his row's, within one round of the whole script.</summary>
    /// <param name="meanwhile">What goes on around him, once a second.</param>
    private string LineOf(string name, Action? meanwhile = null)
    {
        const int Seconds = 25;
        var row = TableSet.Sample["SimulatedTalk"].First(line => line.Text("Speaker") == name);
        string[] hisLines = [row.Text("Text"), row.Text("Below"), row.Text("Fighting")];
        for (var turn = 0; turn < TableSet.Sample["SimulatedTalk"].Count(); turn++)
        {
            for (var second = 0; second < Seconds; second++)
            {
                meanwhile?.Invoke();
                Rig.Server.Step(1);
            }
            if (HeardLines().FirstOrDefault(hisLines.Contains) is { } said)
                return said;
        }

        throw new Xunit.Sdk.XunitException($"{name} said nothing");
    }

    /// <summary>The chat lines that have come since the last look.</summary>
    private List<string> HeardLines()
    {
        Peer.Send(new CNetMsg(CS_FRIEND_RELATION_LIST_REQ));
        var heard = Peer.ReceiveThrough(SC_FRIEND_RELATION_LIST_ACK).Where(message => message.MsgID == SC_CHAT_NOTI);
        return [.. heard.Select(TestPeer.ChatText)];
    }
}
