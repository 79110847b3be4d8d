/*
 * Orders and filters the member rows by the column headers. A click moves that column's state on
 * through Next, stores the sort key in m_strSorting and rebuilds the rows from m_listMember,
 * through UpdateSort or, for the login column, SortLogin. Both sort with SortMember, which reads
 * the key and the state of its column. Grade and class act as filters, applied by PassesFilters in
 * UpdateSort, and have no order of their own. The states index the text arrays here, so enum and
 * array must keep the same order.
 */
using static Qel.CLocalization;
using EPlayerClass = Qel.GameDefine.EPlayerClass;

namespace Qel;

// The column headers: each sets its sort key and moves its state on, wrapping to the first.
public sealed partial class CUIGuildMemberListView
{
    /// <summary>
    /// In the order of ESortTypeClass without its first entry: state 1, ST_Class_WARRIOR, is index
    /// 0. A class added to one must go to the same place in the other.
    /// </summary>
    private static readonly EPlayerClass[] s_FilterClasses =
    [
        EPlayerClass.PC_WARRIOR,
        EPlayerClass.PC_ARCHER,
        EPlayerClass.PC_SORCERESS,
        EPlayerClass.PC_ROGUE,
        EPlayerClass.PC_PALADIN,
        EPlayerClass.PC_WARLOCK,
    ];

    private static readonly string[] s_GradeKeys =
    [
        "Text_Guild_PlayerGrade",
        "Text_Guild_PlayerGrade_Master",
        "Text_Guild_PlayerGrade_SubMaster",
        "Text_Guild_PlayerGrade_Member",
    ];

    /// <summary>
    /// Indexed by ESortTypeExp: no order chosen, up, down.
    /// </summary>
    private static readonly string[] s_OrderSuffixes = ["", "_AscendingOrder", "_DescendingOrder"];

    private void WireHeaders()
    {
        // Shared by the grade headers of both pages, so they move one state between them.
        void OnGrade()
        {
            m_eSortTypeGrade = Next(m_eSortTypeGrade, ESortTypeGrade.ST_Max);
            SortBy("SortGrade");
        }
        void OnName()
        {
            m_eSortTypeName = Next(m_eSortTypeName, ESortTypeName.ST_Max);
            SortBy("SortName");
        }

        m_Sort_Grade.Clicked.Add(OnGrade);
        m_Next_Sort_Grade?.Clicked.Add(OnGrade);
        m_Sort_Name.Clicked.Add(OnName);
        m_Next_Sort_Name?.Clicked.Add(OnName);
        m_Sort_Class.Clicked.Add(() =>
        {
            m_eSortTypeClass = Next(m_eSortTypeClass, ESortTypeClass.ST_Max);
            SortBy("SortClass");
        });
        m_Sort_Exp.Clicked.Add(() =>
        {
            m_eSortTypeExp = Next(m_eSortTypeExp, ESortTypeExp.ST_Max);
            SortBy("SortTypeExp");
        });
        m_Sort_WeekExp.Clicked.Add(() =>
        {
            m_eSortTypeWeekExp = Next(m_eSortTypeWeekExp, ESortTypeExp.ST_Max);
            SortBy("SortTypeWeekExp");
        });
        m_Sort_WeekDonationExp.Clicked.Add(() =>
        {
            m_eSortTypeWeekDonationExp = Next(m_eSortTypeWeekDonationExp, ESortTypeExp.ST_Max);
            SortBy("SortTypeWeekDonationExp");
        });
        m_Sort_WeekPkExp.Clicked.Add(() =>
        {
            m_eSortTypeWeekPkExp = Next(m_eSortTypeWeekPkExp, ESortTypeExp.ST_Max);
            SortBy("SortTypeWeekPkExp");
        });
        m_Sort_Login.Clicked.Add(() =>
        {
            m_eSortTypeLogin = Next(m_eSortTypeLogin, ESortTypeLogin.ST_Max);
            // Goes round SortBy, because UpdateSort would apply the filters and mix online with
            // offline members.
            m_strSorting = "SortLogin";
            SortLogin();
        });
    }

    /// <summary>
    /// Works for enums that count from 0 without gaps and end in ST_Max. The grade goes 0, 1, 2, 3;
    /// the next step gives 4, which equals ST_Max, and returns 0.
    /// </summary>
    private static T Next<T>(T state, T max)
        where T : struct, Enum
    {
        int next = Convert.ToInt32(state, null) + 1;
        return (T)Enum.ToObject(typeof(T), next >= Convert.ToInt32(max, null) ? 0 : next);
    }

