/*
 * Sends dissolve requests to the server as a newcomer in town and checks the answer against the
 * player's gold and bag. A request names one uid per unit, and the answer holds a result, a count
 * and the materials gained. Apart from the plain success, the tests cover the room needed in the
 * bag and the refusals, which must leave everything as it was. Runes go through a request of their
 * own, but the same rule on room is checked for them.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class DissolvingRuleTests : TownNewcomerTests
{
    private const uint CopperRing = 13091;
    private const uint RuneOfHallowing = 1540;
    private const uint ArcaneShard = 1202;
    /// <summary>
    /// Charged per unit: two bows and a blade cost 2 * 10 + 200, which leaves 780 of the 1,000
    /// gold.
    /// </summary>
    private const long NormalFee = 10;
    private const long RareFee = 200;

    public enum Fault
    {
        Worn,
        Locked,
        Unknown,
        NotDissolvable,
        MoreThanTheStack,
        NoUnits,
        TooManyUnits,
        ShortOfGold,
    }

    [Fact]
    public void Dissolving_takes_every_unit_charges_its_fee_and_lists_what_the_bag_gained()
    {
        var bows = new[] { Give(SampleItems.AshwoodBow), Give(SampleItems.AshwoodBow) };
        var blade = Give(SampleItems.FrostpineBlade);
        // Dust is compared as a gain, so any already in the bag does not count.
        int dustBefore = Bag.Count(Player, SampleItems.ArcaneDust);

        // The blade stands between the two bows, so units of one kind need not be neighbours.
        var answer = Dissolve(bows[0].Uid, blade.Uid, bows[1].Uid);

        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        var materials = answer.GetList<CNetData.CItemData>(answer.GetUInt());
        Assert.Equal(1_000 - 2 * NormalFee - RareFee, Wallet.Balance(Player, EPropertType.GOLD));
        Assert.DoesNotContain(Player.Belongings.Items, item =>
            item.Index is SampleItems.AshwoodBow or SampleItems.FrostpineBlade
        );

        // Two bows give 2 to 3 dust each; the blade 5 dust and 2 shards.
        int dust = Bag.Count(Player, SampleItems.ArcaneDust) - dustBefore;
        Assert.InRange(dust, 2 * 2 + 5, 2 * 3 + 5);
        Assert.Equal(2, Bag.Count(Player, ArcaneShard));
        // Sorted by item index, so the order in which the server lists the materials does not
        // matter.
        Assert.Equal(
            [(SampleItems.ArcaneDust, dust), (ArcaneShard, 2)],
            materials.Select(item => (item.m_item_index, (int)item.m_cCnt)).Order()
        );
    }

    /// <summary>
    /// A copper ring or a rune of hallowing gives dust, and a shard one time in four: the bag's room is judged on both
    /// before the dice, with the ring's own slot, so the answer is the same whatever they roll.
    /// </summary>
    [Theory]
    [InlineData(false, 0, ERR_INVEN_NO_SPACE)]
    [InlineData(false, 1, ERR_SUCCESS)]
    [InlineData(true, 1, ERR_INVEN_NO_SPACE)]
    [InlineData(true, 2, ERR_SUCCESS)]
    public void The_bags_room_is_judged_on_the_most_a_dissolve_can_give(bool isRune, int freeSlots, ErrorCode result)
    {
        // With neither material in the bag, dust and shard cannot join a stack and need a slot
        // each.
        Assert.Equal((0, 0), (Bag.Count(Player, SampleItems.ArcaneDust), Bag.Count(Player, ArcaneShard)));
        ulong ring = isRune ? 0 : Give(CopperRing).Uid;
        // Set after the ring is given, so its slot is among those in use. Dissolving the ring
        // frees that slot and one more is enough; a rune takes no bag slot, so it needs two free.
        Player.Belongings.Capacity = Player.Belongings.Items.Count + freeSlots;

        var answer = isRune ? DissolveRune(RuneOfHallowing) : Dissolve(ring);

        Assert.Equal(result, answer.GetResult());
        Assert.True(Player.Belongings.Items.Count <= Player.Belongings.Capacity);
    }

    private CNetMsg DissolveRune(uint rune)
    {
        // The rune goes into the player's rune stock, and the request names it by number after a
        // count of one.
        Rig.Server.Use<Runes>().Add(Player, rune, 1);
        Peer.Send(new CNetMsg(CS_RUNE_DISSOLVE_REQ).Add(1).Add(rune));
        return Peer.Expect(SC_RUNE_DISSOLVE_ACK);
    }

    [Theory]
    [InlineData(Fault.Worn, ERR_INVALID_ITEM)]
    [InlineData(Fault.Locked, ERR_IS_SAFELOCK_ITEM)]
    [InlineData(Fault.Unknown, ERR_NO_ITEM)]
    [InlineData(Fault.NotDissolvable, ERR_ITEM_CANNOT_DISSOLVE)]
    [InlineData(Fault.MoreThanTheStack, ERR_NO_ITEM_COUNT)]
    [InlineData(Fault.NoUnits, ERR_WRONG_PARAMETER)]
    [InlineData(Fault.TooManyUnits, ERR_WRONG_PARAMETER)]
    [InlineData(Fault.ShortOfGold, ERR_NO_GOLD)]
    public void A_refused_dissolve_takes_charges_and_gives_nothing(Fault fault, ErrorCode refusal)
    {
        var bow = Give(SampleItems.AshwoodBow);
        // Several lists begin with a good bow, so a server that took units before checking them
        // all would be caught. MoreThanTheStack names a single bow twice.
        ulong[] units = fault switch
        {
            Fault.Worn => [bow.Uid, Player.Worn(EItemEquipSlot.IES_WEAPON)!.Uid],
            Fault.Locked => [Locked(Give(SampleItems.AshwoodBow)).Uid],
            Fault.Unknown => [bow.Uid, 987_654_321],
            Fault.NotDissolvable => [bow.Uid, Give(SampleItems.HealthPotion).Uid],
            Fault.MoreThanTheStack => [bow.Uid, bow.Uid],
            Fault.NoUnits => [],
            Fault.TooManyUnits => [.. Enumerable.Repeat(bow.Uid, Dissolving.MaxUnits + 1)],
            _ => [bow.Uid],
        };
        if (fault == Fault.ShortOfGold)
            Wallet.Set(Player, EPropertType.GOLD, NormalFee - 1);
        // Read after the purse may have been lowered to 9, so it is the balance at the time of the
        // request.
        long gold = Wallet.Balance(Player, EPropertType.GOLD);
        var bag = Player.Belongings.Items.Select(item => (item.Uid, item.Count)).ToList();

        var answer = Dissolve(units);

        Assert.Equal(refusal, answer.GetResult());
        // A refusal still carries the material count, as zero.
        Assert.Equal(0u, answer.GetUInt());
        Assert.Equal(gold, Wallet.Balance(Player, EPropertType.GOLD));
        Assert.Equal(bag, Player.Belongings.Items.Select(item => (item.Uid, item.Count)));
    }

    private CNetMsg Dissolve(params ulong[] units)
    {
        // The count goes first, then one uid for each unit, with repeats for a stack.
        var request = new CNetMsg(CS_ITEM_DISSOLVE_REQ).Add(units.Length);
        foreach (ulong uid in units)
            request.Add(uid);
        Peer.Send(request);
        return Peer.Expect(SC_ITEM_DISSOLVE_ACK);
    }
}
