using Qel.Sandbox;

namespace Qel.Tests;

public sealed class PartyDungeonTests : SandboxTest
{
    private const uint OldBarrow = 7001;

    /// <summary>Two of a party who enter the same dungeon meet in it; a hero outside the party has his own.</summary>
    [Fact]
    public void Members_of_a_party_share_a_dungeon_that_others_play_alone()
    {
        var (ann, bob, cid) = (Play("Ann"), Play("Bob"), Play("Cid"));
        Rig.Server.Use<Parties>().Join(ann.Character, bob.Character);
        foreach (var peer in new[] { ann, bob, cid })
            SandboxWorldTests.Enter(peer, OldBarrow);

        var zones = new[] { ann, bob, cid }.Select(peer => peer.Character.Avatar.Zone!).ToList();
        Assert.Same(zones[0], zones[1]);
        Assert.NotSame(zones[0], zones[2]);
        Assert.True(zones[0].IsPrivate);
    }

    private TestPeer Play(string name) => Rig.Play(name, Sample.Veteran);
}
