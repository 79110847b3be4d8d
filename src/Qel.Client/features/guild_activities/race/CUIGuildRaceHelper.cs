/*
 * Answers questions of the race UI from the schedule row whose ID the server last sent, looked up
 * anew on each use. Choices by competition go through Pick, with 0 for week, 1 for month and 2 for
 * season. It also holds the selected competition and reward type and the flag for a pending
 * ranking request.
 */
using static Qel.UISignal.ESignalType;

namespace Qel;

/// <summary>Answers the race windows' questions about the schedule, whose current row the server names.</summary>
public sealed class CUIGuildRaceHelper : Singleton<CUIGuildRaceHelper>
{
    public const int LIMIT_GUILD_LEVEL = 10;
    public const int LIMIT_CHARACTER_LEVEL = 70;

    public int CompetitionType { get; set; }
    public int GuildRaceRewardType { get; set; }
    public bool WaitRecvCurRankPacket { get; set; }

    private static CNetData Data => CNetData.s_Instance;
    /// <summary>
    /// With an ID that the table lacks this is a row of zeros, so callers get zeros and need no
    /// null check.
    /// </summary>
    private static CGameTable.SGuildRaceSchedule Current =>
        CGameTable.s_GuildRaceSchedule.GetSchedule(Data.GuildRaceInfo.nScheduleID);

    public EGuildRacePeriodType GetGuildRacePeriodType() =>
        IsValidSchedule() ? (EGuildRacePeriodType)Current.Season_Group : EGuildRacePeriodType.None;

    public bool IsValidSchedule() => Data.GuildRaceInfo.nScheduleID != 0;

    public bool IsValidProgressPeriod() =>
        GetGuildRacePeriodType() is EGuildRacePeriodType.Progress or EGuildRacePeriodType.Settlement;

    public bool IsValidGuildLevel() => Data.GetGuildLevel() >= LIMIT_GUILD_LEVEL;

    public bool IsValidCharacterLevel() => Data.GetMyPlayerLevel() >= LIMIT_CHARACTER_LEVEL;

    /// <summary>The competition's end in the region's time; the earliest date if no row gives it.</summary>
    public DateTime GetRemainEndTime_Period(int tab)
    {
        // The week ends with the current row itself, month and season with the rows it refers to.
        // A tab of 3 picks 0, and if no row has that key the result is DateTime.MinValue.
        var end = CGameTable.s_GuildRaceSchedule.GetSchedule(
            Pick(tab, Current.Index, Current.Month_Ref, Current.Season_Ref)
        );
        return end.Index == 0
            ? DateTime.MinValue
            : new DateTime(end.End_Year, end.End_Month, end.End_Day, end.End_Hour, end.End_Minute, 0);
    }

    public List<CGameTable.SGuildRaceTier> GetCurrentSchedule_TierList() =>
        CGameTable.GuildRaceTier.GeTierList(
            Pick(CompetitionType, Current.TierRank_WeekGroup, Current.TierRank_MonthGroup, Current.TierRank_SeasonGroup)
        );

    public int GetCurrentSynergyGroup(int tab) =>
        Pick(tab, Current.Week_SynergyValue, Current.Month_SynergyValue, Current.Season_SynergyValue);

    public int GetCurPeriodMissionGroupIndex() => Current.GuildRace_Mission;

    /// <summary>
    /// Asks once for each competition, since an info answer covers just one.
    /// </summary>
    public void ZoneEnterGuildRaceInfo()
    {
        for (int competition = 0; competition < CNetData.CGuildRaceInfo.Competitions; competition++)
            CNetHandler.s_Instance.cs_guild_race_info_req(competition);
    }

    public void SetUISignal(int competitionType, bool show)
    {
        // The nullable type makes an unknown competition null instead of the enum's zero value, so
        // no signal is touched.
        if (
            Pick<UISignal.ESignalType?>(
                competitionType,
                Tab_GuildRace_Week,
                Tab_GuildRace_Month,
                Tab_GuildRace_Season
            ) is
            { } dot
        )
            UISignal.SetSignal(dot, show);
    }

    /// <summary>
    /// An index outside the choices gives the default: 0 for numbers, null for nullable types.
    /// </summary>
    private static T? Pick<T>(int competition, params T[] choices) => choices.ElementAtOrDefault(competition);
}
