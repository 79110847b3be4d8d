using static Qel.GameDefine.EPropertType;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Feeds equipment to a force for experience and gold. The experience fills the present level and stops there: the
/// kind then waits for promotion.
/// </summary>
public sealed class ForceFeeding : Feature
{
    protected internal override void SetUp() => On(CS_FORCE_EXPUP_REQ, Feed).RefusesWith(SC_FORCE_EXPUP_ACK);

    /// <summary>Whether an item may be fed: spare equipment of grade rare or below that nothing else holds on to.</summary>
    public static bool IsFeedable(Character player, Item item) =>
        item.Count > 0
        && !item.IsLocked
        && !item.HasRunes
        && !item.IsSoulEnchanted
        && !player.Belongings.IsWorn(item)
        && item.Row.Bool("ForceUse")
        && item.Row.Enum<EItemGrade>("Grade") <= EItemGrade.IG_RARE;

    private void Feed(Character player, CNetMsg request)
    {
        var type = (EForceType)request.GetInt();
        int count = request.GetInt();
        Require(count > 0 && count <= ForceTables.MostMaterialsAtOnce, ERR_WRONG_PARAMETER);
        var uids = Enumerable.Range(0, count).Select(_ => request.GetULong()).ToList();
        Require(uids.Distinct().Count() == count, ERR_WRONG_PARAMETER);

        var kind = Forces.OpenKind(player, type);
        Require(kind.Level < ForceTables.MaxLevel(type), ERR_MAX_LEVEL);
        int levelUpExp = ForceTables.LevelRow(type, kind.Level).Int("LevelUpExp");
        Require(kind.Exp < levelUpExp, ERR_NOT_ENOUGH_CONDITION);

        var items = uids.Select(player.Belongings.Get).ToList();
        Require(items.All(item => IsFeedable(player, item)), ERR_INVALID_ITEM);
        var rows = items
            .Select(item => ForceTables.FeedingRow(item.Row.Enum<EItemGrade>("Grade"), item.Enchant))
            .ToList();
        Require(rows.All(row => row is not null), ERR_INVALID_ITEM);
        long cost = rows.Sum(row => (long)row!.Int("Cost"));
        Use<Wallet>().RequireFunds(player, GOLD, cost);

        Use<Wallet>().Spend(player, GOLD, cost);
        items.ForEach(item => Use<Bag>().Take(player, item, item.Count));
        int gained = rows.Sum(row => row!.Int("IncreasingValue"));
        kind.Exp = (int)Math.Min(levelUpExp, (long)kind.Exp + gained);
        player.Send(Success(SC_FORCE_EXPUP_ACK).Add((int)type).Add(kind.Level).Add(kind.Exp));
    }
}
