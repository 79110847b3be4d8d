/*
 * Handles one compose request in a fixed order: every check, then the rolls, then a check for
 * room, and only then payment. Gold and runes change after the last check, so a refusal leaves the
 * player as he was. The stock is changed through Runes, which also tells the client of each
 * change, and the answer lists one result for each pair.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Composes runes of one kind in pairs for gold. Each pair becomes the recipe's rune at its chance, or else falls
/// back to one rune of the kind that was put in.
/// </summary>
public sealed class RuneComposing : Feature
{
    public const int MaxAmount = 40;

    protected internal override void SetUp() =>
        On(CS_RUNE_COMPOSE_REQ, Compose).RefusesWith(code => new CNetMsg(SC_RUNE_COMPOSE_ACK).Add((int)code));

    private void Compose(Character player, CNetMsg request)
    {
        uint rune = request.GetUInt();
        uint amount = request.GetUInt();
        Require(RuneTables.IsRune(rune), ERR_NO_ITEM_TYPE);
        // Pairs need an even amount: 6 runes make 3 rolls, while 5 or 0 are refused.
        Require(amount is >= 2 and <= MaxAmount && amount % 2 == 0, ERR_WRONG_PARAMETER);
        Require(RuneTables.GradeOf(rune) < RuneTables.MaxComposeGrade, ERR_MAX_ENCHANT_LEVEL);
        var recipe = RuneTables.Recipes.Find(rune);
        Require(recipe is not null, ERR_MAX_ENCHANT_LEVEL);
        Require(Runes.StockOf(player).AmountOf(rune) >= amount, ERR_NO_ITEM_COUNT);
        long cost = recipe.Int("CostGold") * (long)amount;
        Use<Wallet>().RequireFunds(player, EPropertType.GOLD, cost);

        uint better = recipe.UInt("EnchantedRuneIndex");
        int chance = recipe.Int("EnchantProbability");
        // One roll for each pair: with a chance of 30, rolls below 30 give the better rune and the
        // rest return one rune put in.
        var results = Enumerable
            .Range(0, (int)amount / 2)
            .Select(_ => Dice.Next(100) < chance ? better : rune)
            .ToList();
        // Checked after the rolls because the room needed depends on what they gave.
        RequireRoom(player, rune, (int)amount, results);

        Use<Wallet>().Spend(player, EPropertType.GOLD, cost);
        Use<Runes>().Take(player, rune, (int)amount);
        foreach (var same in results.GroupBy(index => index))
            Use<Runes>().Add(player, same.Key, same.Count());
        player.Send(Success(SC_RUNE_COMPOSE_ACK).AddList(results, (msg, index) => msg.Add(index)));
    }

    private static void RequireRoom(Character player, uint spent, int amount, List<uint> results)
    {
        var stock = Runes.StockOf(player);
        foreach (var same in results.GroupBy(index => index))
        {
            // The runes put in leave before the results arrive. Holding 10 and composing 4 with
            // one success and one failure leaves 10 + 1 - 4 = 7 of the old kind.
            long after = stock.AmountOf(same.Key) + same.Count() - (same.Key == spent ? amount : 0);
            Require(after <= ItemTables.Items.Get(same.Key).Int("Stack"), ERR_FULL_STACK_RUNE);
        }
    }
}
