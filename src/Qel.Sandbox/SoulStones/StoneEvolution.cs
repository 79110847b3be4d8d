using static Qel.GameDefine.EPropertType;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Turns a fully enchanted stone below the top grade into the stone of the next grade, for gold and a second stone
/// of its type and grade. The material goes either way; a success keeps the target's uid, level and options, so that
/// a worn stone stays worn.
/// </summary>
public sealed class StoneEvolution : Feature
{
    private const int LastEvolvingGrade = (int)EItemGrade.IG_EPIC;

    /// <summary>What follows the result: two uids, outcome, new index, gold and two spare numbers.</summary>
    private const uint AnswerSize = 2 * sizeof(ulong) + 2 * sizeof(int) + sizeof(long) + 2 * sizeof(int);

    protected internal override void SetUp() =>
        On(CS_STONE_UPGRADE_REQ, Evolve)
            .RefusesWith(code => new CNetMsg(SC_STONE_UPGRADE_ACK).Add((int)code).Add([], AnswerSize));

    private void Evolve(Character player, CNetMsg request)
    {
        var bag = player.Belongings;
        var (target, material) = (bag.Get(request.GetULong()), bag.Get(request.GetULong()));
        Require(StoneTables.TypeOf(target) is not null && StoneTables.TypeOf(material) is not null, ERR_INVALID_ITEM);
        Require(target.Uid != material.Uid, ERR_INVALID_ITEM);
        Require(target.Enchant >= target.Row.Int("MaxEnchant"), ERR_STONE_UPGRADE_ENCHANT);
        Require(Grade(target) <= LastEvolvingGrade && target.Row.UInt("Evolution") != 0, ERR_STONE_UPGRADE_GRADE);
        Require(StoneTables.TypeOf(target) == StoneTables.TypeOf(material), ERR_STONE_UPGRADE_COLOR);
        Require(Grade(target) == Grade(material), ERR_STONE_UPGRADE_GRADE);
        long price = target.Row.Long("EvolutionGold");
        Use<Wallet>().RequireFunds(player, GOLD, price);
        Use<Bag>().RequireSpare(player, material, 1);

        Use<Bag>().Take(player, material, 1);
        Use<Wallet>().Spend(player, GOLD, price);
        bool succeeded = Dice.Next(100) < target.Row.Int("EvolutionChance");
        uint evolved = succeeded ? Replace(player, target) : 0;

        player.Send(
            new CNetMsg(SC_STONE_UPGRADE_ACK)
                .Add((int)ERR_SUCCESS)
                .Add(target.Uid)
                .Add(material.Uid)
                .Add(succeeded ? 0 : 1)
                .Add(evolved)
                .Add(Use<Wallet>().Balance(player, GOLD))
                .Add(0)
                .Add(0)
        );
    }

    private static int Grade(Item stone) => (int)stone.Row.Enum<EItemGrade>("Grade");

    /// <summary>The evolved stone takes the target's place in the bag and in both sets.</summary>
    private uint Replace(Character player, Item target)
    {
        var items = player.Belongings.Items;
        var evolved = new Item
        {
            Uid = target.Uid,
            Index = target.Row.UInt("Evolution"),
            Count = target.Count,
            Enchant = target.Enchant,
            IsLocked = target.IsLocked,
            Options = target.Options,
            Regrant = target.Regrant,
        };
        items[items.IndexOf(target)] = evolved;
        Use<Bag>().SendChange(player, evolved);
        if (player.Belongings.IsWorn(evolved))
            Use<Stats>().Refresh(player);
        return evolved.Index;
    }
}
