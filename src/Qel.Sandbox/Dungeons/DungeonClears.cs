using Qel.Content;

namespace Qel.Sandbox;

/// <summary>A dungeon is cleared when its boss falls: its players are paid the clear reward and sent home soon after.</summary>
public sealed class DungeonClears : Feature
{
    private static Table Dungeons => TableSet.Sample["MapDataDungeon_New"];

    private static Table Rewards => TableSet.Sample["Dungeon_Reward"];

    protected internal override void SetUp() => Listen<CreatureDied>(e => ClearIfBoss(e.Creature));

    private static bool IsBossOf(Monster monster, Zone zone) =>
        Dungeons.Find(zone.MapId) is { } dungeon
        && dungeon.Enum<EMapType>("MapType") == EMapType.MT_DUNGEON
        && dungeon.UInt("Boss_Batch_Index") == monster.Spawn.Batch;

    private void ClearIfBoss(Creature fallen)
    {
        if (fallen is Monster { Zone: { } zone } monster && IsBossOf(monster, zone))
            PayAndDeclare(zone);
    }

    /// <summary>Pays the map's clear reward to everyone in it, once a run, and declares the clear.</summary>
    public void PayAndDeclare(Zone zone)
    {
        if (Use<ZoneClear>().HasEnded(zone))
            return;

        var reward = Rewards.Find(Dungeons.Get(zone.MapId).UInt("Clear_reward_ID"));
        var parts = reward is null ? [] : PartsOf(reward);
        int gold = parts.Where(part => part.Kind == ERewardType.GOLD).Sum(part => part.Count);
        // The clear notice carries the gold.
        var extras = parts.Where(part => part.Kind != ERewardType.GOLD).ToList();
        foreach (var avatar in zone.All<Avatar>().Where(avatar => !avatar.Character.IsSimulated))
            Grant(avatar.Character, extras);
        Use<ZoneClear>().Declare(zone, gold: gold);
    }

    /// <summary>Items go to the bag, or by post when it is full; currencies go to the wallet.</summary>
    public void Grant(Character player, IEnumerable<(ERewardType Kind, uint Item, int Count)> parts)
    {
        foreach (var (kind, item, count) in parts)
        {
            if (kind == ERewardType.ITEM)
                Use<Bag>().Pay(player, new Goods(item, count));
            else
                Use<Wallet>().Add(player, (EPropertType)kind, count);
        }
    }

    /// <summary>The parts of a reward row, in its order.</summary>
    public static List<(ERewardType Kind, uint Item, int Count)> PartsOf(TableRow reward)
    {
        List<(ERewardType, uint, int)> parts = [];
        for (int number = 1; reward.Has($"RewardType{number}"); number++)
        {
            var kind = reward.Enum<ERewardType>($"RewardType{number}");
            if (kind != ERewardType.NONE)
                parts.Add((kind, reward.UInt($"ItemId{number}"), reward.Int($"Count{number}")));
        }

        return parts;
    }
}
