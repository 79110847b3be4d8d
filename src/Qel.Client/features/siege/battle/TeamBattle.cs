using static Qel.GameDefine.ETeamBattleState;

namespace Qel;

/// <summary>The rules that sieges and domain battles share.</summary>
internal static class TeamBattle
{
    /// <summary>Seconds after the start in which a player still joins on time.</summary>
    public const int EntryWindow = 300;

    /// <summary>The phase of a battle that has begun. One who missed the entry window never sees it end.</summary>
    public static ETeamBattleState AfterStart(long entryEnd, bool joinedLate, long end)
    {
        if (GameTimer.GetServerRemainTime(entryEnd) < 0 && !joinedLate)
            return E_TEAM_BATTLE_DELAY;

        return GameTimer.GetServerRemainTime(end) switch
        {
            > 0 => E_TEAM_BATTLE_PLAY,
            < 0 => E_TEAM_BATTLE_END,
            _ => E_TEAM_BATTLE_NONE,
        };
    }

    public static bool IsInside(uint map, ETeamBattleState state) =>
        map != 0 && state != E_TEAM_BATTLE_NONE && map == CNetHandler.s_Instance.MapID;

    public static List<T> BestFirst<T>(IEnumerable<T> rows)
        where T : IContribution => [.. rows.OrderByDescending(row => row.Merit)];
}
