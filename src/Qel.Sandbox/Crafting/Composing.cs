using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Turns six spare pieces of equipment into one of eight drawn candidates for a gold fee, and sells one more pick
/// among the seven left for dia priced by the materials' grades.
/// </summary>
public sealed class Composing : Feature
{
    public const int Materials = 6;
    public const int Candidates = 8;

    protected internal override void SetUp()
    {
        On(CS_ITEM_COMPOSE_REQ, Compose).RefusesWith(SC_ITEM_COMPOSE_ACK);
        On(CS_ITEM_COMPOSE_SECOND_REQ, PickAgain).RefusesWith(SC_ITEM_COMPOSE_SECOND_ACK);
    }

    private static IEnumerable<TableRow> Rows => TableSet.Sample["Item_Compose"];

    private void Compose(Character player, CNetMsg request)
    {
        var uids = request.GetList(Materials, msg => msg.GetULong());
        Require(uids.Distinct().Count() == Materials, ERR_WRONG_PARAMETER);
        var stacks = uids.Select(player.Belongings.Get).ToList();
        foreach (var stack in stacks)
        {
            Use<Bag>().RequireSpare(player, stack, 1);
            Require(IsMaterial(stack.Row), ERR_ITEM_COMPOSE);
        }

        long fee = ItemTables.Config.Long("Item_Compose_Price");
        Use<Wallet>().RequireFunds(player, EPropertType.GOLD, fee);

        // The best material decides the grades that may come out.
        var grades = stacks.Select(stack => stack.Row.Enum<EItemGrade>("Grade")).ToList();
        var row = Rows.First(each => each.Enum<EItemGrade>("Grade") == grades.Max());
        var drawn = Enumerable.Range(0, Candidates).Select(_ => Draw(row, player)).ToList();
        int picked = Dice.Next(Candidates);
        Require(player.Belongings.HasRoom([new Goods(drawn[picked], 1)], Materials), ERR_INVEN_NO_SPACE);

        Use<Wallet>().Spend(player, EPropertType.GOLD, fee);
        foreach (var stack in stacks)
            Use<Bag>().Take(player, stack, 1);
        Use<Bag>().Grant(player, drawn[picked]);

        var draw = player.Saved<ComposeDraw>();
        draw.Candidates = [.. drawn];
        draw.Picked = picked;
        draw.SecondPrice = grades.Sum(SecondPickPriceOf);
        draw.IsOpen = true;

        var answer = Success(SC_ITEM_COMPOSE_ACK).Add(drawn[picked]);
        drawn.ForEach(index => answer.Add(index));
        player.Send(answer);
    }

    /// <summary>The second pick takes one of the candidates that the first did not, once per compose.</summary>
    private void PickAgain(Character player, CNetMsg request)
    {
        var draw = player.Saved<ComposeDraw>();
        Require(draw.IsOpen && draw.Candidates.Length == Candidates, ERR_ITEM_COMPOSE);
        Use<Wallet>().RequireFunds(player, EPropertType.DIA, draw.SecondPrice);

        var left = Enumerable.Range(0, Candidates).Where(slot => slot != draw.Picked).ToList();
        uint received = draw.Candidates[left[Dice.Next(left.Count)]];
        Require(Use<Bag>().HasRoom(player, received), ERR_INVEN_NO_SPACE);

        Use<Wallet>().Spend(player, EPropertType.DIA, draw.SecondPrice);
        Use<Bag>().Grant(player, received);
        draw.IsOpen = false;
        player.Send(Success(SC_ITEM_COMPOSE_SECOND_ACK).Add(received));
    }

    /// <summary>
    /// The first result grade by its chance, else the second; then any equipment of that grade the hero can wear,
    /// so that neither the pick nor a second pick hands him another class's weapon.
    /// </summary>
    private uint Draw(TableRow row, Character player)
    {
        var grade =
            Dice.Next(100) < row.Int("Chance1")
                ? row.Enum<EItemGrade>("ResultGrade1")
                : row.Enum<EItemGrade>("ResultGrade2");
        var pool = WearableGear(grade, player);
        if (pool.Count == 0)
            pool = WearableGear(row.Enum<EItemGrade>("Grade"), player);

        // Drawn before anything is taken, so a hero with nothing to wear at these grades loses nothing.
        Require(pool.Count > 0, ERR_ITEM_COMPOSE);
        return pool[Dice.Next(pool.Count)].UInt("Index");
    }

    private static List<TableRow> WearableGear(EItemGrade grade, Character player) =>
        [
            .. ItemTables.Items.Where(item =>
                IsGear(item) && item.Suits(player) && item.Enum<EItemGrade>("Grade") == grade
            ),
        ];

    private static bool IsMaterial(TableRow item) =>
        IsGear(item) && Rows.Any(row => row.Enum<EItemGrade>("Grade") == item.Enum<EItemGrade>("Grade"));

    private static bool IsGear(TableRow item) =>
        item.Bool("Trade")
        && item.Enum<EItemType>("Type") is EItemType.IT_WEAPON or EItemType.IT_ARMOR or EItemType.IT_ACCESSORY;

    private static int SecondPickPriceOf(EItemGrade grade) =>
        Rows.FirstOrDefault(row => row.Enum<EItemGrade>("Grade") == grade)?.Int("SecondPickPrice") ?? 0;
}
