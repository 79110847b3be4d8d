using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The wheels: the festival roulette, spun with tickets and gold, and the lucky wheel, whose spins the store sells.
/// Each spin draws a tier by its weight, then one prize of that tier.
/// </summary>
public sealed class Roulettes : Feature
{
    public const int EventRoulette = 1;
    public const int LuckyWheel = 2;
    public const int MostSpins = 10;

    /// <summary>How often each tier comes up, from the top prize down.</summary>
    private static readonly int[] TierWeights = [1, 3, 6, 10, 20, 25, 35];

    private static readonly Table Wheels = TableSet.Sample["Roulette_Data"];
    private static readonly Table Prizes = TableSet.Sample["Roulette_Reward"];

    private Random? _draws;

    /// <summary>The wheels' own draws, so that a test spins the same whatever else the world rolls.</summary>
    private Random Draws => _draws ??= OwnDice();

    protected internal override void SetUp()
    {
        On(CS_ROULETTE_ITEM_USE_REQ, UseTicket).RefusesWith(SC_ROULETTE_ITEM_USE_ACK, sizeof(ulong) + 2 * sizeof(int));
        On(CS_ROULETTE_TURN_REQ, Spin)
            .RefusesWith(code => new CNetMsg(SC_ROULETTE_TURN_ACK).Add(0).Add((int)code).Add(0));
    }

    public static TableRow? Wheel(uint index) => Wheels.Find(index);

    /// <summary>Each prize may need a slot of its own.</summary>
    public static bool HasRoomForPrizes(Character player, int spins) =>
        player.Belongings.Items.Count + spins <= player.Belongings.Capacity;

    /// <summary>Refuses a wheel that does not exist, is of another kind, or is out of its period.</summary>
    public TableRow OpenWheel(uint index, int kind)
    {
        var wheel = Wheel(index);
        Require(wheel is not null && wheel.Int("Roulette_Type") == kind, ERR_UNKNOWN);
        var now = Time.Local.DateTime;
        Require(wheel!.Date("Open_Time") <= now && now <= wheel.Date("Close_Time"), ERR_NOT_ENOUGH_CONDITION);
        return wheel;
    }

    /// <summary>Spins the wheel, pays the prizes and tells the client; the caller has taken the price.</summary>
    public void SpinAndPay(Character player, TableRow wheel, int spins)
    {
        var results = Enumerable.Range(0, spins).Select(_ => Draw(wheel)).OfType<TableRow>().ToList();
        // Potions past what the hero may carry come by post, as a reward's do.
        Use<Bag>().Pay(player, [.. results.Select(PrizeOf)]);

        var answer = new CNetMsg(SC_ROULETTE_TURN_ACK).Add(wheel.Int("Index")).Add((int)ERR_SUCCESS).Add(results.Count);
        foreach (var prize in results)
            answer.Add(prize.Int("Index")).Add(prize.Int("Reward_Item_index")).Add(prize.Int("Reward_Item_Value"));
        player.Send(answer);
    }

    private static Goods PrizeOf(TableRow prize) =>
        new(prize.UInt("Reward_Item_index"), prize.Int("Reward_Item_Value"));

    private void UseTicket(Character player, CNetMsg request)
    {
        ulong uid = request.GetULong();
        var ticket = player.Belongings.Find(uid);
        Require(ticket is not null, ERR_NO_ITEM);
        var wheel = Wheels.FirstOrDefault(row =>
            row.Int("Roulette_Type") == EventRoulette && row.UInt("Item_index") == ticket!.Index
        );
        Require(wheel is not null, ERR_NO_ITEM);
        OpenWheel(wheel!.UInt("Index"), EventRoulette);

        var answer = Success(SC_ROULETTE_ITEM_USE_ACK).Add(uid).Add((int)ticket!.Index).Add(wheel.Int("Index"));
        player.Send(answer);
    }

    private void Spin(Character player, CNetMsg request)
    {
        var (index, spins) = (request.GetUInt(), request.GetInt());
        var wheel = OpenWheel(index, EventRoulette);
        Require(spins is >= 1 and <= MostSpins, ERR_UNKNOWN);

        uint ticket = wheel.UInt("Item_index");
        int tickets = wheel.Int("Item_Value") * spins;
        var money = wheel.Enum<EPropertType>("Money_Type");
        long price = (long)wheel.Int("Money_Value") * spins;
        Require(Use<Bag>().Count(player, ticket) >= tickets, ERR_NO_ITEM);
        Require(HasRoomForPrizes(player, spins), ERR_INVEN_NO_SPACE);
        if (money != EPropertType.NONE)
            Use<Wallet>().RequireFunds(player, money, price);

        Use<Bag>().Take(player, ticket, tickets);
        if (money != EPropertType.NONE)
            Use<Wallet>().Spend(player, money, price);
        SpinAndPay(player, wheel, spins);
    }

    /// <summary>A tier by its weight, among the tiers that hold a prize of the wheel; then one of its prizes.</summary>
    private TableRow? Draw(TableRow wheel)
    {
        int group = wheel.Int("Reward_Group");
        var prizes = Prizes.Where(row => row.Int("Reward_Group") == group).ToList();
        var tiers = prizes.Select(row => row.Int("Tier")).Distinct().Where(tier => tier >= 1).Order().ToList();
        if (tiers.Count == 0)
            return null;

        int total = tiers.Sum(Weight);
        int draw = Draws.Next(total);
        int chosen = tiers.First(tier => (draw -= Weight(tier)) < 0);
        var ofTier = prizes.Where(row => row.Int("Tier") == chosen).ToList();
        return ofTier[Draws.Next(ofTier.Count)];
    }

    private static int Weight(int tier) => TierWeights[Math.Min(tier, TierWeights.Length) - 1];
}
