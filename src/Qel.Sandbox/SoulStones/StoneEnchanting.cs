using Qel.Content;
using static Qel.GameDefine.EPropertType;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Raises a soul stone by one level for a soul-stone scroll and the level's gold. A try may fail by the level's odds,
/// which costs the scroll and the gold but never the stone; some levels add a rolled option on success.
/// </summary>
public sealed class StoneEnchanting : Feature
{
    /// <summary>Sample stones come with the options that their levels would have rolled.</summary>
    protected internal override void SetUp() => Listen<CharacterCreated>(e => GivePastOptions(e.Character), order: 100);

    /// <summary>One option from the group, by its chances.</summary>
    public uint RollOption(uint group)
    {
        var candidates = StoneTables.Options(group);
        if (candidates.Count == 0)
            return 0;

        int roll = Dice.Next(candidates.Sum(row => row.Int("Chance")));
        return candidates.First(row => (roll -= row.Int("Chance")) < 0).UInt("Effect");
    }

    /// <summary>
    /// The enchant request, when its target is a soul stone. A refusal names the stone's item type too, so that it
    /// reaches the soul-stone window and not the enchant window.
    /// </summary>
    public void Enchant(Character player, Item stone, ulong scrollUid)
    {
        try
        {
            TryEnchant(player, stone, player.Belongings.Get(scrollUid));
        }
        catch (Refusal refusal)
        {
            player.Send(Answer(refusal.Code, stone, scrollUid, succeeded: false, 0, player));
        }
    }

    private void TryEnchant(Character player, Item stone, Item scroll)
    {
        Require(
            ItemTables.KindOf(scroll.Row) == EItemConsumptionType.ICT_ENCHANTSCROLL_SOULSTONE,
            ERR_ITEM_CANNOT_ENCHANT
        );
        Require(stone.Enchant < stone.Row.Int("MaxEnchant"), ERR_NOT_ENCHANT_POWER);
        var level = StoneTables.NextLevel(stone) ?? throw new Refusal(ERR_NOT_ENCHANT_POWER);
        long price = level.Long("Gold");
        Use<Wallet>().RequireFunds(player, GOLD, price);

        Use<Bag>().Take(player, scroll, 1);
        Use<Wallet>().Spend(player, GOLD, price, ExpMoneyAddType.ET_ITEM_ENCHANT);
        bool succeeded = Dice.Next(100) >= level.Int("Fail");
        uint option = succeeded ? LevelUp(player, stone, level) : 0;

        player.Send(Answer(ERR_SUCCESS, stone, scroll.Uid, succeeded, option, player));
    }

    private CNetMsg Answer(ErrorCode code, Item stone, ulong scroll, bool succeeded, uint option, Character player) =>
        new CNetMsg(SC_ITEM_ENCHANT_ACK)
            .Add((int)EItemType.IT_SOUL_STONE)
            .Add((int)code)
            .Add(stone.Uid)
            .Add(scroll)
            .Add(succeeded ? 0 : 1)
            .Add((int)option)
            .Add(Use<Wallet>().Balance(player, GOLD))
            .Add(0)
            .Add(0);

    /// <summary>The new level, and the option it rolled into the first free place; 0 when it rolled none.</summary>
    private uint LevelUp(Character player, Item stone, TableRow level)
    {
        stone.Enchant++;
        uint option = level.UInt("RandomEffectGroup") is not 0 and var group ? RollOption(stone, group) : 0;
        Use<Bag>().SendChange(player, stone);
        if (player.Belongings.IsWorn(stone))
            Use<Stats>().Refresh(player);
        return option;
    }

    /// <summary>Puts a rolled option into the stone's first free place; 0 when there is none.</summary>
    private uint RollOption(Item stone, uint group)
    {
        var options = StoneTables.OptionPlaces(stone);
        int free = Array.IndexOf(options, 0u);
        if (free < 0 || RollOption(group) is not (not 0 and var option))
            return 0;

        options[free] = option;
        stone.Options = options;
        return option;
    }

    /// <summary>
    /// The options that a sample stone's levels gave it, taken in turn from the groups and not rolled, so that making
    /// sample characters leaves the dice as they were.
    /// </summary>
    private static void GivePastOptions(Character player)
    {
        int turn = 0;
        foreach (var stone in player.Belongings.Items.Where(StoneTables.IsStone))
        {
            var options = StoneTables.OptionPlaces(stone);
            var passed = StoneTables.Enchants.Where(level =>
                level.UInt("Group") == stone.Row.UInt("EnchantGroup") && level.Int("Level") <= stone.Enchant
            );
            var groups = passed.Select(level => level.UInt("RandomEffectGroup")).Where(group => group != 0);
            foreach (var (place, group) in groups.Take(StoneTables.OptionCount).Index())
                options[place] = StoneTables.OptionInTurn(group, turn++);
            stone.Options = options;
        }
    }
}
