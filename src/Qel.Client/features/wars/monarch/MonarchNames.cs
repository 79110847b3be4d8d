namespace Qel;

/// <summary>How the monarch war's windows name a guild: with the world that it fights for.</summary>
internal static class MonarchNames
{
    public static string GuildAndWorld(string guild, int world) =>
        $"{guild} [{CGameTable.s_LocalWorldName.GetValue(world)}]";
}
