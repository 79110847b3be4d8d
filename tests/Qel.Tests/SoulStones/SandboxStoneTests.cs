/*
 * Checks the server's rules for soul stones: wearing, enchanting, evolving, re-rolling, engraving
 * and imprinting. A test prepares the player's bag, gold or saved state directly on the server,
 * sends a request through a client and compares the result code with the state afterwards. The
 * request helpers at the end read the code and pass over the rest of the answer. Worn stones are
 * kept as uids in StoneSets, with 0 for an empty place, and the slot number of a request runs on
 * from the first set into the second.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxStoneTests() : OnePlayerSandboxTest("Jeweller", Sample.Newcomer)
{
    private const uint Ruby = 1501;
    private const uint Sapphire = 1502;
    /// <summary>
    /// First slot of the second set: with five places to a set, SetB + 1 is slot 6, which is place
    /// 1 of that set.
    /// </summary>
    private const int SetB = 5;
    private const uint EnchantScroll = 1125;
    private const uint RenewalScroll = 1126;

    private Bag Bag => Rig.Server.Use<Bag>();

    /// <summary>
    /// A sapphire belongs in place 1 of either set, so slots 1 and 6 take it. Slot 0 is the place
    /// of another type, slot 10 lies past both sets, and item 1001 is in the bag but fits no such
    /// place.
    /// </summary>
    [Theory]
    [InlineData(Sapphire, 1, ERR_SUCCESS)]
    [InlineData(Sapphire, SetB + 1, ERR_SUCCESS)]
    [InlineData(Sapphire, 0, ERR_NO_ITEM_TYPE)]
    [InlineData(Sapphire, 10, ERR_INVALID_ITEM)]
    [InlineData(1001u, 0, ERR_NO_ITEM_TYPE)]
    public void A_stone_is_worn_only_in_the_place_of_its_type_and_adds_to_the_stats(
        uint index,
        int slot,
        ErrorCode code
    )
    {
        var power = Player.Abilities.Power;
        Peer.Send(new CNetMsg(CS_STONE_EQUIP_REQ).Add(slot).Add(UidOf(index)));
        var answer = Peer.Expect(SC_STONE_EQUIP_ACK);
        answer.Skip(sizeof(uint));

        Assert.Equal(code, answer.GetResult());
        // Only the first set adds to the stats here: a sapphire in slot 1 raises Power, while in
        // slot 6 it is worn and Power stays as it was.
        bool isWornHere = code == ERR_SUCCESS && slot < SetB;
        Assert.Equal(isWornHere, Player.Abilities.Power > power);
        Assert.Equal(code == ERR_SUCCESS, Player.Belongings.StoneSets.Any(set => set.Contains(UidOf(index))));
    }

    [Fact]
    public void A_worn_stone_is_taken_off_once_and_meanwhile_cannot_leave_the_bag()
    {
        ulong ruby = Player.Belongings.StoneSets[0][0];
        Assert.Equal(Ruby, Player.Belongings.Get(ruby).Index);
        // The same call succeeds below once the ruby is off, so being worn is what holds it in the
        // bag.
        Assert.Throws<Refusal>(() => Bag.Take(Player, Ruby));

        Assert.Equal(ERR_SUCCESS, TakeOff(0));
        Assert.Equal(ERR_NO_ITEM, TakeOff(0));
        Bag.Take(Player, Ruby);
        // After the restart the character is looked up afresh, so the check sees what was saved.
        // Every place is 0 because the ruby was the only stone worn.
        Rig.Restart();

        var saved = Rig.Server.Roster.Find("Jeweller")!.Belongings;
        Assert.All(saved.StoneSets, set => Assert.All(set, uid => Assert.Equal(0ul, uid)));
    }

    [Fact]
    public void An_enchant_costs_its_scroll_and_gold_even_when_it_fails_and_stops_at_the_stones_top_level()
    {
        var wallet = Rig.Server.Use<Wallet>();
        var emerald = Player.Belongings.Items.First(item => item.Index == 1503 && item.Enchant == 0);
        ulong scroll = UidOf(EnchantScroll);

        // Neither refusal may cost anything: the six scrolls are counted afterwards, and
        // EnchantWith checks that the gold is untouched.
        Assert.Equal((ERR_ITEM_CANNOT_ENCHANT, 0), Enchant(emerald, UidOf(1001)));
        Assert.Equal((ERR_NO_GOLD, 0), EnchantWith(gold: 199, emerald, scroll));
        Assert.Equal(6, Bag.Count(Player, EnchantScroll));

        // +1 and +2 cannot fail; +3 fails one try in ten, and a failure leaves the stone as it was.
        wallet.Set(Player, EPropertType.GOLD, 100_000);
        // Six scrolls allow six tries. Two go to +1 and +2, which leaves four for +3; at one
        // failure in ten, all four fail with a chance of 0.0001.
        List<(ErrorCode Code, int Failed)> tries = [];
        while (emerald.Enchant < 3 && tries.Count < 6)
            tries.Add(Enchant(emerald, scroll));
        Assert.Equal(3, emerald.Enchant);
        Assert.Single(emerald.Options, option => option != 0);
        Assert.All(tries, outcome => Assert.Equal(ERR_SUCCESS, outcome.Code));
        // A failed roll still answers ERR_SUCCESS and is told only by its flag. With five tries,
        // two must be flagged as failed and one scroll must be left.
        Assert.Equal(tries.Count - 3, tries.Count(outcome => outcome.Failed == 1));
        Assert.Equal(6 - tries.Count, Bag.Count(Player, EnchantScroll));
        Assert.Equal((ERR_NOT_ENCHANT_POWER, 0), Enchant(emerald, scroll));
    }

    /// <summary>
    /// The first row meets the conditions and each other row breaks one: level 2 where 3 is full, a
    /// stone of another colour, one of another grade, a target already at the top grade, and a
    /// material that is being worn.
    /// </summary>
    [Theory]
    [InlineData(1503, 3, 1503, false, ERR_SUCCESS)]
    [InlineData(1503, 2, 1503, false, ERR_STONE_UPGRADE_ENCHANT)]
    [InlineData(1503, 3, 1502, false, ERR_STONE_UPGRADE_COLOR)]
    [InlineData(1503, 3, 1565, false, ERR_STONE_UPGRADE_GRADE)]
    [InlineData(1504, 10, 1504, false, ERR_STONE_UPGRADE_GRADE)]
    [InlineData(1503, 3, 1503, true, ERR_INVALID_ITEM)]
    public void Evolution_takes_a_full_stone_below_the_top_and_a_spare_one_of_its_type_and_grade(
        uint target,
        int level,
        uint material,
        bool isMaterialWorn,
        ErrorCode expected
    )
    {
        Rig.Server.Use<Wallet>().Set(Player, EPropertType.GOLD, 100_000);
        // The two levels differ in every row. This keeps target and material apart, as Stone hands
        // back an item already in the bag when index and level match.
        var stone = Stone(target, level);
        var other = Stone(material, 0);
        // TypeOf gives the place where the stone belongs, so the material is worn properly and
        // being worn is the only ground for refusal.
        if (isMaterialWorn)
            Player.Belongings.StoneSets[1][(int)StoneTables.TypeOf(other)!] = other.Uid;
        // Counted once both stones are in the bag, so that handing them out does not hide the loss
        // of the material.
        int stones = Player.Belongings.Items.Count;

        Peer.Send(new CNetMsg(CS_STONE_UPGRADE_REQ).Add(stone.Uid).Add(other.Uid));
        var answer = Peer.Expect(SC_STONE_UPGRADE_ACK);
        Assert.Equal(expected, answer.GetResult());
        answer.SkipRest();

        // The material goes whatever the roll says; the target keeps its uid.
        Assert.Equal(expected == ERR_SUCCESS ? stones - 1 : stones, Player.Belongings.Items.Count);
        Assert.Equal(level, Player.Belongings.Get(stone.Uid).Enchant);
    }

    /// <summary>
    /// The first row passes. The others fail for one reason each: five re-rolls already used, level
    /// 9 where 10 is full, a stone that cannot be re-rolled at all, and the wrong scroll.
    /// </summary>
    [Theory]
    [InlineData(1504, 10, 0, RenewalScroll, ERR_SUCCESS)]
    [InlineData(1504, 10, 5, RenewalScroll, ERR_STONE_REGRANT_COUNT)]
    [InlineData(1504, 9, 0, RenewalScroll, ERR_STONE_REGRANT_ENCHANT)]
    [InlineData(1561, 7, 0, RenewalScroll, ERR_STONE_CANNOT_REGRANT)]
    [InlineData(1504, 10, 0, EnchantScroll, ERR_INVALID_ITEM)]
    public void A_re_roll_needs_a_full_legendary_stone_a_renewal_scroll_and_a_re_roll_left(
        uint index,
        int level,
        short regrants,
        uint scroll,
        ErrorCode expected
    )
    {
        Rig.Server.Use<Wallet>().Set(Player, EPropertType.GOLD, 100_000);
        // UidOf throws when the bag holds no such item, so a renewal scroll is put there first.
        Bag.Give(Player, RenewalScroll);
        var stone = Stone(index, level);
        stone.Regrant = regrants;

        Peer.Send(new CNetMsg(CS_STONE_REGRANT_REQ).Add(stone.Uid).Add(UidOf(scroll)));
        var answer = Peer.Expect(SC_STONE_REGRANT_ACK);
        Assert.Equal(expected, answer.GetResult());
        answer.SkipRest();
        Assert.Equal(expected == ERR_SUCCESS, Player.Saved<StoneRolls>().Pending.ContainsKey(stone.Uid));

        // The rolled options wait through a restart, and a choice is taken once.
        Rig.Restart();
        // The player has to enter the restarted server anew, so the rest of the test talks through
        // this peer and disposes of it itself.
        var peer = Rig.Play("Jeweller");
        // The first confirmation uses up the pending roll. A second one then gets the same refusal
        // as a stone that was never rolled.
        Assert.Equal(expected == ERR_SUCCESS ? ERR_SUCCESS : ERR_STONE_CANNOT_REGRANT, Confirm(peer, stone.Uid));
        Assert.Equal(ERR_STONE_CANNOT_REGRANT, Confirm(peer, stone.Uid));
        peer.Dispose();
    }

    [Fact]
    public void Engraving_takes_five_spare_stones_at_25_in_type_order_and_fills_five_slots_at_most()
    {
        // Indices 1576 to 1580 give one stone of each of the five types, already in type order.
        var stars = Enumerable.Range(0, 5).Select(type => Stone(1576 + (uint)type, 25)).ToList();
        var low = Stone(1576, 24);
        ulong[] uids = [.. stars.Select(stone => stone.Uid)];

        // Each refused request spoils the valid list in one point: a stone at 24, the first two
        // swapped, the last place empty, the first stone worn. The untouched list succeeds
        // afterwards, so the refusals used up no stone.
        Assert.Equal(ERR_INVALID_MATERIAL_FOR_STONE_ENGRAVE, Engrave([low.Uid, .. uids[1..]]));
        Assert.Equal(ERR_INVALID_MATERIAL_FOR_STONE_ENGRAVE, Engrave([uids[1], uids[0], .. uids[2..]]));
        Assert.Equal(ERR_SHORTAGE_OF_STONE_ENGRAVE_MATERIAL, Engrave([.. uids[..4], 0]));
        Player.Belongings.StoneSets[1][0] = uids[0];
        Assert.Equal(ERR_INVALID_MATERIAL_FOR_STONE_ENGRAVE, Engrave(uids));
        Player.Belongings.StoneSets[1][0] = 0;
        Assert.Equal(ERR_SUCCESS, Engrave(uids));
        Assert.All(stars, stone => Assert.Null(Player.Belongings.Find(stone.Uid)));

        var engravings = Player.Saved<Engravings>();
        Assert.True(engravings.Slots.Single() is { Slot: 0, StoneEffect: > 0, EngraveEffect: > 0 });
        // The engraving above filled slot 0. Slots 1 to 4 are filled directly, which reaches the
        // limit of five without twenty more stones.
        for (byte slot = 1; slot < 5; slot++)
            engravings.Slots.Add(
                new Engraving
                {
                    Slot = slot,
                    StoneEffect = 1955,
                    EngraveEffect = 1961,
                }
            );
        // The first five stones are gone, so Stone gives fresh ones and the full slots are the
        // only reason left to refuse.
        Assert.Equal(
            ERR_OVER_STONE_ENGRAVE_SLOT_COUNT,
            Engrave([.. Enumerable.Range(0, 5).Select(type => Stone(1576 + (uint)type, 25).Uid)])
        );
    }

    [Fact]
    public void Imprint_steps_cost_their_points_roll_in_range_stop_at_the_last_and_a_reset_gives_the_points_back()
    {
        const int fury = 1;
        var imprints = Player.Saved<Imprints>();
        Assert.Equal(ERR_NOT_ENOUGH_IMPRINT_POINT, Imprint(fury));
        // Six points are exactly what the three steps cost together, as UsedPoints shows below.
        imprints.Points.Add(
            new ImprintPoints
            {
                Category = 133,
                Total = 6,
                Available = 6,
            }
        );

        // The requests go out one after another as the lazy sequence is read. The fourth finds
        // neither points nor a further step, and the answer names the missing step.
        Assert.Equal(
            [ERR_SUCCESS, ERR_SUCCESS, ERR_SUCCESS, ERR_MAX_IMPRINT],
            Enumerable.Range(0, 4).Select(_ => Imprint(fury))
        );
        var progress = imprints.Statuses.Single();
        Assert.True(progress is { Count: 3, UsedPoints: 6 } && progress.Value is >= 16 and <= 60);
        Assert.Equal(0, imprints.Points.Single().Available);

        // The third step's reset costs two stones, and the newcomer has two.
        Peer.Send(new CNetMsg(CS_SOUL_IMPRINT_RESET_REQ).Add(fury).Add(false));
        Assert.Equal(ERR_SUCCESS, Peer.Expect(SC_SOUL_IMPRINT_RESET_ACK).GetResult());
        Assert.True(progress is { Count: 0, UsedPoints: 0, Value: 0 });
        Assert.Equal((6, 0), (imprints.Points.Single().Available, Bag.Count(Player, 1551)));
    }

    private ErrorCode Imprint(int status)
    {
        Peer.Send(new CNetMsg(CS_SOUL_IMPRINT_REQ).Add(status));
        var answer = Peer.Expect(SC_SOUL_IMPRINT_ACK);
        var code = answer.GetResult();
        answer.SkipRest();
        return code;
    }

    /// <summary>
    /// Sends the uids in the order given, which matters because the server expects one type at each
    /// place. A 0 stands for a place left empty.
    /// </summary>
    private ErrorCode Engrave(ulong[] stones)
    {
        var request = new CNetMsg(CS_STONE_ENGRAVE_REQ);
        foreach (ulong uid in stones)
            request.Add(uid);
        Peer.Send(request);
        var answer = Peer.Expect(SC_STONE_ENGRAVE_ACK);
        var code = answer.GetResult();
        answer.SkipRest();
        return code;
    }

    /// <summary>
    /// Takes its peer as an argument because it is called after a restart, when the test talks
    /// through a new one.
    /// </summary>
    private static ErrorCode Confirm(TestPeer peer, ulong stone)
    {
        peer.Send(new CNetMsg(CS_STONE_REGRANT_CONFIRM_REQ).Add(stone).Add(1));
        var answer = peer.Expect(SC_STONE_REGRANT_CONFIRM_ACK);
        var code = answer.GetResult();
        answer.SkipRest();
        return code;
    }

    /// <summary>
    /// Finds a stone of this index and level in the bag or gives the player one. Two calls with the
    /// same arguments can therefore return the same item. Last relies on a new item being put at
    /// the end, since an older one with this index may be there at another level.
    /// </summary>
    private Item Stone(uint index, int level)
    {
        var found = Player.Belongings.Items.Find(item => item.Index == index && item.Enchant == level);
        if (found is not null)
            return found;

        Bag.Give(Player, new Goods(index, 1, level));
        return Player.Belongings.Items.Last(item => item.Index == index);
    }

    /// <summary>
    /// For refused tries only: it sets the gold and requires the same balance afterwards, so an
    /// enchant that was paid for would fail here.
    /// </summary>
    private (ErrorCode, int) EnchantWith(long gold, Item stone, ulong scroll)
    {
        Rig.Server.Use<Wallet>().Set(Player, EPropertType.GOLD, gold);
        var (code, failed) = Enchant(stone, scroll);
        Assert.Equal(gold, Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD));
        return (code, failed);
    }

    /// <summary>
    /// The failed flag is kept only beside ERR_SUCCESS. For a refusal it is returned as 0, so that
    /// callers can compare the whole tuple.
    /// </summary>
    private (ErrorCode Code, int Failed) Enchant(Item stone, ulong scroll)
    {
        Peer.Send(new CNetMsg(CS_ITEM_ENCHANT_REQ).Add(stone.Uid).Add(scroll));
        var answer = Peer.Expect(SC_ITEM_ENCHANT_ACK);
        Assert.Equal(EItemType.IT_SOUL_STONE, (EItemType)answer.GetInt());
        var code = answer.GetResult();
        answer.Skip(2 * sizeof(ulong));
        int failed = answer.GetInt();
        answer.SkipRest();
        return (code, code == ERR_SUCCESS ? failed : 0);
    }

    private ErrorCode TakeOff(int slot)
    {
        Peer.Send(new CNetMsg(CS_STONE_UNEQUIP_REQ).Add(slot));
        var answer = Peer.Expect(SC_STONE_UNEQUIP_ACK);
        answer.Skip(sizeof(uint));
        var code = answer.GetResult();
        answer.SkipRest();
        return code;
    }

    /// <summary>
    /// Takes the first match in bag order, whatever its level, and throws when there is none.
    /// </summary>
    private ulong UidOf(uint index) => Player.Belongings.Items.First(item => item.Index == index).Uid;
}
