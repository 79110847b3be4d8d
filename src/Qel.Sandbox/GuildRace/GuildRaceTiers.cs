using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The tiers and the rewards of the race, as the tables set them.</summary>
public static class GuildRaceTiers
{
    private const int RewardSlots = 5;

    private static Table Tiers => TableSet.Sample["GuildRace_GuildTier"];
    private static Table Rewards => TableSet.Sample["GuildRace_GroupReward"];

    public static TableRow? Tier(int index) => Tiers.Find(index);

    private static IEnumerable<TableRow> RewardRows(int key) =>
        key == 0 ? [] : Rewards.Where(row => row.Int("Reward_Index") == key);

    private static bool HoldsGuildRank(TableRow row, int rank) =>
        row.Int("Guild_Rank_Min") <= rank && rank <= row.Int("Guild_Rank_Max");

    /// <summary>The tier of a guild rank: the first of the group whose guild-rank rewards cover the rank.</summary>
    public static TableRow? TierFor(int tierGroup, int guildRank) =>
        Tiers
            .Where(tier => tier.Int("TierRank_Group") == tierGroup)
            .FirstOrDefault(tier =>
                RewardRows(tier.Int("Guild_RankReward")).Any(row => HoldsGuildRank(row, guildRank))
            );

    /// <summary>What a member gets: the tier's own rewards, those of the guild's rank, and those of the member's rank.</summary>
    public static List<Goods> RewardsOf(PendingRaceReward earned)
    {
        if (Tier(earned.Tier) is not { } tier)
            return [];

        var rows = RewardRows(tier.Int("Tier_GroupReward"))
            .Concat(RewardRows(tier.Int("Guild_RankReward")).Where(row => HoldsGuildRank(row, earned.GuildRank)))
            .Concat(
                RewardRows(tier.Int("SoloRank_Reward"))
                    .Where(row => HoldsGuildRank(row, earned.GuildRank))
                    .Where(row =>
                        row.Int("Solo_Rank_Min") <= earned.MemberRank && earned.MemberRank <= row.Int("Solo_Rank_Max")
                    )
            );
        return [.. rows.SelectMany(GoodsOf)];
    }

    /// <summary>A reward without an item is an amount of the currency its type names.</summary>
    private static IEnumerable<Goods> GoodsOf(TableRow row)
    {
        for (int n = 1; n <= RewardSlots; n++)
        {
            int count = row.Int($"Reward{n}_Count");
            if (count <= 0)
                continue;

            uint item = row.UInt($"Reward{n}_ID");
            if (item == 0 && CurrencyItem((EPropertType)row.Int($"Reward{n}_Type")) is { } money)
                yield return new Goods(money, count);
            else if (item != 0)
                yield return new Goods(item, count);
        }
    }

    private static uint? CurrencyItem(EPropertType currency) =>
        ItemTables
            .Items.FirstOrDefault(item => item.Has("Money") && item.Enum<EPropertType>("Money") == currency)
            ?.UInt("Index");
}
