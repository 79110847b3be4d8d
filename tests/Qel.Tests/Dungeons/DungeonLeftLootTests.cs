using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>The loot still lying in a dungeon when it closes is not lost with its floor.</summary>
public sealed class DungeonLeftLootTests : SandboxTest
{
    private const uint OldBarrow = 7001;
    private const uint IronCap = 13031;
    private const uint Potion = 1001;

    [Fact]
    public void Each_member_of_a_party_gets_his_own_loot_left_on_the_floor_when_the_won_dungeon_closes()
    {
        var (ann, bob) = (Rig.Play("Ann", Sample.Veteran), Rig.Play("Bob", Sample.Veteran));
        Rig.Server.Use<Parties>().Join(ann.Character, bob.Character);
        SandboxWorldTests.Enter(ann, OldBarrow);
        SandboxWorldTests.Enter(bob, OldBarrow);
        var zone = ann.Character.Avatar.Zone!;
        var bag = Rig.Server.Use<Bag>();
        var (capsBefore, potionsBefore) = (bag.Count(ann.Character, IronCap), bag.Count(bob.Character, Potion));

        // As the boss falls: his loot lands, and the run is won.
        var drops = Rig.Server.Use<Drops>();
        drops.Place(ann.Character.Avatar, IronCap, 1, ann.Character);
        drops.Place(bob.Character.Avatar, Potion, 2, bob.Character);
        Rig.Server.Use<ZoneClear>().Declare(zone);
        Pass(95);

        Assert.Empty(zone.All<Drop>());
        Assert.Equal(capsBefore + 1, bag.Count(ann.Character, IronCap));
        Assert.Equal(potionsBefore + 2, bag.Count(bob.Character, Potion));
        Assert.Equal(capsBefore, bag.Count(bob.Character, IronCap));
        Assert.Equal("Iron Cap.", NamesTold(ann));
        Assert.Equal("Small Health Potion x2.", NamesTold(bob));
    }

    /// <summary>What the player was told he got, whether on the opening's line or, when too long, on the next.</summary>
    private static string NamesTold(TestPeer peer)
    {
        while (true)
        {
            var line = peer.ExpectChatLine();
            if (line.StartsWith(LeftLoot.Opening, StringComparison.Ordinal))
            {
                var names = line[LeftLoot.Opening.Length..].Trim();
                return names.Length > 0 ? names : peer.ExpectChatLine();
            }
        }
    }

    private void Pass(double seconds)
    {
        for (var passed = 0.0; passed < seconds; passed += 0.1)
            Rig.Server.Step(0.1);
    }
}
