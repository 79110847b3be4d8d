using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The guild settings that the sandbox holds its players to.</summary>
public static class GuildRules
{
    public const int ShortestName = 2;
    public const int LongestName = 8;

    private static TableRow Settings => TableSet.Sample.Settings("GuildData");

    public static int JoinLevel => Settings.Int("Join_Level");
    public static int FoundLevel => Settings.Int("Make_Level");
    public static long FoundGold => Settings.Long("Make_Gold");
    public static int MaxRequests => Settings.Int("Joing_Max");

    /// <summary>How long a join request waits for its guild's answer.</summary>
    public static int RequestSeconds => Settings.Int("Join_Ready_Time");

    public static int MemberLimit(int level) =>
        TableSet.Sample["GuildLevel"].FirstOrDefault(row => row.Int("Level") == level)?.Int("Max_User_Count") ?? 0;
}
