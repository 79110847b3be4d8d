using Qel.Content;
using static Qel.Protocol.ErrorCode;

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

    /// <summary>How long a character that left a guild waits before it joins or founds another.</summary>
    public static int RejoinSeconds => Settings.Int("ReJoin_delay");

    /// <summary>How long a newcomer waits before the guild's attendance and donations are open to it.</summary>
    public static int NewcomerSeconds => Settings.Int("Content_Use_delay");

    public static int AttendancePoints => Settings.Int("Attendance_Contribution_Point");

    /// <summary>The lowest position that holds a right, by the right's setting name.</summary>
    public static int Right(string setting) => Settings.Int(setting);

    /// <summary>A count that a guild may not exceed, by its setting name.</summary>
    public static int Limit(string setting) => Settings.Int(setting);

    public static int MemberLimit(int level) =>
        TableSet.Sample["GuildLevel"].FirstOrDefault(row => row.Int("Level") == level)?.Int("Max_User_Count") ?? 0;

    public static int SubmasterLimit(int level) =>
        TableSet.Sample["GuildLevel"].FirstOrDefault(row => row.Int("Level") == level)?.Int("Max_SubMaster") ?? 0;

    /// <summary>Refuses a member whose position lacks the right.</summary>
    public static void RequireRight(GuildMember member, string setting)
    {
        if (!member.Holds(Right(setting)))
            throw new Refusal(ERR_NO_PERMISSION);
    }

    public static bool IsValidName(string name) =>
        name.Length is >= ShortestName and <= LongestName && NameLetters.AreAllowed(name);
}
