using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Counts the purchases of limited goods, per character or per account as the row says.</summary>
public sealed class StoreCounts : Feature
{
    protected internal override void SetUp() { }

    /// <summary>How often the goods were bought in their present period.</summary>
    public int Bought(Character player, TableRow row)
    {
        var entry = LedgerOf(player, row).Bought.GetValueOrDefault(row.UInt("Index"));
        return entry is not null && entry.Period == StoreGoods.PeriodOf(row, Time.Day) ? entry.Count : 0;
    }

    public bool IsBoughtOut(Character player, TableRow row) =>
        row.Int("Max_Buy_Count") >= 1 && Bought(player, row) >= row.Int("Max_Buy_Count");

    /// <summary>Refuses the purchase when it would pass the row's limit.</summary>
    public void RequireAllowance(Character player, TableRow row, int units)
    {
        int limit = row.Int("Max_Buy_Count");
        Require(limit < 1 || Bought(player, row) + units <= limit, Protocol.ErrorCode.ERR_EXCEEDED_STORE_BUY_COUNT);
    }

    /// <summary>Counts the units and returns the new count.</summary>
    public int Count(Character player, TableRow row, int units)
    {
        int count = Bought(player, row) + units;
        LedgerOf(player, row).Bought[row.UInt("Index")] = new()
        {
            Period = StoreGoods.PeriodOf(row, Time.Day),
            Count = count,
        };
        return count;
    }

    /// <summary>The counts of the present periods, by store index.</summary>
    public Dictionary<uint, int> All(Character player)
    {
        var counts = new Dictionary<uint, int>();
        foreach (var ledger in new[] { player.Saved<StoreLedger>(), player.Account.Saved<StoreLedger>() })
        {
            foreach (var index in ledger.Bought.Keys)
            {
                if (StoreGoods.Find(index) is { } row && LedgerOf(player, row) == ledger)
                    counts[index] = Bought(player, row);
            }
        }
        return counts;
    }

    /// <summary>Forgets the counts of periods that are over, and returns their store indexes.</summary>
    public List<uint> TakeLapsed(Character player)
    {
        var lapsed = new List<uint>();
        foreach (var ledger in new[] { player.Saved<StoreLedger>(), player.Account.Saved<StoreLedger>() })
        {
            foreach (var (index, entry) in ledger.Bought.ToList())
            {
                if (StoreGoods.Find(index) is { } row && entry.Period == StoreGoods.PeriodOf(row, Time.Day))
                    continue;
                ledger.Bought.Remove(index);
                lapsed.Add(index);
            }
        }
        return lapsed;
    }

    private static StoreLedger LedgerOf(Character player, TableRow row) =>
        row.Int("Account_Type") == StoreGoods.PerServer
            ? player.Account.Saved<StoreLedger>()
            : player.Saved<StoreLedger>();
}