    /// <summary>
    /// The key is kept, so a later UpdateSort holds to the same order.
    /// </summary>
    private void SortBy(string key)
    {
        m_strSorting = key;
        UpdateSort();
    }

    public void UpdateSortText()
    {
        string grade = GetValue(s_GradeKeys[(int)m_eSortTypeGrade]);
        SetHeader(m_Sort_Grade, grade, (int)m_eSortTypeGrade);
        // The second page's headers are optional, and show the same text as those on the first.
        if (m_Next_Sort_Grade is { } nextGrade)
            SetHeader(nextGrade, grade, (int)m_eSortTypeGrade);
        // State 0 shows the column's name; state 3 shows the class at index 2, the sorceress.
        string playerClass =
            m_eSortTypeClass == 0
                ? GetValue("Text_Guild_PlayerClass")
                : CGameUtility.GetClassName(s_FilterClasses[(int)m_eSortTypeClass - 1]);
        SetHeader(m_Sort_Class, playerClass, (int)m_eSortTypeClass);
        string[] names = ["Text_Guild_PlayerName", "Text_Guild_PlayerName_Up", "Text_Guild_PlayerName_Down"];
        string name = GetValue(names[(int)m_eSortTypeName]);
        SetHeader(m_Sort_Name, name, (int)m_eSortTypeName);
        if (m_Next_Sort_Name is { } nextName)
            SetHeader(nextName, name, (int)m_eSortTypeName);
        SetOrderHeader(m_Sort_Exp, "Text_Guild_PlayerExp", m_eSortTypeExp);
        SetOrderHeader(m_Sort_WeekExp, "Text_Guild_PlayerWeekExp", m_eSortTypeWeekExp);
        SetOrderHeader(m_Sort_WeekDonationExp, "Text_Guild_PlayerWeekDonationExp", m_eSortTypeWeekDonationExp);
        SetOrderHeader(m_Sort_WeekPkExp, "Text_Guild_PlayerWeekPkExp", m_eSortTypeWeekPkExp);
        string[] attendance =
        [
            "Text_Guild_PlayerAttendance",
            "Text_Guild_PlayerOKAttendance",
            "Text_Guild_PlayerNotAttendance",
        ];
        if (m_Next_Sort_Attendance is { } attended)
            SetHeader(attended, GetValue(attendance[(int)m_eSortTypeAttendance]), (int)m_eSortTypeAttendance);
    }

    /// <summary>
    /// Adds the suffix to the key before the lookup: state 1 turns Text_Guild_PlayerExp into
    /// Text_Guild_PlayerExp_AscendingOrder.
    /// </summary>
    private static void SetOrderHeader(UIButton header, string key, ESortTypeExp state) =>
        SetHeader(header, GetValue(key + s_OrderSuffixes[(int)state]), (int)state);

    /// <summary>
    /// A header that names its sort or its filter, such as "Fights (high)" or a class, is longer than the column's
    /// name: it drops the mark that says the column can be sorted, which the text says already, to have the whole
    /// column.
    /// </summary>
    private static void SetHeader(UIButton header, string text, int state)
    {
        header.Node.FindBelow<Label>()!.Text = text;
        // The search has to include inactive nodes: an earlier call may have hidden the mark, and
        // it must be found to be shown again at state 0.
        header.Node.FindBelow<Image>(includeInactive: true)!.Node.SetActive(state == 0);
    }

    /// <summary>Keeps the members that pass both filters, sorts them and shows one row each.</summary>
    public void UpdateSort()
    {
        // Comes before the null test, so a view without a list ends up empty.
        m_UIListView.ReleaseAllObject();
        if (m_listMember is null)
            return;

        UpdateSortText();
        // ToList makes a copy, so filtering and sorting leave m_listMember whole and in its own
        // order for the next filter.
        var shown = m_listMember.Where(PassesFilters).ToList();
        if (shown.Count > 1)
            shown.Sort(SortMember);
        foreach (var member in shown)
            AddRow(member);
    }

    /// <summary>
    /// State 0 lets everyone through, and both tests must pass. The grade state is compared
    /// directly with the position byte, so ESortTypeGrade has to number the positions as the server
    /// data does; the class goes through s_FilterClasses instead.
    /// </summary>
    private bool PassesFilters(CNetData.CGuildMember member) =>
        (m_eSortTypeGrade == 0 || member.m_byGuildUserPosition == (byte)m_eSortTypeGrade)
        && (m_eSortTypeClass == 0 || member.m_byJobClass == (byte)s_FilterClasses[(int)m_eSortTypeClass - 1]);

