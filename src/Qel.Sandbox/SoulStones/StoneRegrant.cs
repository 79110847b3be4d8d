/*
 * Gives a top-grade, fully enchanted soul stone a new set of options in two requests. Roll takes
 * the scroll and gold, counts the try and stores the result in the saved StoneRolls under the
 * stone's uid. Confirm removes that result and, if the player takes it, makes it the stone's
 * options.
 */
using static Qel.GameDefine.EPropertType;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Rolls a fully grown stone's options again for a renewal scroll and gold, at most five times a stone. The new
/// options wait until the player keeps the old ones or takes them.
/// </summary>
public sealed class StoneRegrant : Feature
{
    private const int MostRegrants = 5;
    private const int TopGrade = (int)EItemGrade.IG_LEGENDRY;

    protected internal override void SetUp()
    {
        On(CS_STONE_REGRANT_REQ, Roll).RefusesWith(code => new CNetMsg(SC_STONE_REGRANT_ACK).Add((int)code));
        On(CS_STONE_REGRANT_CONFIRM_REQ, Confirm)
            .RefusesWith(code => new CNetMsg(SC_STONE_REGRANT_CONFIRM_ACK).Add((int)code));
    }

    private void Roll(Character player, CNetMsg request)
    {
        var bag = player.Belongings;
        // The tuple is evaluated from left to right, so the stone's uid is read before the
        // scroll's.
        var (stone, scroll) = (bag.Get(request.GetULong()), bag.Get(request.GetULong()));
        Require(StoneTables.IsStone(stone), ERR_STONE_CANNOT_REGRANT);
        Require(ItemTables.KindOf(scroll.Row) == EItemConsumptionType.ICT_RENEWALSCROLL_SOULSTONE, ERR_INVALID_ITEM);
        Require((int)stone.Row.Enum<EItemGrade>("Grade") >= TopGrade, ERR_STONE_CANNOT_REGRANT);
        Require(stone.Enchant >= stone.Row.Int("MaxEnchant"), ERR_STONE_REGRANT_ENCHANT);
        Require(stone.Regrant < MostRegrants, ERR_STONE_REGRANT_COUNT);
        long price = stone.Row.Long("RegrantGold");
        Use<Wallet>().RequireFunds(player, GOLD, price);

        Use<Bag>().Take(player, scroll, 1);
        Use<Wallet>().Spend(player, GOLD, price);
        // The try counts from the roll, whatever the player chooses later. A stone at 4 may roll
        // and goes to 5, after which it is refused.
        stone.Regrant++;
        var rolled = NewOptions(stone);
        // Several stones can have a roll waiting at once, but a new roll for the same stone
        // replaces its unanswered one.
        player.Saved<StoneRolls>().Pending[stone.Uid] = rolled;
        Use<Bag>().SendChange(player, stone);

        var answer = Success(SC_STONE_REGRANT_ACK).Add(stone.Uid).Add(scroll.Uid);
        answer.AddList(rolled, (msg, option) => msg.Add(option));
        player.Send(answer.Add(Use<Wallet>().Balance(player, GOLD)).Add(0).Add(0));
    }

    /// <summary>As many options as the stone has now, and at least one, each rolled from the first group.</summary>
    private uint[] NewOptions(Item stone)
    {
        const uint optionGroup = 1;
        // A stone with options 7, 0 and 9 has a count of 2, so places 0 and 1 are rolled and the
        // other three stay 0.
        int count = Math.Max(1, stone.Options.Count(option => option != 0));
        var rolled = new uint[StoneTables.OptionCount];
        // The rolls are independent, so the same option can come up more than once.
        for (int place = 0; place < count; place++)
            rolled[place] = Use<StoneEnchanting>().RollOption(optionGroup);
        return rolled;
    }

    private void Confirm(Character player, CNetMsg request)
    {
        var stone = player.Belongings.Get(request.GetULong());
        bool isChange = request.GetInt() == 1;
        var pending = player.Saved<StoneRolls>().Pending;
        // Remove fetches the roll and deletes it in one step, whichever choice was made, so a
        // second confirm is refused.
        Require(pending.Remove(stone.Uid, out var rolled), ERR_STONE_CANNOT_REGRANT);

        var answer = Success(SC_STONE_REGRANT_CONFIRM_ACK).Add(stone.Uid).Add(isChange ? 1 : 0);
        if (isChange)
        {
            // Replaces the whole array, including the places left at 0.
            stone.Options = rolled;
            Use<Bag>().SendChange(player, stone);
            if (player.Belongings.IsWorn(stone))
                Use<Stats>().Refresh(player);
            // The options follow only when they were taken; otherwise the answer ends with the 0
            // flag.
            foreach (uint option in rolled)
                answer.Add((int)option);
        }
        player.Send(answer);
    }
}
