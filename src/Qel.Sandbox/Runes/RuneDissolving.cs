/*
 * Turns a list of rune indexes into materials for a fee in gold. The list is grouped by kind, each
 * kind is checked against the stock and the tables, and the fee is summed on the way. Funds and
 * bag room are checked next, so gold, runes and bag change only once nothing is left to refuse.
 * Dissolving supplies the limits, fees and yields.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Breaks runes from the stock into materials, as the bag's items are: one index for each rune.</summary>
public sealed class RuneDissolving : Feature
{
    protected internal override void SetUp() =>
        On(CS_RUNE_DISSOLVE_REQ, Dissolve).RefusesWith(SC_RUNE_DISSOLVE_ACK, sizeof(uint));

    private void Dissolve(Character player, CNetMsg request)
    {
        int count = request.GetInt();
        // Checked before the list is read, since the count decides how many indexes are taken from
        // the request.
        Require(count is > 0 and <= Dissolving.MaxUnits, ERR_WRONG_PARAMETER);
        // Repeats are merged so that the stock is checked against the whole number asked for: 7,
        // 7, 9 becomes two of 7 and one of 9.
        var kinds = request
            .GetList(count, msg => msg.GetUInt())
            .GroupBy(index => index)
            .Select(same => (Rune: same.Key, Count: same.Count()))
            .ToList();

        long fee = 0;
        foreach (var (rune, units) in kinds)
        {
            Require(RuneTables.IsRune(rune), ERR_NO_ITEM_TYPE);
            Require(Runes.StockOf(player).AmountOf(rune) >= units, ERR_NO_ITEM_COUNT);
            var row = ItemTables.Items.Get(rune);
            Require(
                row.Enum<EItemDissolveType>("Dissolve") != EItemDissolveType.DT_DISSOLVE_DISABLE,
                ERR_ITEM_CANNOT_DISSOLVE
            );
            fee += Dissolving.FeeOf(row.UInt("DissolveGroup")) * units;
        }
        Use<Wallet>().RequireFunds(player, EPropertType.GOLD, fee);

        // One entry for each rune, not for each kind, so two runes of a kind are rolled as two.
        var groups = kinds
            .SelectMany(kind => Enumerable.Repeat(ItemTables.Items.Get(kind.Rune).UInt("DissolveGroup"), kind.Count))
            .ToList();

        // Judged on the most that the runes can give, as the bag's items are.
        Require(Use<Bag>().HasRoom(player, [.. groups.SelectMany(Dissolving.MostOf)]), ERR_INVEN_NO_SPACE);
        var yields = Dissolving.Roll(groups, Dice);

        Use<Wallet>().Spend(player, EPropertType.GOLD, fee);
        foreach (var (rune, units) in kinds)
            Use<Runes>().Take(player, rune, units);
        Use<Bag>().Grant(player, yields);

        var answer = Success(SC_RUNE_DISSOLVE_ACK).Add((uint)yields.Length);
        foreach (var each in yields)
            new Item { Index = each.Index, Count = each.Count }.WriteTo(answer);
        player.Send(answer);
    }
}