    private void AddRow(CNetData.CGuildMember member)
    {
        // Filed under the player's UID, by which RowOf finds the row for later updates.
        var row = m_UIListView.AddObject(member.m_nPlayerUID).Require<CUIGuildMemberSlot>();
        row.m_SlotToggle.Group = m_ListToggleGroup;
        row.m_ListView = this;
        row.SetData(member);
    }

    /// <summary>The login order ignores the filters and lists those online before those offline.</summary>
    public void SortLogin()
    {
        m_UIListView.ReleaseAllObject();
        if (m_listMember is null)
            return;

        string[] keys = ["Text_Guild_PlayerLogin", "Text_Guild_PlayerLogin_Up", "Text_Guild_PlayerLogin_Down"];
        // Set here because UpdateSortText does not cover the login header.
        SetHeader(m_Sort_Login, GetValue(keys[(int)m_eSortTypeLogin]), (int)m_eSortTypeLogin);
        // Online means that the last login is no older than the last logout; equal times count as
        // online. The two tests are opposites, so nobody is listed twice or left out.
        var online = m_listMember.Where(member => member.m_LastOnTime >= member.m_LastOffTime).ToList();
        var offline = m_listMember.Where(member => member.m_LastOnTime < member.m_LastOffTime).ToList();
        foreach (var group in new[] { online, offline })
        {
            // Sorted apart, so that no order can move an offline member above one who is online.
            if (group.Count > 1)
                group.Sort(SortMember);
            foreach (var member in group)
                AddRow(member);
        }
    }

    /// <summary>By the active key; the first rule that applies decides.</summary>
    public int SortMember(CNetData.CGuildMember a, CNetData.CGuildMember b)
    {
        switch (m_strSorting)
        {
            // With state 0 the condition fails and the default order applies, as it does for the
            // name.
            case "SortLogin" when m_eSortTypeLogin != 0:
                return Ordered(
                    a.m_LastOnTime.CompareTo(b.m_LastOnTime),
                    m_eSortTypeLogin == ESortTypeLogin.ST_Login_Down
                );
            case "SortName" when m_eSortTypeName != 0:
                int byName = string.Compare(a.m_strPlayerName, b.m_strPlayerName, StringComparison.CurrentCulture);
                return Ordered(byName, m_eSortTypeName == ESortTypeName.ST_Name_Up);
            case "SortTypeExp":
                return Highest(a.m_nContributePoint, b.m_nContributePoint, m_eSortTypeExp);
            case "SortTypeWeekExp":
                return Highest(a.m_nContributePointThisweek, b.m_nContributePointThisweek, m_eSortTypeWeekExp);
            case "SortTypeWeekDonationExp":
                return Highest(
                    a.m_lContributePointDonationThisweek,
                    b.m_lContributePointDonationThisweek,
                    m_eSortTypeWeekDonationExp
                );
            case "SortTypeWeekPkExp":
                return Highest(
                    a.m_lContributePointEnemyGuildPKThisweek,
                    b.m_lContributePointEnemyGuildPKThisweek,
                    m_eSortTypeWeekPkExp
                );
            case "SortAttendance" when m_eSortTypeAttendance != 0:
                int byDay = a.m_nAttendRecieveDay.CompareTo(b.m_nAttendRecieveDay);
                return Ordered(byDay, m_eSortTypeAttendance == ESortTypeAttendance.ST_Attendance_Off);
            // Also serves the grade and class keys, which have no case here: the lower position
            // byte first, then whoever joined earlier.
            default:
                int byPosition = a.m_byGuildUserPosition.CompareTo(b.m_byGuildUserPosition);
                return byPosition != 0 ? byPosition : a.m_JoinDateTime.CompareTo(b.m_JoinDateTime);
        }
    }

    /// <summary>The comparison as it stands when ascending, reversed otherwise.</summary>
    private static int Ordered(int comparison, bool isAscending) => isAscending ? comparison : -comparison;

    /// <summary>States 0 and 2 put the highest first; state 1 the lowest.</summary>
    private static int Highest(long a, long b, ESortTypeExp state) =>
        Ordered(a.CompareTo(b), state == ESortTypeExp.ST_Exp_Up);
}
