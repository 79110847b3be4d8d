using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// What a score in a pit earns, as its result window reckons it: nothing below the least score; otherwise the score
/// reward for each full step of the score, up to its cap, then the pit's clear and join rewards.
/// </summary>
public static class ColosseumRewards
{
    private static Table Rewards => TableSet.Sample["Dungeon_Reward"];

    private static TableRow Config => TableSet.Sample.Settings("GameConfig");

    public static List<(ERewardType Kind, uint Item, int Count)> For(uint mapId, int score)
    {
        if (score < Config.Int("ColosseoMinimumScore"))
            return [];

        var dungeon = ColosseumMaps.Dungeon(mapId);
        var parts = ForScore(dungeon.UInt("Score_reward_ID"), Steps(score));
        foreach (var column in (string[])["Clear_reward_ID", "Join_reward_ID"])
        {
            if (dungeon.Int(column) > 0 && Rewards.Find(dungeon.Int(column)) is { } reward)
                parts.AddRange(DungeonClears.PartsOf(reward));
        }

        return parts;
    }

    private static int Steps(int score)
    {
        int step = Config.Int("ColosseoScoreBasic");
        return step == 0 ? 0 : Math.Min(score, Config.Int("ColosseoScoreMax")) / step;
    }

    /// <summary>A currency comes once for each step; an item comes as it stands, once there is a step.</summary>
    private static List<(ERewardType, uint, int)> ForScore(uint rewardId, int steps)
    {
        if (Rewards.Find(rewardId) is not { } reward)
            return [];

        List<(ERewardType, uint, int)> parts = [];
        foreach (var (kind, item, count) in DungeonClears.PartsOf(reward))
        {
            if (steps * count < 1)
                continue;
            parts.Add((kind, item, kind == ERewardType.ITEM ? count : steps * count));
        }

        return parts;
    }
}
