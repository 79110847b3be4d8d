using static Qel.GameDefine.EMIssionType;
using static Qel.GameDefine.EQuestState;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The missions that start afresh each day, week or month, those of the dice board, and the novice missions, which
/// are listed one group at a time. The guild tab's missions are the guild's own.
/// </summary>
public sealed class Missions : Feature
{
    protected internal override void SetUp()
    {
        On(CS_MISSION_LIST_REQ, SendList);
        On(CS_MISSION_REWARD_REQ, Claim).RefusesWith(SC_MISSION_REWARD_ACK);
        Listen<Deed>(Count);
        Listen<CountingRedDots>(e =>
            e.Counts[RedDot.Mission] = Mission.All.Count(m => IsCounted(m) && IsWaiting(e.Character, m))
        );
        Command("mission INDEX", "Finishes a mission", (player, args) => Finish(player, Find((uint)args.Int(0))));
    }

    private static Mission Find(uint index) =>
        Mission.All.FirstOrDefault(mission => mission.Index == index) ?? throw new Refusal(ErrorCode.ERR_NO_MISSION);

    /// <summary>The challenge window's red dot counts neither the novice nor the dice board's missions.</summary>
    private static bool IsCounted(Mission mission) => mission.Kind is not (MI_TYPE_NOVICE or MI_TYPE_DICE);

    private bool IsWaiting(Character player, Mission mission) => Progress(player, mission).State == QS_COMPLETE;

    private MissionProgress Progress(Character player, Mission mission)
    {
        var today = DateOnly.FromDayNumber(Time.Day);
        var since = mission.Period switch
        {
            // Day 0 was a Monday.
            EMissionCategory.MT_WEEK => Time.Day - (Time.Day % 7),
            EMissionCategory.MT_MONTH => Time.Day - today.Day + 1,
            _ => Time.Day,
        };

        var missions = player.Saved<MissionLog>().Missions;
        if (missions.GetValueOrDefault(mission.Index)?.Since != since)
            missions[mission.Index] = new MissionProgress { Since = since };
        return missions[mission.Index];
    }

    private CNetMsg Write(CNetMsg msg, Character player, Mission mission)
    {
        var progress = Progress(player, mission);
        return msg.Add(0L)
            .Add(mission.Index)
            .Add((int)mission.Kind)
            .Add((int)progress.State)
            .Add(progress.Count)
            .Add(0L);
    }

    private void SendList(Character player, CNetMsg request)
    {
        var kind = (EMIssionType)request.GetInt();
        if (kind == MI_TYPE_GUILD)
        {
            Use<GuildMissions>().SendList(player);
            return;
        }

        var listed =
            kind == MI_TYPE_NOVICE
                ? NoviceGroupOf(player)
                : Mission.All.Where(m => m.Kind == kind || (m.Kind, kind) is (MI_TYPE_SEASON_DUNGEON, MI_TYPE_NORMAL));
        player.Send(
            new CNetMsg(SC_MISSION_LIST_ACK)
                .Add((int)kind)
                .AddList([.. listed], (CNetMsg msg, Mission m) => Write(msg, player, m))
        );
    }

    private void Count(Deed deed)
    {
        if (deed.Character.Session is null)
            return;

        var novices = NoviceGroupOf(deed.Character);
        foreach (var mission in Mission.All.Where(m => m.Counts == deed.Mission && deed.Concerns(m.Target)))
        {
            if (mission.Kind != MI_TYPE_NOVICE || novices.Contains(mission))
                Advance(deed.Character, mission, deed.Amount);
        }
    }

    /// <summary>
    /// The novice group under way, its final mission first: the first group, in table order, whose final mission
    /// is unclaimed, else the last one; none for a character past its first days.
    /// </summary>
    private List<Mission> NoviceGroupOf(Character player)
    {
        if (!player.Saved<Growth>().IsNewcomerAt(Time.Now))
            return [];

        var finals = Mission.All.Where(m => m.Kind == MI_TYPE_NOVICE && m.EndsItsGroup).ToList();
        var final = finals.FirstOrDefault(m => Progress(player, m).State != QS_DONE) ?? finals.LastOrDefault();
        if (final is null)
            return [];

        return [final, .. Mission.All.Where(m => m.Kind == MI_TYPE_NOVICE && m.Group == final.Group && m != final)];
    }

    private void Finish(Character player, Mission mission) => Advance(player, mission, mission.Goal);

    private void Advance(Character player, Mission mission, long amount)
    {
        var progress = Progress(player, mission);
        if (progress.State != QS_ING)
            return;

        progress.Count = (int)Math.Min(progress.Count + amount, mission.Goal);
        if (progress.Count < mission.Goal)
            return;

        // Every change lights a red dot, so only the end is reported.
        progress.State = mission.IsOfThePass ? QS_DONE : QS_COMPLETE;
        player.Send(Write(new CNetMsg(SC_MISSION_CHANGE_ACK), player, mission));
        if (mission.IsOfThePass)
            Use<SeasonPass>().AddPoints(player, mission.Row.Int("ItemCount"));
        else if (Mission.All.FirstOrDefault(other => Sums(other, mission)) is { } summary)
            Advance(player, summary, 1);
    }

    /// <summary>A novice group's final mission counts its group's missions; the dice board's missions count for none.</summary>
    private static bool Sums(Mission summary, Mission mission) =>
        summary.Counts == EQuestMissionType.QMT_MI_COMPLETE
        && summary.Period == mission.Period
        && summary.Group == mission.Group
        && summary.Kind is not MI_TYPE_DICE
        && mission.Kind is not MI_TYPE_DICE
        && summary != mission;

    private void Claim(Character player, CNetMsg request)
    {
        var (index, kind) = (request.GetUInt(), request.GetInt());
        if (kind == (int)MI_TYPE_GUILD)
        {
            Use<GuildMissions>().Claim(player, index);
            return;
        }

        var mission = Find(index);
        Require(IsWaiting(player, mission) && kind == (int)mission.Kind, ErrorCode.ERR_NOT_ING_MISSION);

        Progress(player, mission).State = QS_DONE;
        Use<Rewards>().Pay(player, mission.RewardKind, mission.RewardItem, mission.RewardCount);
        player.Send(Success(SC_MISSION_REWARD_ACK).Add(index).Add(kind));
        Raise(new Deed(player, null, EAchieveType.ACH_MISSION_COMPLETE, index));
    }
}
