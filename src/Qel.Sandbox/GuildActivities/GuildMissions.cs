using Qel.Content;
using static Qel.GameDefine.EMIssionType;
using static Qel.GameDefine.EQuestState;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The missions of the quest window's guild tab. Every member's kills count toward the guild's own total for the
/// week; once a mission is complete each member whose level it suits takes its reward once. The week ends on Monday
/// at 05:00 and starts every mission afresh.
/// </summary>
public sealed class GuildMissions : Feature
{
    private const long JoinAgeSeconds = 86400;
    private const int RewardsPerMission = 2;

    private static IEnumerable<TableRow> Table => TableSet.Sample["GuildMission"];

    protected internal override void SetUp()
    {
        Listen<Deed>(Count);
        Command(
            "guildtask COUNT",
            "Counts your guild's missions on as if its members had defeated their foes",
            (player, args) => CountAll(player, args.Int(0, 1))
        );
    }

    /// <summary>The missions that suit the member's level, with the guild's progress; none outside a guild.</summary>
    public void SendList(Character player)
    {
        var guild = GuildOf(player);
        var listed = guild is null ? [] : Table.Where(row => Suits(row, player)).ToList();
        player.Send(
            new CNetMsg(SC_MISSION_LIST_ACK)
                .Add((int)MI_TYPE_GUILD)
                .AddList(listed, (CNetMsg msg, TableRow row) => Write(msg, player, guild!, row))
        );
    }

    public void Claim(Character player, uint index)
    {
        var guild = GuildOf(player);
        Require(guild is not null, ERR_NO_GUILD);
        var row = Table.FirstOrDefault(row => row.UInt("Index") == index);
        Require(row is not null && Suits(row, player), ERR_NO_MISSION);
        Require(StateFor(RunOf(guild, row), row, player) == QS_COMPLETE, ERR_NOT_ING_MISSION);
        Require(Time.Now - guild.MemberOf(player.Id)!.JoinedAt >= JoinAgeSeconds, ERR_NOT_ENOUGH_CONDITION);

        RunOf(guild, row).RewardedTo.Add(player.Id);
        for (int reward = 1; reward <= RewardsPerMission; reward++)
        {
            var kind = row.Enum<EPropertType>($"RewardType{reward}");
            Use<Rewards>().Pay(player, kind, row.UInt($"ItemIndex{reward}"), row.Int($"ItemCount{reward}"));
        }
        player.Send(Success(SC_MISSION_REWARD_ACK).Add(index).Add((int)MI_TYPE_GUILD));
    }

    private Guild? GuildOf(Character player) => World.Saved<GuildRoll>().Of(player.Id);

    private static bool Suits(TableRow row, Character player) =>
        player.Level >= row.Int("MinLevel") && player.Level <= row.Int("MaxLevel");

    /// <summary>The guild's run of the mission in this week, begun afresh when the week has turned.</summary>
    private GuildMissionRun RunOf(Guild guild, TableRow row)
    {
        uint index = row.UInt("Index");
        int week = GuildWeek.Of(Time);
        var run = guild.GuildMissions.Find(run => run.Mission == index);
        if (run is null)
        {
            run = new GuildMissionRun { Mission = index, Week = week };
            guild.GuildMissions.Add(run);
        }
        if (run.Week != week)
            (run.Week, run.Count, run.RewardedTo) = (week, 0, []);
        return run;
    }

    private static EQuestState StateFor(GuildMissionRun run, TableRow row, Character player) =>
        run.Count < row.Int("TargetCount") ? QS_ING
        : run.RewardedTo.Contains(player.Id) ? QS_DONE
        : QS_COMPLETE;

    /// <summary>The week's end goes as the seconds left, which the tab shows as they stand.</summary>
    private CNetMsg Write(CNetMsg msg, Character player, Guild guild, TableRow row)
    {
        var run = RunOf(guild, row);
        return msg.Add(0L)
            .Add(row.UInt("Index"))
            .Add((int)MI_TYPE_GUILD)
            .Add((int)StateFor(run, row, player))
            .Add(Math.Min(run.Count, row.Int("TargetCount")))
            .Add(GuildWeek.SecondsLeft(Time));
    }

    private void Count(Deed deed)
    {
        if (deed.Mission is null || GuildOf(deed.Character) is not { } guild)
            return;

        foreach (var row in Table.Where(row => row.Enum<EQuestMissionType>("GuildMissionType") == deed.Mission))
        {
            if (deed.Concerns(row.UInt("TargetID")))
                Advance(guild, row, deed.Amount);
        }
    }

    private void CountAll(Character player, int amount)
    {
        var guild = GuildOf(player);
        Require(guild is not null, ERR_NO_GUILD);
        foreach (var row in Table)
            Advance(guild, row, amount);
    }

    /// <summary>Only the completion is told, to the members online whose level the mission suits.</summary>
    private void Advance(Guild guild, TableRow row, long amount)
    {
        var run = RunOf(guild, row);
        int goal = row.Int("TargetCount");
        if (run.Count >= goal)
            return;

        run.Count = (int)Math.Min(run.Count + amount, goal);
        if (run.Count < goal)
            return;

        var members = guild.Members.Select(member => Roster.Find(member.CharacterId)).OfType<Character>();
        foreach (var member in members.Where(member => member.Session is not null && Suits(row, member)))
            member.Send(Write(new CNetMsg(SC_MISSION_CHANGE_ACK), member, guild, row));
    }
}
