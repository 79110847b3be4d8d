/*
 * Puts runes into a weapon's sockets, takes them out and composes them by a newcomer's requests,
 * checking that sockets, stock and gold agree with the answers. The counts rest on a start of
 * seven Striking runes, no GreaterStriking and 1,000 gold. Equip and Compose send one request and
 * return the code of its answer.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxRuneTests() : OnePlayerSandboxTest("Runecutter", Sample.Newcomer)
{
    private const uint Striking = 1531;
    private const uint GreaterStriking = 1532;
    private const uint Kingslayer = 1535;

    private RuneStock Stock => Runes.StockOf(Player);
    private Item Weapon =>
        Player.Belongings.Items.First(item => item.Row.Enum<EItemType>("Type") == EItemType.IT_WEAPON);

    // The starting weapons open their first socket at once, their second at +3, and have no third.
    [Theory]
    [InlineData(0u, Striking, ERR_SUCCESS)]
    [InlineData(1u, Striking, ERR_NOT_ENCHANT_POWER)]
    [InlineData(2u, Striking, ERR_WRONG_PARAMETER)]
    [InlineData(3u, Striking, ERR_WRONG_PARAMETER)]
    [InlineData(0u, GreaterStriking, ERR_NO_ITEM_COUNT)]
    [InlineData(0u, 1001u, ERR_NO_ITEM_TYPE)]
    public void A_rune_goes_only_into_an_open_empty_socket_and_comes_from_the_stock(
        uint socket,
        uint rune,
        ErrorCode code
    )
    {
        Assert.Equal(code, Equip(socket, rune));

        bool isSet = code == ERR_SUCCESS;
        // A socket past the end of the list reads as 0, the same as an empty one.
        Assert.Equal(isSet ? rune : 0, Weapon.Runes.ElementAtOrDefault((int)socket));
        Assert.Equal(isSet ? 6 : 7, Stock.AmountOf(Striking));
        if (isSet)
            Assert.Equal(ERR_INVALID_ITEM, Equip(socket, Striking));
    }

    [Fact]
    public void An_item_that_holds_runes_stays_in_the_bag_until_they_are_all_taken_out_and_the_sockets_are_saved()
    {
        // A spare sword, which no set wears.
        Rig.Server.Use<Bag>().Grant(Player, Weapon.Index);
        // The granted sword is taken as the last of its index, so the weapon held from the start
        // is left alone.
        var spare = Player.Belongings.Items.Last(item => item.Index == Weapon.Index);
        // The second socket opens at +3, and both are to be filled.
        spare.Enchant = 3;
        Assert.Equal(ERR_SUCCESS, Equip(0, Striking, spare));
        Assert.Equal(ERR_SUCCESS, Equip(1, Striking, spare));
        var refusal = Assert.Throws<Refusal>(() => Rig.Server.Use<Bag>().Take(Player, spare, 1));
        Assert.Equal(ERR_UNEQUIP_RUNE, refusal.Code);

        Rig.Restart();
        var saved = Rig.Server.Roster.Find("Runecutter")!;
        var weapon = saved.Belongings.Items.First(item => item.Uid == spare.Uid);
        Assert.Equal([Striking, Striking, 0u], weapon.Runes);
        Assert.Equal(5, Runes.StockOf(saved).AmountOf(Striking));
    }

    [Fact]
    public void Taking_all_runes_out_returns_them_to_the_stock()
    {
        Weapon.Enchant = 3;
        Equip(0, Striking);
        Equip(1, Striking);
        Peer.Send(new CNetMsg(CS_ALL_UNEQUIP_RUNE_REQ).Add(Weapon.Uid));
        Assert.Equal(ERR_SUCCESS, Peer.Expect(SC_ALL_UNEQUIP_RUNE_ACK).GetResult());
        Assert.False(Weapon.HasRunes);
        Assert.Equal(7, Stock.AmountOf(Striking));

        // With the sockets empty there is nothing to take out, and the request is refused.
        Peer.Send(new CNetMsg(CS_ALL_UNEQUIP_RUNE_REQ).Add(Weapon.Uid));
        Assert.Equal(ERR_WRONG_PARAMETER, Peer.Expect(SC_ALL_UNEQUIP_RUNE_ACK).GetResult());
    }

    /// <summary>
    /// Seven are held, so 42 is also more than the stock, yet it answers ERR_WRONG_PARAMETER: the
    /// limit on the amount is checked before the stock. Eight is even and within that limit but one
    /// too many.
    /// </summary>
    [Theory]
    [InlineData(Striking, 3u, ERR_WRONG_PARAMETER)]
    [InlineData(Striking, 42u, ERR_WRONG_PARAMETER)]
    [InlineData(Striking, 8u, ERR_NO_ITEM_COUNT)]
    [InlineData(Kingslayer, 2u, ERR_MAX_ENCHANT_LEVEL)]
    public void A_compose_is_refused_for_an_odd_or_too_large_amount_more_than_held_or_a_top_grade(
        uint rune,
        uint amount,
        ErrorCode code
    )
    {
        // Two top-grade runes are at hand in each case, so Kingslayer is refused for its grade and
        // not for want of runes.
        Rig.Server.Use<Bag>().Grant(Player, Kingslayer, 2);
        Assert.Equal(code, Compose(rune, amount, out _));
        Assert.Equal(7, Stock.AmountOf(Striking));
        Assert.Equal(1_000, Gold);
    }

    [Fact]
    public void Each_pair_composed_becomes_one_rune_and_every_rune_costs_its_gold()
    {
        Assert.Equal(ERR_SUCCESS, Compose(Striking, 6, out var results));

        Assert.Equal(3, results.Count);
        Assert.All(results, rune => Assert.Contains(rune, new[] { Striking, GreaterStriking }));
        int better = results.Count(rune => rune == GreaterStriking);
        Assert.Equal(better, Stock.AmountOf(GreaterStriking));
        // Six of the seven are used up, leaving one, and those of the three results that did not
        // improve add to it: with one better rune, 1 + 3 - 1 = 3.
        Assert.Equal(1 + 3 - better, Stock.AmountOf(Striking));
        // Six runes at 50 gold each.
        Assert.Equal(1_000 - 300, Gold);
    }

    private long Gold => Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD);

    private ErrorCode Equip(uint socket, uint rune, Item? item = null)
    {
        Peer.Send(new CNetMsg(CS_EQUIP_RUNE_REQ).Add((item ?? Weapon).Uid).Add(socket).Add(rune));
        return Peer.Expect(SC_EQUIP_RUNE_ACK).GetResult();
    }

    private ErrorCode Compose(uint rune, uint amount, out List<uint> results)
    {
        Peer.Send(new CNetMsg(CS_RUNE_COMPOSE_REQ).Add(rune).Add(amount));
        var answer = Peer.Expect(SC_RUNE_COMPOSE_ACK);
        var code = answer.GetResult();
        // The list follows the code only on success: first its length, then the runes. After a
        // refusal nothing more is read.
        results = code == ERR_SUCCESS ? answer.GetList(answer.GetInt(), msg => msg.GetUInt()) : [];
        return code;
    }
}
