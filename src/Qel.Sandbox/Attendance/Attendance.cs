using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Daily check-ins. A character follows one daily group that it chooses, and a newcomer is given the newcomer's week;
/// each may be checked in once per server day, and each check-in pays that day's reward and any reward for days in a
/// row.
/// </summary>
public sealed class Attendance : Feature
{
    private const string PostMemo = "Mail_Attendance";

    public static Table Groups => TableSet.Sample["Attendance_groupset"];
    public static Table Rewards => TableSet.Sample["Attendance"];

    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Other, Welcome);
        Listen<DayChanged>(_ => Roster.Playing.ToList().ForEach(SendAll));
        On(CS_PLAYER_ATTENDANCE_CHECK_REQ, CheckIn).RefusesWith(SC_PLAYER_ATTENDANCE_CHECK_ACK);
        On(CS_PLAYER_ATTENDANCE_GROUP_SELECT_REQ, Choose).RefusesWith(SC_PLAYER_ATTENDANCE_GROUP_SELECT_ACK);
    }

    /// <summary>Whether the entry may be checked in today: once a day, until the group's last day.</summary>
    public bool IsDue(AttendanceEntry entry) =>
        entry.CheckedOn != Time.Day && entry.Day < Groups.Get(entry.Group).Int("Attendance_MaxDate");

    /// <summary>Whether premium attendance can be bought now: one runs, and the character has none going.</summary>
    public bool CanStartPremium(Character player) =>
        RunningPremiumGroup() is not null
        && !player.Saved<AttendanceBook>().Entries.ContainsKey(EAttendanceType.PREMIUM);

    /// <summary>Bought premium attendance: the character follows the premium group from today.</summary>
    public void StartPremium(Character player)
    {
        if (RunningPremiumGroup() is not { } group)
            return;

        var entries = player.Saved<AttendanceBook>().Entries;
        entries[EAttendanceType.PREMIUM] = new AttendanceEntry { Group = group, ChosenOn = Time.Day };
        SendAll(player);
    }

    private int? RunningPremiumGroup()
    {
        var now = Time.Local.DateTime;
        return Groups
            .Where(group => group.Enum<EAttendanceType>("Attendance_Type") == EAttendanceType.PREMIUM)
            .Where(group => group.Cell("Date_Start").Length > 0 && group.Date("Date_Start") <= now)
            .Where(group => group.Cell("Date_End").Length > 0 && now < group.Date("Date_End"))
            .OrderBy(group => group.Int("Check_Sequence"))
            .FirstOrDefault()
            ?.Int("Group_Index");
    }

    private void Welcome(Character player)
    {
        var book = player.Saved<AttendanceBook>();
        bool isNewcomer = player.Saved<Growth>().IsNewcomerAt(Time.Now);
        if (isNewcomer && !book.HadNewcomerWeek && NewcomerGroup() is { } newcomer)
        {
            book.HadNewcomerWeek = true;
            book.Entries[EAttendanceType.NEWBIE] = new AttendanceEntry { Group = newcomer, ChosenOn = Time.Day };
        }
        DropFinished(book);
        SendAll(player);
    }

    /// <summary>A group whose last day was attended before today is over, and a daily one may be chosen again.</summary>
    private void DropFinished(AttendanceBook book)
    {
        var finished = book
            .Entries.Where(entry =>
                entry.Value.Day >= Groups.Get(entry.Value.Group).Int("Attendance_MaxDate")
                && entry.Value.CheckedOn != Time.Day
            )
            .Select(entry => entry.Key)
            .ToList();
        finished.ForEach(type => book.Entries.Remove(type));
    }

    private void SendAll(Character player)
    {
        var entries = player.Saved<AttendanceBook>().Entries;
        var notice = new CNetMsg(SC_PLAYER_ATTENDANCE_DATA_NOTI).Add(entries.Count);
        foreach (var (type, entry) in entries)
            Write(notice, type, entry);
        player.Send(notice);
    }

    private void CheckIn(Character player, CNetMsg request)
    {
        int group = request.GetInt();
        var (type, entry) = player.Saved<AttendanceBook>().Entries.FirstOrDefault(each => each.Value.Group == group);
        Require(entry is not null, ERR_WRONG_PARAMETER);
        Require(IsDue(entry!), ERR_ALREADY_CLEAR);

        bool isInARow = entry!.CheckedOn == Time.Day - 1;
        entry.Day++;
        entry.DaysInARow = isInARow ? entry.DaysInARow + 1 : 1;
        entry.CheckedOn = Time.Day;
        Pay(player, RewardsReached(entry));
        player.Send(Write(Success(SC_PLAYER_ATTENDANCE_CHECK_ACK), type, entry));
    }

    private void Choose(Character player, CNetMsg request)
    {
        int group = request.GetInt();
        var row = Groups.Find(group);
        Require(
            row is not null && row.Enum<EAttendanceType>("Attendance_Type") == EAttendanceType.DAILY,
            ERR_WRONG_PARAMETER
        );
        Require(player.Level >= row!.Int("Attendance_Level"), ERR_NO_LEVEL);
        var entries = player.Saved<AttendanceBook>().Entries;
        Require(!entries.ContainsKey(EAttendanceType.DAILY), ERR_ALREADY_REGISTERED);

        var entry = new AttendanceEntry { Group = group, ChosenOn = Time.Day };
        entries[EAttendanceType.DAILY] = entry;
        player.Send(Write(Success(SC_PLAYER_ATTENDANCE_GROUP_SELECT_ACK), EAttendanceType.DAILY, entry));
    }

    /// <summary>The day's reward, and the rewards for days in a row and for days in all when today makes their number.</summary>
    private static IEnumerable<TableRow> RewardsReached(AttendanceEntry entry) =>
        Rewards
            .Where(reward => reward.Int("Attendance_Group") == entry.Group)
            .Where(reward =>
                reward.Enum<EAttendanceTag>("Special_Tag") switch
                {
                    EAttendanceTag.NONE or EAttendanceTag.SPECIAL => reward.Int("Attendance_Count") == entry.Day,
                    EAttendanceTag.CONTINUOUS => reward.Int("Attendance_Count") == entry.DaysInARow,
                    EAttendanceTag.ACCUMULATE => reward.Int("Attendance_Count") == entry.Day,
                    _ => false,
                }
            );

    /// <summary>Currencies go to the wallet; items to the bag, or all to the post when the bag cannot hold them.</summary>
    private void Pay(Character player, IEnumerable<TableRow> rewards)
    {
        var items = new List<Goods>();
        foreach (var reward in rewards)
        {
            int count = reward.Int("Reward_Count");
            var kind = reward.Enum<ERewardType>("Reward_Type");
            if (kind == ERewardType.ITEM)
                items.Add(new Goods(reward.UInt("Reward_Id"), count));
            else
                Use<Wallet>().Add(player, (EPropertType)kind, count);
        }

        Use<Bag>().Pay(player, PostMemo, [.. items]);
    }

    private CNetMsg Write(CNetMsg message, EAttendanceType type, AttendanceEntry entry) =>
        message
            .Add((int)type)
            .Add(entry.Group)
            .Add(entry.Day)
            .Add(entry.DaysInARow)
            .Add(DateNumber(entry.CheckedOn))
            .Add(DateNumber(entry.ChosenOn))
            .Add(IsDue(entry) ? 1 : 0);

    /// <summary>A server day as the number yyyyMMdd; 0 for none.</summary>
    private static int DateNumber(int day)
    {
        if (day == 0)
            return 0;
        var date = DateOnly.FromDayNumber(day);
        return (date.Year * 100 + date.Month) * 100 + date.Day;
    }

    private static int? NewcomerGroup() =>
        Groups
            .FirstOrDefault(group => group.Enum<EAttendanceType>("Attendance_Type") == EAttendanceType.NEWBIE)
            ?.Int("Group_Index");
}
