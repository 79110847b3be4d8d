using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The gain that the gear offer shows against what wearing the item does to the battle power.</summary>
public sealed class OfferedGainTests : OnePlayerSandboxTest
{
    public OfferedGainTests()
        : base("Outfitted", Sample.None) => SampleTables.Load();

    /// <summary>
    /// Items whose options feed no other stat, so that the item's own power is all that it adds, and which the
    /// battle-power table all weighs: an option that it leaves out, as move speed, weighs one in the offer alone.
    /// </summary>
    [Theory]
    [InlineData(13042, EItemEquipSlot.IES_GLOVE)] // defence and accuracy
    [InlineData(13032, EItemEquipSlot.IES_HEAD)] // defence and spell resistance
    [InlineData(11202, EItemEquipSlot.IES_UPPER)] // defence and life
    public void Wearing_an_item_raises_the_battle_power_by_the_offered_gain(uint index, EItemEquipSlot slot)
    {
        Rig.Server.Use<Bag>().Give(Player, index);
        var item = Player.Belongings.Items.First(each => each.Index == index);
        var worn = Player.Worn(slot);
        var offered =
            CGameUtility.GetItemPower(index, 0, false)
            - (worn is null ? 0 : CGameUtility.GetItemPower(worn.Index, worn.Enchant, worn.IsSoulEnchanted));
        var power = Player.Abilities.Power;

        Peer.Send(new CNetMsg(CS_ITEM_EQUIP_REQ).Add((int)slot).Add(item.Uid));
        var answer = Peer.Expect(SC_ITEM_EQUIP_ACK);
        answer.Skip(sizeof(uint));

        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        Assert.Equal(offered, Player.Abilities.Power - power);
    }
}
