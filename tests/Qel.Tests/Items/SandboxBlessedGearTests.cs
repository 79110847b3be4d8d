using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>Gear blessed against the undead, demons or spirits, worn, sharpens each blow on a monster of that kind.</summary>
public sealed class SandboxBlessedGearTests : OnePlayerSandboxTest
{
    private const uint Field = 1;
    private const uint SaintsPendant = 13153;
    private const uint WaysideCandle = 13171;
    private const uint VigilFlame = 13172;
    private const uint OldTreant = 8;
    private const uint RestlessBones = 17;
    private const uint Hellhound = 20;

    public SandboxBlessedGearTests()
        : base(rig => SandboxWorldTests.Enter(rig.Play("Ada"), Field)) { }

    /// <summary>Their other options, health, guard and resistances, leave the hero's own blows as they were.</summary>
    [Theory]
    [InlineData(SaintsPendant, Hellhound, 12)]
    [InlineData(SaintsPendant, RestlessBones, 0)]
    [InlineData(VigilFlame, RestlessBones, 8)]
    [InlineData(WaysideCandle, OldTreant, 6)]
    public void Gear_blessed_against_a_kind_adds_its_points_to_every_blow_on_that_kind(
        uint item,
        uint monster,
        int added
    )
    {
        var avatar = Player.Avatar;
        var prey = Rig.SpawnOne(avatar.Zone!, monster, avatar.Position);
        var bare = RollBlows(prey);
        Wear(item);
        var blessed = RollBlows(prey);

        Assert.Contains(bare, damage => damage > 0);
        Assert.All(bare.Zip(blessed).Where(pair => pair.First > 0), pair =>
            Assert.Equal(pair.First + added, pair.Second)
        );
    }

    private void Wear(uint index)
    {
        Rig.Server.Use<Bag>().Give(Player, index);
        var item = Player.Belongings.Items.Last(held => held.Index == index);
        Peer.Send(new CNetMsg(CS_ITEM_EQUIP_REQ).Add((int)ItemTables.SlotOf(item.Row)).Add(item.Uid));
        var answer = Peer.Expect(SC_ITEM_EQUIP_ACK);
        answer.Skip(sizeof(uint));
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
    }

    /// <summary>The hero's first normal attack on the monster, on dice of a fixed seed.</summary>
    private List<int> RollBlows(Monster prey)
    {
        var skill = Player.ClassRow().UInt("Normal_Skill1");
        var dice = new Random(5);
        var now = Rig.Server.Time.Seconds;
        return [.. Enumerable.Range(0, 500).Select(_ => BlowRoll.Of(Player.Avatar, prey, skill, dice, now).Damage)];
    }
}
