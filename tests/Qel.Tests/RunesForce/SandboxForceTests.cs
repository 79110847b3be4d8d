/*
 * Sends a newcomer's force requests to the sandbox and compares each answer code with the state
 * left on the server. Requests go out through small helpers that wait for the matching answer, so
 * the assertions after them see a finished change. The figures rest on the newcomer's start: 1,000
 * gold, too few diamonds for a change, and one open kind at level 1 without experience.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxForceTests() : OnePlayerSandboxTest("Forcewright", Sample.Newcomer)
{
    private const uint SunforgedWarbow = 10303;
    private const uint IronWarhammer = 10601;
    private const EForceType Spirit = EForceType.FightingSpirit;

    private ForceKind Kind => Forces.StateOf(Player).Find(Spirit)!;
    private long Gold => Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD);

    [Fact]
    public void A_newcomer_has_the_first_kind_open_at_level_1_with_the_option_of_its_first_slot()
    {
        var state = Forces.StateOf(Player);
        Assert.Equal([Spirit], state.Kinds.Select(kind => kind.Type));
        Assert.Equal((1, 0), (Kind.Level, Kind.Exp));
        var option = Assert.Single(Kind.Options);
        Assert.Equal(1, option.Slot);
        Assert.Contains(ForceTables.ValueRows(option.ValueId), row => row.UInt("OptionValue") == option.Effect);
    }

    [Fact]
    public void A_heros_options_are_drawn_the_same_however_many_heroes_came_into_the_world_before_it()
    {
        // The second sandbox gets three heroes before a character of the same name and sample, so
        // the number of earlier heroes is what differs between the two draws.
        using var other = new SandboxRig();
        for (int n = 0; n < 3; n++)
        {
            var name = $"Earlier{n}";
            other.Server.Roster.Create(other.Server.Roster.AccountNamed(name), name, Player.Class, Sample.Hero);
        }
        using var later = other.Play(Player.Name, Sample.Newcomer);

        var options = Kind.Options.Select(option => (option.ValueId, option.Effect));
        var laterOptions = Forces
            .StateOf(later.Character)
            .Find(Spirit)!
            .Options.Select(option => (option.ValueId, option.Effect));
        Assert.Equal(options, laterOptions);
    }

    /// <summary>
    /// The one thing wrong with a feed in each case of the theory below. It is public because a
    /// public test method takes it as a parameter.
    /// </summary>
    public enum Spoiled
    {
        Worn,
        Locked,
        Epic,
        Twice,
        Closed,
        Poor,
    }

    [Theory]
    [InlineData(Spoiled.Worn, ERR_INVALID_ITEM)]
    [InlineData(Spoiled.Locked, ERR_INVALID_ITEM)]
    [InlineData(Spoiled.Epic, ERR_INVALID_ITEM)]
    [InlineData(Spoiled.Twice, ERR_WRONG_PARAMETER)]
    [InlineData(Spoiled.Closed, ERR_NOT_OPEN_FORCE)]
    [InlineData(Spoiled.Poor, ERR_NO_GOLD)]
    public void A_feed_of_items_that_must_stay_or_that_the_player_cannot_pay_for_changes_nothing(
        Spoiled how,
        ErrorCode code
    )
    {
        var bow = Give(SampleItems.AshwoodBow);
        var type = how == Spoiled.Closed ? EForceType.WillPower : Spirit;
        // Locked, Closed and Poor send the plain bow, since what is wrong there lies in its lock,
        // in the kind or in the purse. Twice names one item two times, which is refused with
        // ERR_WRONG_PARAMETER.
        List<ulong> uids = how switch
        {
            Spoiled.Worn => [Player.Belongings.Wearing.Values.First()],
            Spoiled.Epic => [Give(SunforgedWarbow).Uid],
            Spoiled.Twice => [bow.Uid, bow.Uid],
            _ => [bow.Uid],
        };
        bow.IsLocked = how == Spoiled.Locked;
        // One item costs 50 gold to feed, so 49 is one short.
        if (how == Spoiled.Poor)
            Rig.Server.Use<Wallet>().Set(Player, EPropertType.GOLD, 49);

        Assert.Equal(code, Feed(type, uids).GetResult());
        Assert.Equal(0, Kind.Exp);
        Assert.Contains(bow, Player.Belongings.Items);
    }

    [Fact]
    public void Feeding_fills_the_level_and_stops_there_until_the_kind_is_promoted()
    {
        var bows = Enumerable.Range(0, 5).Select(_ => Give(SampleItems.AshwoodBow).Uid).ToList();

        var answer = Feed(Spirit, bows);
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        // The answer is read in the order it was written: kind, level, experience. Tuple elements
        // are evaluated from left to right, which keeps the three reads in step.
        Assert.Equal(((int)Spirit, 1, 100), (answer.GetInt(), answer.GetInt(), answer.GetInt()));
        Assert.Equal(100, Kind.Exp);
        // Five bows at 50 gold each take 250, which leaves 750.
        Assert.Equal(1_000 - 5 * 50, Gold);
        Assert.DoesNotContain(Player.Belongings.Items, item => bows.Contains(item.Uid));

        Assert.Equal(ERR_NOT_ENOUGH_CONDITION, Feed(Spirit, [Give(SampleItems.AshwoodBow).Uid]).GetResult());
    }

    [Fact]
    public void Promotion_needs_full_experience_every_material_and_the_gold_and_then_grants_the_next_slot()
    {
        // Promotion checks experience first, then materials, then gold, so each condition is met
        // in turn to bring up the next refusal.
        Assert.Equal(ERR_NOT_FULL_FORCE_EXP, Promote().GetResult());
        Kind.Exp = 100;
        Assert.Equal(ERR_NO_FORCEUP_MATERIAL_LIST, Promote().GetResult());

        // Each slot takes one of its items at the enchant level it names, once.
        var tusk = Give(SampleItems.BoarTusk);
        var jelly = Give(SampleItems.SlimeJelly);
        var enchanted = Give(IronWarhammer);
        enchanted.Enchant = 1;
        // Slot 0 wants the jelly and slot 1 the hammer at enchant 0, so a tusk and a +1 hammer are
        // both refused.
        Assert.Equal(ERR_NO_MATERIAL, Register(0, tusk));
        Assert.Equal(ERR_NO_MATERIAL, Register(1, enchanted));
        Assert.Equal(ERR_WRONG_PARAMETER, Register(2, jelly));
        Assert.Equal(ERR_SUCCESS, Register(0, jelly));
        Assert.Equal([SampleItems.SlimeJelly, 0u], Kind.Materials.Take(2));
        Assert.DoesNotContain(jelly, Player.Belongings.Items);
        Assert.Equal(ERR_WRONG_PARAMETER, Register(0, Give(SampleItems.SlimeJelly)));
        enchanted.Enchant = 0;
        Assert.Equal(ERR_SUCCESS, Register(1, enchanted));

        // The price is 500: one gold less is refused, and the exact sum goes through and leaves 0.
        Rig.Server.Use<Wallet>().Set(Player, EPropertType.GOLD, 499);
        Assert.Equal(ERR_NO_GOLD, Promote().GetResult());
        Rig.Server.Use<Wallet>().Set(Player, EPropertType.GOLD, 500);
        var answer = Promote();
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        var won = answer.GetRecord<CNetData.ForceOptionData>();
        Assert.Equal((Spirit, 2), (won.ForceType, won.Slot));
        Assert.Equal((2, 0, 0L), (Kind.Level, Kind.Exp, Gold));
        Assert.All(Kind.Materials, index => Assert.Equal(0u, index));
        Assert.Equal([1, 2], Kind.Options.Select(option => option.Slot));

        Rig.Restart();
        // Read from the restarted server's roster, so that the level and the option come from the
        // saved world.
        var saved = Forces.StateOf(Rig.Server.Roster.Find("Forcewright")!).Find(Spirit)!;
        Assert.Equal((2, (uint)won.EffectIndex), (saved.Level, saved.OptionIn(2)!.Effect));
    }

    [Fact]
    public void A_change_costs_diamonds_keeps_the_value_group_when_asked_and_never_touches_a_locked_slot()
    {
        var wallet = Rig.Server.Use<Wallet>();
        Assert.Equal(ERR_NO_CASH, Change(1, keepsValue: false));
        // The purse is the same as in the line before, yet the missing slot is what gets reported,
        // so the slot is checked before the price.
        Assert.Equal(ERR_NOT_FOUND_FORCE_OPTION_SLOT, Change(2, keepsValue: false));

        wallet.Set(Player, EPropertType.DIA, 1_000);
        uint valueId = Kind.OptionIn(1)!.ValueId;
        // Five draws, because a single one could land in the same value group by chance. They cost
        // 100 diamonds each and leave 500.
        for (int draw = 0; draw < 5; draw++)
        {
            Assert.Equal(ERR_SUCCESS, Change(1, keepsValue: true));
            Assert.Equal(valueId, Kind.OptionIn(1)!.ValueId);
        }
        Assert.Equal(1_000 - 5 * 100, wallet.Balance(Player, EPropertType.DIA));

        Peer.Send(new CNetMsg(CS_FORCE_SLOT_LOCK_REQ).Add((int)Spirit).Add(1).Add(true));
        Assert.Equal(ERR_SUCCESS, Peer.Expect(SC_FORCE_SLOT_LOCK_ACK).GetResult());
        Assert.Equal(ERR_LOCK_FORCE_OPTION, Change(1, keepsValue: false));
        Assert.Equal(500, wallet.Balance(Player, EPropertType.DIA));
    }

    [Fact]
    public void The_options_and_the_bonuses_of_the_total_level_count_in_the_totals()
    {
        var stats = Rig.Server.Use<Stats>();
        // A fixed option replaces the drawn one, so the attack does not depend on chance.
        // Subtracting the two totals leaves the 8 by which the options differ.
        Kind.Options[0] = new ForceOption
        {
            Slot = 1,
            ValueId = 11,
            Effect = 22113,
        };
        stats.Refresh(Player);
        int withOption = Player.Abilities[EEffectOptionType.EOT_Attack];
        Kind.Options[0] = new ForceOption
        {
            Slot = 1,
            ValueId = 12,
            Effect = 22121,
        };
        stats.Refresh(Player);
        Assert.Equal(8, withOption - Player.Abilities[EEffectOptionType.EOT_Attack]);

        // Levels adding up to 4 give the first bonus: 100 more health.
        int health = Player.Abilities.MaxHp;
        // Only one kind is open, so its level alone makes up the total.
        Kind.Level = 4;
        stats.Refresh(Player);
        Assert.Equal(100, Player.Abilities.MaxHp - health);
    }

    /// <summary>
    /// Takes the last item of that index, which relies on a granted item standing after the ones
    /// already held; that keeps repeated calls from returning the same one.
    /// </summary>
    private Item Give(uint index)
    {
        Rig.Server.Use<Bag>().Grant(Player, index);
        return Player.Belongings.Items.Last(item => item.Index == index);
    }

    private CNetMsg Feed(EForceType type, List<ulong> uids)
    {
        var request = new CNetMsg(CS_FORCE_EXPUP_REQ).Add((int)type).Add(uids.Count);
        uids.ForEach(uid => request.Add(uid));
        Peer.Send(request);
        return Peer.Expect(SC_FORCE_EXPUP_ACK);
    }

    private ErrorCode Register(int slot, Item item)
    {
        Peer.Send(new CNetMsg(CS_FORCE_LEVELUP_MATERIAL_ADD_REQ).Add((int)Spirit).Add(slot).Add(item.Uid));
        return Peer.Expect(SC_FORCE_LEVELUP_MATERIAL_ADD_ACK).GetResult();
    }

    /// <summary>
    /// Returns the whole message, because the won option is read from it after the result.
    /// </summary>
    private CNetMsg Promote()
    {
        Peer.Send(new CNetMsg(CS_FORCE_LEVELUP_REQ).Add((int)Spirit));
        return Peer.Expect(SC_FORCE_LEVELUP_ACK);
    }

    private ErrorCode Change(int slot, bool keepsValue)
    {
        Peer.Send(new CNetMsg(CS_FORCE_CHANGE_EFFECTIDX_REQ).Add((int)Spirit).Add(slot).Add(keepsValue));
        return Peer.Expect(SC_FORCE_CHANGE_EFFECTIDX_ACK).GetResult();
    }
}
