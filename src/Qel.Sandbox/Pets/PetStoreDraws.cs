using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The store's pet summons: goods that draw pets. Each pet is drawn from the display groups of the goods' pick, the
/// pets that the store's details and the draw's cards show; a pet that stands in several groups comes more often.
/// </summary>
public sealed class PetStoreDraws : Feature
{
    private static readonly Table Picks = TableSet.Sample["Pet_Pick"];
    private static readonly Table DisplayGroups = TableSet.Sample["Pet_Display"];

    private Random? _draws;

    protected internal override void SetUp() { }

    public static bool IsPetGoods(TableRow goods) => goods.Has("Pet_Pick_ID") && goods.UInt("Pet_Pick_ID") != 0;

    /// <summary>Refuses pet goods that would draw nothing: no pets per purchase, or a pick without pets.</summary>
    public static void RequireDrawable(TableRow goods)
    {
        var pick = Picks.Find(goods.UInt("Pet_Pick_ID"));
        Require(pick is not null && goods.Int("Pet_Pick_Count") > 0, ERR_INVALID_PETDRAWING);
        Require(PoolOf(pick).Count > 0, ERR_INVALID_PETDRAWING);
    }

    /// <summary>Draws the pets that units of the goods hold, shows them as the draw's answer, then hands them over.</summary>
    public void Draw(Character player, TableRow goods, int units)
    {
        var pick = Picks.Get(goods.UInt("Pet_Pick_ID"));
        var pool = PoolOf(pick);
        int count = goods.Int("Pet_Pick_Count") * units;
        var drawn = Enumerable.Range(0, count).Select(_ => pool[Draws.Next(pool.Count)]).ToList();

        var type = pick.Enum<PetPickType>("Pet_Pick_Type");
        Use<Pets>().HandOverDrawn(player, SC_PET_COMPOSE_ACK, type, drawn);
    }

    /// <summary>The pets of the pick's groups, joined in order, repeats kept; pets that the pet table lacks left out.</summary>
    private static List<uint> PoolOf(TableRow pick) =>
        [
            .. pick.List<uint>("DisplayGroupID")
                .Select(group => DisplayGroups.Find(group))
                .OfType<TableRow>()
                .SelectMany(group => group.Series<uint>("Pet"))
                .Where(pet => pet != 0 && Pets.Rows.Find(pet) is not null),
        ];

    /// <summary>Dice of the draws' own, so that what a summons brings hangs only on the summons before it.</summary>
    private Random Draws => _draws ??= OwnDice();
}
