using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A simulated hero called to fight by the operator's command, and made to yield by another.</summary>
public sealed class SandboxDuelTests : SandboxTest
{
    private const uint Field = 1;
    private const float Spread = 1;

    [Fact]
    public void A_rival_that_yields_says_so_and_strikes_no_more()
    {
        using var peer = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Veteran), Field);
        var me = peer.Character.Avatar;
        Assert.False(me.Zone!.IsSafe(me.Position));
        var rival = Rig.Server.Use<SimulatedPlayers>().Lend(me.Zone, 1, me.Position, Spread).Single();
        int blows = 0;
        Rig.Server.Events.Listen<CreatureHit>(hit => blows += hit.Attacker == rival.Avatar && hit.Target == me ? 1 : 0);

        Rig.Server.Commands.Run(peer.Character, "/duel");
        Assert.Equal($"{rival.Name} comes to fight you.", peer.ExpectChatLine());
        Pass(until: () => blows > 0);

        Rig.Server.Commands.Run(peer.Character, "/fight won");
        Assert.Equal($"{rival.Name} yields to you.", peer.ExpectChatLine());
        int landed = blows;
        Pass(until: () => blows > landed, seconds: 15);
        Assert.Equal(landed, blows);
        Assert.Empty(Rig.Errors);
    }

    private void Pass(Func<bool> until, double seconds = 30)
    {
        for (var passed = 0.0; passed < seconds && !until(); passed += 0.1)
            Rig.Server.Step(0.1);
    }
}
