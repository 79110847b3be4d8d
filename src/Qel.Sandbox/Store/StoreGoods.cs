using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The cash store's goods rows, read the way the store sells and delivers them.</summary>
public static class StoreGoods
{
    public const int PerServer = 2;

    /// <summary>The market of the clients that the sandbox sets up: the platform store stand-in is Google's.</summary>
    public const int Market = 1;

    private const int RewardGroups = 2;

    public static Table Rows => TableSet.Sample["StoreData"];

    public static TableRow? Find(uint index) => Rows.Find(index);

    public static bool IsRealMoney(TableRow row) =>
        row.Enum<EPropertType>("Use_Money_Type") is EPropertType.KRW or EPropertType.JPN;

    /// <summary>The real-money row of a market for a product id.</summary>
    public static TableRow? ForProduct(string productId) =>
        Rows.FirstOrDefault(row =>
            IsRealMoney(row) && row.Int("MarketType") == Market && row.Text("Market_Store_Id") == productId
        );

    public static EPropertType Money(TableRow row) => row.Enum<EPropertType>("Use_Money_Type");

    public static int Price(TableRow row) => row.Int("Use_Money_Amount");

    /// <summary>Real-money goods are bought one at a time.</summary>
    public static int MaxStack(TableRow row) => IsRealMoney(row) ? 1 : Math.Max(1, row.Int("Max_Stack"));

    public static EStoreBuyType BuyType(TableRow row) => row.Enum<EStoreBuyType>("Buy_Type");

    /// <summary>Whether the goods are on sale at this moment of the server's local time.</summary>
    public static bool IsOnSale(TableRow row, DateTime now)
    {
        if (row.Int("On_Sale") != 1)
            return false;
        var (opens, closes) = (row.Cell("Open_Time"), row.Cell("Closing_Time"));
        if (opens is "" or "0")
            return true;
        return row.Date("Open_Time") <= now && (closes is "" or "0" || now < row.Date("Closing_Time"));
    }

    /// <summary>The step of a step-up chain that leads to this one, if any.</summary>
    public static TableRow? PreviousStep(TableRow row) =>
        row.Int("StepUp_Group") == 0
            ? null
            : Rows.FirstOrDefault(step =>
                step.Int("StepUp_Group") == row.Int("StepUp_Group")
                && step.UInt("Next_StepUp_Sale") == row.UInt("Index")
            );

    /// <summary>What one unit of the goods gives. Currencies have no item index.</summary>
    public static List<(EPropertType Kind, uint Item, int Amount)> Rewards(TableRow row)
    {
        var rewards = new List<(EPropertType, uint, int)>();
        for (int group = 1; group <= RewardGroups; group++)
        {
            var kind = row.Enum<EPropertType>($"RewardType{group}");
            uint item = row.UInt($"RewardItem{group}");
            if (kind == EPropertType.NONE || (kind == EPropertType.ITEM && item == 0))
                continue;
            rewards.Add((kind, item, row.Int($"RewardValue{group}")));
        }
        return rewards;
    }

    /// <summary>The items of the goods, for a check of the bag's room.</summary>
    public static Goods[] Items(TableRow row, int units) =>
        [
            .. Rewards(row)
                .Where(reward => reward.Kind == EPropertType.ITEM)
                .Select(reward => new Goods(reward.Item, reward.Amount * units)),
        ];

    /// <summary>The limit's period, in server days; 0 for a limit that never starts again.</summary>
    public static int PeriodOf(TableRow row, int day) =>
        row.Int("Reset_Type") switch
        {
            1 => ShopPeriods.Start(ENpcShopResetType.NSRT_DAILY, day),
            2 => ShopPeriods.Start(ENpcShopResetType.NSRT_WEEKLY, day),
            3 => ShopPeriods.Start(ENpcShopResetType.NSRT_MONTHLY, day),
            _ => 0,
        };
}
