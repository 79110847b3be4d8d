/*
 * Fills one row of the guild member list from a member record and keeps that record for later
 * changes. SetData stores the record first, since UpdateGuildPosition writes the position back
 * into it, and sets the name label before ShowPresence, since IsMy compares that label with the
 * player's own name. ShowPresence then decides between the online text and a time made by
 * SeenText. Picking the row lights its effect and tells the list view, while SetBasePage and
 * SetNextPage swap two sets of columns.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>One member of the guild: position, class, name, contributions, greeting, and when last seen.</summary>
public sealed class CUIGuildMemberSlot : CUIBase
{
    private const int WeekSeconds = 604_800;
    private const int DaySeconds = 86_400;
    private const int HourSeconds = 3_600;
    private const int MinuteSeconds = 60;

    public UIToggle m_SlotToggle;
    public Label m_GradeText;
    public Image m_ClassImg;
    public Label m_NameText;
    public Label m_ExpText;
    public Label m_WeekExpText;
    public Label m_DonationExp;
    public Label m_PkExp;
    public Label m_GreetingText;
    public Label m_ListTimeText;
    public Label m_AttendanceTimeText;
    public Label? m_txtCumulativeParticipationScore;
    public Label? m_txtWeekParticipationScore;
    public Label? m_txtRemainPresentCount;
    public Label? m_txtBattleCount;
    public SceneObject m_AttendanceFx;
    public SceneObject m_SelectFX;
    public SceneObject m_OfflineFxFX;
    public SceneObject m_MyPlayerFx;

    /// <summary>The columns of each page, by their parent objects.</summary>
    public SceneObject[] m_arrFirstPage = [];
    public SceneObject[] m_arrSecondPage = [];

    public CNetData.CGuildMember? m_GuildMember;
    public CUIGuildMemberListView? m_ListView;

    /// <summary>
    /// An empty row, before SetData or after Clear, answers 0.
    /// </summary>
    public uint PlayerUID => m_GuildMember?.m_nPlayerUID ?? 0;

    /// <summary>
    /// Reads the label and not the record, so it holds only once SetData has written the name;
    /// Clear does not change it.
    /// </summary>
    public bool IsMy => m_NameText.Text == Data.m_MyPlayer.m_strPlayerName;

    protected override void OnCreate() =>
        m_SlotToggle.Changed.Add(isOn =>
        {
            m_SelectFX.SetActive(isOn);
            m_ListView?.OnSelectChanged(this);
        });

    public void SetData(CNetData.CGuildMember member)
    {
        m_GuildMember = member;
        m_SlotToggle.IsOn = false;
        UpdateGuildPosition(member.m_byGuildUserPosition);
        m_ClassImg.Sprite = CGameUtility.GetClassSprite((GameDefine.EPlayerClass)member.m_byJobClass);
        m_NameText.Text = member.m_strPlayerName;
        m_ExpText.Text = StringHelper.GroupSeparator(member.m_nContributePoint);
        m_WeekExpText.Text = StringHelper.GroupSeparator(member.m_nContributePointThisweek);
        m_DonationExp.Text = StringHelper.GroupSeparator(member.m_lContributePointDonationThisweek);
        m_PkExp.Text = StringHelper.GroupSeparator(member.m_lContributePointEnemyGuildPKThisweek);
        m_GreetingText.Text = member.m_Greeting;
        ShowPresence(member);
        m_txtCumulativeParticipationScore?.Text = StringHelper.GroupSeparator(member.m_lContentPointTotal);
        m_txtWeekParticipationScore?.Text = StringHelper.GroupSeparator(member.m_lContentPointThisWeek);
        // Floored at zero so that a member who received more than the limit shows none left: with
        // a limit of 10, 3 received gives "7/10" and 12 received gives "0/10".
        long giftsLeft = Math.Max(0, CGameTable.GuildData.Gift_Count - member.m_nRecvPresentCnt);
        m_txtRemainPresentCount?.Text = $"{giftsLeft}/{CGameTable.GuildData.Gift_Count}";
        m_txtBattleCount?.Text = member.m_lWarPoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_MyPlayerFx.SetActive(IsMy);
    }

    private void ShowPresence(CNetData.CGuildMember member)
    {
        long now = GameTimer.GetServerTime();
        // A member counts as offline when the last logout is later than the last login; equal
        // times count as online.
        bool isOffline = member.m_LastOnTime < member.m_LastOffTime;
        m_OfflineFxFX.SetActive(isOffline);
        long reference = isOffline ? member.m_LastOffTime : now;
        var guild = Data.GuildMyData;
        // For the player's own row, the attendance mark stays hidden during the first 86,400
        // seconds after joining, even when the attendance day matches today.
        bool isOwnNewcomer = IsMy && now - guild.m_tMyJoinTime < DaySeconds;
        m_AttendanceFx.SetActive(!isOwnNewcomer && member.m_nAttendRecieveDay == guild.m_nToday);
        if (!isOffline)
        {
            m_ListTimeText.Text = "";
            m_AttendanceTimeText.Text = GetValue("Text_FriendOnline");
            return;
        }

        // The first argument is the distance in time without sign, which picks weeks and days; the
        // second keeps its sign and picks hours and minutes.
        string time = SeenText(Math.Abs(reference - now), now - reference);
        // The time goes into one of two labels, depending on the mark set above, and the other is
        // blanked so that a reused row keeps no old text.
        bool isAttendedShown = m_AttendanceFx.IsActive;
        m_AttendanceTimeText.Text = isAttendedShown ? time : "";
        m_ListTimeText.Text = isAttendedShown ? "" : time;
    }

    /// <summary>A week or more, whole days, whole hours, whole minutes, or a minute at least.</summary>
    public static string SeenText(long elapsed, long since)
    {
        // Tests run from the longest span down, and division drops the remainder: 200,000 seconds
        // gives 2 days, and 7,300 gives 2 hours.
        if (elapsed >= WeekSeconds)
            return GetValue("Text_Guild_Member_Time_7");
        if (elapsed >= DaySeconds)
            return Format("Text_Guild_Member_Time_1", elapsed / DaySeconds);
        // The comparison is strict, so exactly 3,600 seconds falls through and reads as 60
        // minutes, while 3,601 reads as 1 hour.
        if (since > HourSeconds)
            return $"{since / HourSeconds}{GetValue("sys_time")}";
        if (since > MinuteSeconds)
            return $"{since / MinuteSeconds}{GetValue("sys_minute")}";
        // Reached at 60 seconds or less, and also by a small negative value when the logout time
        // is slightly ahead of the server clock.
        return $"1{GetValue("sys_minute")}";
    }

    public void UpdateGreeting(string greeting) => m_GreetingText.Text = greeting;

    public void UpdateGuildPosition(byte position)
    {
        // Keeps the stored record in step with the label; with no record only the label changes.
        m_GuildMember?.m_byGuildUserPosition = position;
        m_GradeText.Text = GetValue(
            position switch
            {
                2 => "Text_Guild_PlayerGrade_SubMaster",
                1 => "Text_Guild_PlayerGrade_Master",
                _ => "Text_Guild_PlayerGrade_Member",
            }
        );
    }

    public void SetBasePage() => ShowPage(isFirst: true);

    public void SetNextPage() => ShowPage(isFirst: false);

    private void ShowPage(bool isFirst)
    {
        foreach (var column in m_arrFirstPage)
            column.SetActive(isFirst);
        foreach (var column in m_arrSecondPage)
            column.SetActive(!isFirst);
    }

    public void Clear() => m_GuildMember = null;
}
