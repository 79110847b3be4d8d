using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The race missions of the period's mission group, counted from what members do while the race runs: hunting,
/// defeating named monsters, duels, quests and claimed missions. Each mission's points are capped by day, week or month, and what a
/// member earns counts for all three competitions. Handing items in has no message, so those missions stay at nothing.
/// </summary>
public sealed class GuildRaceMissions : Feature
{
    private const int Hunting = 1;
    private const int Duels = 3;
    private const int NamedFoes = 4;
    private const int Quests = 5;
    private const int OtherMissions = 6;

    private const int AnyMonster = 1001;
    private const int MonstersOfGrade = 1002;
    private const int AnyPlayer = 1;
    private const int PlayersOnMap = 3;
    private const int ClaimedMission = 1;

    /// <summary>The period over which a mission's points are capped.</summary>
    private enum PointCap
    {
        None,
        Day,
        Week,
        Month,
    }

    private static Table Missions => TableSet.Sample["GuildRace_Mission"];

    private GuildRace Race => Use<GuildRace>();

    protected internal override void SetUp()
    {
        On(CS_GUILD_RACE_MISSION_LIST_REQ, SendList);
        Listen<MonsterKilled>(CountKill);
        Listen<CharacterDied>(CountDuel);
        Listen<QuestCompleted>(e =>
            Count(e.Character, Quests, mission => mission.UInt("Mission_Target_Form") == e.Index)
        );
        Listen<Deed>(CountClaimedMission);
        Command(
            "racehunt COUNT",
            "Counts for the guild race's hunting missions as if you defeated that many monsters",
            (player, args) => Count(player, Hunting, IsAnyMonster, args.Int(0, 1))
        );
    }

    private static bool IsAnyMonster(TableRow mission) => mission.Int("GuildRace_MissionType") == AnyMonster;

    private void CountKill(MonsterKilled kill)
    {
        var grade = TableSet.Sample["MonsterData_New"].Get(kill.MonsterIndex).Enum<EMonsterType>("Grade");
        Count(kill.Character, Hunting, mission =>
            IsAnyMonster(mission)
            || (
                mission.Int("GuildRace_MissionType") == MonstersOfGrade
                && mission.Int("Mission_Target_Form") == (int)grade
            )
        );
        Count(kill.Character, NamedFoes, mission => mission.UInt("Mission_Target_Form") == kill.MonsterIndex);
    }

    private void CountDuel(CharacterDied death)
    {
        if (death.Killer is not { } killer || killer == death.Character)
            return;

        Count(killer, Duels, mission =>
            mission.Int("Mission_Target_Form") == AnyPlayer
            || (
                mission.Int("Mission_Target_Form") == PlayersOnMap
                && mission.UInt("Mission_Target_Detail") == killer.MapId
            )
        );
    }

    /// <summary>A mission of the mission list counts once its reward is claimed.</summary>
    private void CountClaimedMission(Deed deed)
    {
        if (deed.Achievement != EAchieveType.ACH_MISSION_COMPLETE)
            return;

        Count(deed.Character, OtherMissions, mission =>
            mission.Int("Mission_Target_Form") == ClaimedMission && mission.UInt("Mission_Target_Detail") == deed.Target
        );
    }

    /// <summary>The member's guild entry and own entry, while the race runs and the member's guild has applied.</summary>
    private (RaceGuild Guild, RaceMember Member)? RacingMember(Character player)
    {
        if (!Race.IsRacing || World.Saved<GuildRoll>().Of(player.Id) is not { } guild)
            return null;

        if (Race.Current().Of(guild.Id) is not { Applied: true } entry || entry.MemberOf(player.Id) is not { } member)
            return null;

        return (entry, member);
    }

    private IEnumerable<TableRow> MissionsOfPeriod()
    {
        int group = GuildRaceCalendar.MissionGroup(Race.Current().ScheduleId);
        return group == 0 ? [] : Missions.Where(mission => mission.Int("GuildRace_Mission") == group);
    }

    /// <summary>Scores the matching missions; the guild's members who play are told what their guild now has.</summary>
    private void Count(Character player, int category, Func<TableRow, bool> matches, int times = 1)
    {
        if (RacingMember(player) is not var (guild, member))
            return;

        bool hasEarned = false;
        foreach (var mission in MissionsOfPeriod().Where(m => m.Int("MissionCategory") == category).Where(matches))
            hasEarned |= Score(member, mission, times);
        if (hasEarned)
            Race.TellStanding(guild);
    }

    /// <returns>False when the mission's cap leaves nothing to earn.</returns>
    private bool Score(RaceMember member, TableRow mission, int times)
    {
        var progress = ProgressOf(member, mission);
        long gain = (long)mission.Int("GuildRace_MissionPoint") * times;
        if (mission.Int("Mission_PointLimit") != (int)PointCap.None)
            gain = Math.Min(gain, mission.Int("Mission_PointMax") - progress.Value);
        if (gain <= 0)
            return false;

        progress.Value += gain;
        for (int competition = 0; competition < GuildRaceCalendar.Competitions; competition++)
            member.Points[competition] += gain;
        return true;
    }

    /// <summary>The mission's progress in the cap's current day, week or month; a new one starts from nothing.</summary>
    private RaceMissionProgress ProgressOf(RaceMember member, TableRow mission)
    {
        int index = mission.Int("Index");
        int period = PeriodOf((PointCap)mission.Int("Mission_PointLimit"));
        var progress = member.Missions.Find(known => known.Mission == index);
        if (progress is null)
        {
            progress = new RaceMissionProgress { Mission = index, Type = mission.Int("GuildRace_MissionType") };
            member.Missions.Add(progress);
        }
        if (progress.Period != period)
            (progress.Period, progress.Value) = (period, 0);
        return progress;
    }

    private int PeriodOf(PointCap limit) =>
        limit switch
        {
            PointCap.Day => Time.Day,
            PointCap.Week => GuildWeek.Of(Time),
            PointCap.Month => Time.Local.Year * 12 + Time.Local.Month,
            _ => 0,
        };

    private void SendList(Character player)
    {
        var member = World.Saved<GuildRoll>().Of(player.Id) is { } guild
            ? Race.Current().Of(guild.Id)?.MemberOf(player.Id)
            : null;
        var shown = MissionsOfPeriod()
            .Select(mission => member is null ? null : ProgressOf(member, mission))
            .OfType<RaceMissionProgress>()
            .ToList();
        player.Send(
            new CNetMsg(SC_GUILD_RACE_MISSION_LIST_ACK).AddList(shown, (message, progress) =>
                message.Add(progress.Mission).Add(progress.Type).Add(progress.Value)
            )
        );
    }
}
