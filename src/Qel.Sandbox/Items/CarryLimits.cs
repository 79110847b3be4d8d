using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>
/// The kinds of consumable that a hero may carry only so many of, as the item table marks them: potions of health and
/// of mana, each kind counted on its own against his HP potion capacity, as the client counts them.
/// </summary>
public static class CarryLimits
{
    /// <summary>The kind of limit that the item counts towards, or none.</summary>
    public static EItemCountLimitType KindOf(uint index) =>
        ItemTables.Items.Find(index) is { } row && row.Has("CountLimit")
            ? row.Enum<EItemCountLimitType>("CountLimit")
            : EItemCountLimitType.ICLT_NONE;

    /// <summary>His HP potion capacity, which the stat window shows.</summary>
    public static int CapacityOf(Character player) => Math.Max(0, player.Abilities[EOT_MaxItemCountHP]);

    /// <summary>How many of the kind his bag holds, locked stacks too.</summary>
    public static int Carried(Character player, EItemCountLimitType kind) =>
        player.Belongings.Items.Where(item => KindOf(item.Index) == kind).Sum(item => item.Count);

    /// <summary>How many more of the item he may take; any number of one that counts towards no limit.</summary>
    public static int LeftFor(Character player, uint index)
    {
        var kind = KindOf(index);
        if (kind == EItemCountLimitType.ICLT_NONE)
            return int.MaxValue;

        return Math.Max(0, CapacityOf(player) - Carried(player, kind));
    }

    /// <summary>Whether he may take all of the goods at once, beside what he carries.</summary>
    public static bool Allow(Character player, IEnumerable<Goods> goods) => Allow(player, goods, []);

    /// <summary>
    /// Whether he may take all of the goods at once, beside what he carries less what he gives up for them, as a recipe
    /// uses up small potions to make larger ones.
    /// </summary>
    public static bool Allow(Character player, IEnumerable<Goods> goods, IEnumerable<Goods> givenUp)
    {
        var given = CountsByKind(givenUp);
        return goods
            .Where(IsLimited)
            .GroupBy(each => KindOf(each.Index))
            .All(kind =>
                kind.Sum(each => (long)each.Count) - given.GetValueOrDefault(kind.Key)
                <= LeftFor(player, kind.First().Index)
            );
    }

    private static bool IsLimited(Goods goods) => KindOf(goods.Index) != EItemCountLimitType.ICLT_NONE;

    private static Dictionary<EItemCountLimitType, long> CountsByKind(IEnumerable<Goods> goods) =>
        goods
            .Where(IsLimited)
            .GroupBy(each => KindOf(each.Index))
            .ToDictionary(kind => kind.Key, kind => kind.Sum(each => (long)each.Count));

    /// <summary>
    /// He carries more of the kind than he may, as a reward that must not be lost can leave him: until he has no more
    /// than his capacity, he drinks none of them.
    /// </summary>
    public static bool IsOver(Character player, EItemCountLimitType kind) =>
        kind != EItemCountLimitType.ICLT_NONE && Carried(player, kind) > CapacityOf(player);
}
