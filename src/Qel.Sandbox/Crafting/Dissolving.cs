using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Breaks items from the bag into materials for their dissolve group's fee. A request names one uid for each unit,
/// and is carried out whole or not at all.
/// </summary>
public sealed class Dissolving : Feature
{
    /// <summary>The most units that one request may dissolve, as many as the window registers.</summary>
    public const int MaxUnits = 30;

    protected internal override void SetUp() =>
        On(CS_ITEM_DISSOLVE_REQ, Dissolve).RefusesWith(SC_ITEM_DISSOLVE_ACK, sizeof(uint));

    /// <summary>What one unit of a dissolve group turns out to give.</summary>
    public static IEnumerable<Goods> Roll(uint group, Random dice) =>
        YieldLines(group).Where(line => dice.Next(100) < line.Int("Percent")).Select(YieldOf);

    /// <summary>What units of these dissolve groups turn out to give, one entry for each item.</summary>
    public static Goods[] Roll(IEnumerable<uint> groups, Random dice) =>
        groups
            .SelectMany(group => Roll(group, dice))
            .GroupBy(each => each.Index)
            .Select(same => new Goods(same.Key, same.Sum(each => each.Count)))
            .ToArray();

    /// <summary>The most that one unit of a dissolve group can give: every line of it, whatever the dice.</summary>
    public static IEnumerable<Goods> MostOf(uint group) => YieldLines(group).Select(YieldOf);

    private static IEnumerable<TableRow> YieldLines(uint group) =>
        TableSet.Sample["DissolveYield"].Where(line => line.UInt("Group") == group);

    private static Goods YieldOf(TableRow line) => new(line.UInt("Item"), line.Int("Count"));

    /// <summary>The gold that one unit of a dissolve group costs; a group without a fee row costs nothing.</summary>
    public static long FeeOf(uint group) =>
        TableSet.Sample["ItemDissolve"].FirstOrDefault(row => row.UInt("Group") == group)?.Int("Gold") ?? 0;

    private void Dissolve(Character player, CNetMsg request)
    {
        int count = request.GetInt();
        Require(count is > 0 and <= MaxUnits, ERR_WRONG_PARAMETER);
        var uids = request.GetList(count, msg => msg.GetULong());

        var stacks = uids.GroupBy(uid => uid)
            .Select(same => (Stack: player.Belongings.Get(same.Key), Count: same.Count()))
            .ToList();
        long fee = 0;
        foreach (var (stack, units) in stacks)
        {
            Use<Bag>().RequireSpare(player, stack, units);
            Require(IsDissolvable(stack.Row), ERR_ITEM_CANNOT_DISSOLVE);
            fee += FeeOf(stack.Row.UInt("DissolveGroup")) * units;
        }
        Use<Wallet>().RequireFunds(player, EPropertType.GOLD, fee);

        var groups = stacks
            .SelectMany(entry => Enumerable.Repeat(entry.Stack.Row.UInt("DissolveGroup"), entry.Count))
            .ToList();
        int freedSlots = stacks.Count(entry => entry.Count == entry.Stack.Count);

        // Judged on the most that the units can give, so that the same request is refused or carried out whatever the
        // dice roll.
        Require(player.Belongings.HasRoom(groups.SelectMany(MostOf), freedSlots), ERR_INVEN_NO_SPACE);
        var yields = Roll(groups, Dice);

        Use<Wallet>().Spend(player, EPropertType.GOLD, fee);
        foreach (var (stack, units) in stacks)
            Use<Bag>().Take(player, stack, units);
        Use<Bag>().Grant(player, yields);

        var answer = Success(SC_ITEM_DISSOLVE_ACK).Add((uint)yields.Length);
        foreach (var each in yields)
            new Item { Index = each.Index, Count = each.Count }.WriteTo(answer);
        player.Send(answer);
    }

    private static bool IsDissolvable(TableRow item) =>
        item.Enum<EItemDissolveType>("Dissolve")
            is EItemDissolveType.DT_DISSOLVE_ENABLE
                or EItemDissolveType.DT_DISSLOVE_NOTAUTO;
}
