using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Members check in with their guild once a day, for contribution points. Once a day a member also takes the group
/// reward that yesterday's check-ins earned, by how many members came.
/// </summary>
public sealed class GuildAttendance : Feature
{
    private const int DaySeconds = 86_400;

    private static Table Rewards => TableSet.Sample["Guild_GroupAttendance"];

    private GuildRoll Roll => World.Saved<GuildRoll>();

    protected internal override void SetUp()
    {
        On(CS_GUILD_TODAY_ATTEND_REQ, CheckIn).RefusesWith(code => Answer(SC_GUILD_TODAY_ATTEND_ACK, code));
        On(CS_GUILD_GROUP_ATTEND_REQ, TakeGroupReward).RefusesWith(code => Answer(SC_GUILD_GROUP_ATTEND_ACK, code));
        Command("guildday", "Your guild's day passes: joining, check-ins and rewards move a day back", PassDay);
    }

    private void PassDay(Character player, Arguments _)
    {
        foreach (var member in Roll.Of(player.Id)?.Members ?? [])
        {
            member.JoinedAt -= DaySeconds;
            member.AttendedDay -= member.AttendedDay == 0 ? 0 : 1;
            member.GroupRewardDay -= member.GroupRewardDay == 0 ? 0 : 1;
        }
        Use<GuildMembership>().SendDetail(player);
    }

    // Both answers carry their result second, after a field the client does not read.
    private static CNetMsg Answer(int id, ErrorCode code)
    {
        var answer = new CNetMsg(id).Add(0).Add((int)code).Add(0);
        return id == SC_GUILD_TODAY_ATTEND_ACK ? answer.Add(0L) : answer;
    }

    private void CheckIn(Character player)
    {
        var member = Roll.MemberOf(player.Id);
        Require(member is not null, ERR_NO_GUILD);
        Require(member.AttendedDay != Time.Day, ERR_GUILD_ATTEND_ALREADY);
        member.AttendedDay = Time.Day;
        member.Contribution += GuildRules.AttendancePoints;
        member.WeekContribution += GuildRules.AttendancePoints;
        player.Send(Answer(SC_GUILD_TODAY_ATTEND_ACK, ERR_SUCCESS));
    }

    /// <summary>
    /// A newcomer waits a day; the reward is that of the row holding yesterday's count. The answer for a reward
    /// already taken today is the one the client shows as such.
    /// </summary>
    private void TakeGroupReward(Character player)
    {
        var guild = Roll.Of(player.Id);
        Require(guild is not null, ERR_NO_GUILD);
        var member = guild.MemberOf(player.Id)!;
        Require(Time.Now - member.JoinedAt >= GuildRules.NewcomerSeconds, ERR_NO_GUILD_NEWBIE);
        Require(member.GroupRewardDay != Time.Day, ERR_NO_GUILD);
        int yesterday = guild.Members.Count(each => each.AttendedDay == Time.Day - 1);
        var row = Rewards.FirstOrDefault(each =>
            each.Int("Count_Min") <= yesterday && yesterday <= each.Int("Count_Max")
        );
        Require(row is not null, ERR_GUILD_NOT_ENOUGH_GROUP_ATTEND_YESTERDAY);

        List<Goods> reward = [];
        if (row.Int("Reward_Item_Count") > 0)
            reward.Add(new Goods(row.UInt("Reward_Item_ID"), row.Int("Reward_Item_Count")));
        Use<Bag>().Give(player, [.. reward]);
        if (row.Long("Reward_Money_value") > 0)
            Use<Wallet>()
                .Add(player, (GameDefine.EPropertType)row.Int("Reward_Money_type"), row.Long("Reward_Money_value"));
        member.GroupRewardDay = Time.Day;
        player.Send(Answer(SC_GUILD_GROUP_ATTEND_ACK, ERR_SUCCESS));
    }
}
