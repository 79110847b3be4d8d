using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The race's schedule as the table sets it: one row per period, in the region's wall-clock time.</summary>
public static class GuildRaceCalendar
{
    public const int Competitions = 3;

    private static Table Schedule => TableSet.Sample["GuildRace_Schedule"];

    public static IEnumerable<TableRow> Rows => Schedule;

    public static TableRow? Row(int index) => index == 0 ? null : Schedule.Find(index);

    public static EGuildRacePeriodType PeriodOf(int index) =>
        Row(index) is { } row ? (EGuildRacePeriodType)row.Int("Season_Group") : EGuildRacePeriodType.None;

    public static DateTime EndOf(TableRow row) =>
        new(
            row.Int("End_Year"),
            row.Int("End_Month"),
            row.Int("End_Day"),
            row.Int("End_Hour"),
            row.Int("End_Minute"),
            0
        );

    /// <summary>The first row that has not ended yet at this wall-clock time, or 0.</summary>
    public static int RowAt(DateTime local) => Rows.FirstOrDefault(row => EndOf(row) >= local)?.Int("Index") ?? 0;

    /// <summary>The row after this one in the table, or 0 after the last.</summary>
    public static int NextAfter(int index)
    {
        var rows = Rows.ToList();
        int place = rows.FindIndex(row => row.Int("Index") == index);
        return place >= 0 && place + 1 < rows.Count ? rows[place + 1].Int("Index") : 0;
    }

    /// <summary>The competitions that end with this row: the week with every racing row, month and season with theirs.</summary>
    public static IEnumerable<int> EndingWith(int index)
    {
        if (Row(index) is not { } row || PeriodOf(index) != EGuildRacePeriodType.Progress)
            yield break;

        yield return (int)ECompetitionType.Competition;
        if (row.Int("Month_Ref") == index)
            yield return (int)ECompetitionType.Monthly;
        if (row.Int("Season_Ref") == index)
            yield return (int)ECompetitionType.Season;
    }

    public static int TierGroup(int index, int competition) =>
        Row(index)
            ?.Int(
                competition switch
                {
                    0 => "TierRank_WeekGroup",
                    1 => "TierRank_MonthGroup",
                    _ => "TierRank_SeasonGroup",
                }
            )
        ?? 0;

    public static int SynergyGroup(int index, int competition) =>
        Row(index)
            ?.Int(
                competition switch
                {
                    0 => "Week_SynergyValue",
                    1 => "Month_SynergyValue",
                    _ => "Season_SynergyValue",
                }
            )
        ?? 0;

    public static int MissionGroup(int index) => Row(index)?.Int("GuildRace_Mission") ?? 0;

    /// <summary>
    /// The row of a period that is under way at this wall-clock time, or else the next one, for the commands that jump
    /// to a period. A row that has already ended would be ended again by the calendar's next look.
    /// </summary>
    public static int NextOf(EGuildRacePeriodType period, DateTime local) =>
        Rows.FirstOrDefault(row => row.Int("Season_Group") == (int)period && EndOf(row) >= local)?.Int("Index") ?? 0;
}
