using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A simulated hero called to fight by the operator's command, and made to yield by another.</summary>
public sealed class SandboxDuelTests : SandboxTest
{
    private const uint Field = 1;
    private const float Spread = 1;

    private int _blows;

    [Fact]
    public void A_rival_that_yields_says_so_and_strikes_no_more()
    {
        using var peer = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Veteran), Field);
        Assert.False(peer.Character.Avatar.Zone!.IsSafe(peer.Character.Avatar.Position));
        FightAndWin(peer);

        int landed = _blows;
        Pass(until: () => _blows > landed, seconds: 15);
        Assert.Equal(landed, _blows);
        Assert.Empty(Rig.Errors);
    }

    [Fact]
    public void A_rival_that_yielded_takes_the_heros_blows_without_fighting_back()
    {
        using var peer = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Veteran), Field);
        var rival = FightAndWin(peer);

        // The hero's attack goes on after the yield, as the game's own does until the player stops it.
        int landed = _blows;
        for (int swing = 0; swing < 10; swing++)
        {
            Rig.Server.Use<Combat>().Hit(peer.Character.Avatar, rival.Avatar, new Blow(0, 1));
            Pass(until: () => _blows > landed, seconds: 1.5);
        }
        Assert.Equal(landed, _blows);
        Assert.Empty(Rig.Errors);
    }

    /// <summary>Calls a rival beside the hero to fight, waits for its first blow, and has it yield.</summary>
    private Character FightAndWin(TestPeer peer)
    {
        var me = peer.Character.Avatar;
        var rival = Rig.Server.Use<SimulatedPlayers>().Lend(me.Zone!, 1, me.Position, Spread).Single();
        Rig.Server.Events.Listen<CreatureHit>(hit =>
            _blows += hit.Attacker == rival.Avatar && hit.Target == me ? 1 : 0
        );

        Rig.Server.Commands.Run(peer.Character, "/duel");
        Assert.Equal($"{rival.Name} comes to fight you.", peer.ExpectChatLine());
        Pass(until: () => _blows > 0);

        Rig.Server.Commands.Run(peer.Character, "/fight won");
        Assert.Equal($"{rival.Name} yields to you.", peer.ExpectChatLine());
        return rival;
    }

    private void Pass(Func<bool> until, double seconds = 30)
    {
        for (var passed = 0.0; passed < seconds && !until(); passed += 0.1)
            Rig.Server.Step(0.1);
    }
}
