/*
 * Shows a guild's missions and hides them behind a lock panel when the player may not take them.
 * Open requests the list while none is held; the answer reaches AddGuildMissionData, which checks
 * the player's right to it, merges the records, sorts them and fills the rows. Later news of one
 * mission comes through ChangeGuildMissionData or GetRewardGuildMissionData, which update the held
 * entry, the guild alarm and the row if one shows it. Entries are matched to rows by reference, so
 * an update replaces the record inside an entry and keeps the entry itself.
 */
using System.Text;

namespace Qel;

/// <summary>The tab of the missions that a guild gives its members.</summary>
public sealed class CUIGuildMainView : CUIGroupView, IMissionView
{
    private const int Minute = 60;
    private const int Hour = 3600;
    private const int Day = 86400;

    public CUIDictionaryView m_UIMainView;
    public Label TimeTextTitle;
    public Label TimeText;
    public Button GuildPageBtn;
    public SceneObject m_LockPanel;
    public Label m_LockText;

    private readonly List<GuildMissionData> m_ListUserGuildMissionList = [];
    /// <summary>
    /// Taken from the first record that gives at least 1, and shown by SetTimeText as a number of
    /// seconds.
    /// </summary>
    private long m_tEndDate;

    public override void UIInitial()
    {
        // A second run would add the click handler again, and one click would then open the guild
        // window twice.
        if (IsInitial)
            return;

        base.UIInitial();
        SetUID(CUIChallenge.GuildMissionTab);
        m_UIMainView.ReleaseAllObject();
        // The panel stays up until AddGuildMissionData has a list to judge.
        m_LockPanel.SetActive(true);
        GuildPageBtn.Clicked.Add(() => CUIManager.s_Instance.OpenWindow(UI_UID.Guild));
        TimeTextTitle.Text = $"{CLocalization.GetValue("Text_RemainTime")} : ";
    }

    public override void Open()
    {
        base.Open();
        if (m_ListUserGuildMissionList.Count == 0)
            CNetHandler.s_Instance.cs_mission_list_req((int)EMIssionType.MI_TYPE_GUILD);
    }

    public void AddGuildMissionData(List<CNetData.CMissionData> listData)
    {
        // Lifts a lock left by an earlier list; the checks below put it back if it still applies.
        m_LockPanel.SetActive(false);
        // Nothing is stored for an outsider, so a list that was empty stays empty and the next
        // Open asks again.
        if (LockOutsiders())
            return;

        listData.ForEach(Take);
        // Sorted only here: a later change of state redraws a row in its place and does not move
        // it.
        m_ListUserGuildMissionList.Sort(
            (a, b) => ChallengeLists.Compare(a.m_NetGuildMissionData, b.m_NetGuildMissionData)
        );
        m_UIMainView.Fill(m_ListUserGuildMissionList, (CUIGuildMainSlot row, GuildMissionData entry) =>
            row.SetGuildMission(entry)
        );
        // This also covers a list whose records were all missing from the table.
        if (m_ListUserGuildMissionList.Count == 0)
            Lock("ERR_NO_MISSION");

        SetTimeText(m_tEndDate);
    }

    public void ChangeGuildMissionData(CNetData.CMissionData data)
    {
        if (!IsInTable(data.m_nIdx))
            return;

        // Done before the entry is looked up, so the alarm rises even when the list has not been
        // loaded.
        if (data.m_nState == EQuestState.QS_COMPLETE)
            CQuestManager.s_Instance.SetGuildMissionAlarm(true);

        if (FindEntry(data.m_nIdx) is not { } entry)
            return;

        entry.m_NetGuildMissionData = data;
        RowOf(entry)?.ChangeGuildMission(data, withStamp: false);
    }

    public void GetRewardGuildMissionData(int index)
    {
        if (!IsInTable((uint)index) || FindEntry((uint)index) is not { } entry)
            return;

        entry.m_NetGuildMissionData.m_nState = EQuestState.QS_DONE;
        // The claimed mission is already QS_DONE here, so the alarm stays on only if another one
        // waits to be claimed.
        CQuestManager.s_Instance.SetGuildMissionAlarm(
            m_ListUserGuildMissionList.Exists(other => other.m_NetGuildMissionData.m_nState == EQuestState.QS_COMPLETE)
        );
        RowOf(entry)?.ChangeGuildMission(entry.m_NetGuildMissionData, withStamp: true);
        CUIAchieveCompletePopup.Reopen();
    }

    public void GuildDataClear()
    {
        m_ListUserGuildMissionList.Clear();
        m_UIMainView.ReleaseAllObject();
    }

    void IMissionView.AddMissionData(List<CNetData.CMissionData> listData) => AddGuildMissionData(listData);

    void IMissionView.ChangeMissionData(CNetData.CMissionData data) => ChangeGuildMissionData(data);

    void IMissionView.GetRewardMissionData(int index) => GetRewardGuildMissionData(index);

    private static bool IsInTable(uint index)
    {
        if (CGameTable.s_GuildMissionData.IsKey(index))
            return true;

        Log.Info($"GuildMission Data Index Not Find {index}");
        return false;
    }

    /// <summary>The missions are for those who have been in a guild for a day.</summary>
    private bool LockOutsiders()
    {
        var data = CNetData.s_Instance;
        // A guild UID of 0 means no guild. A level below Join_Level locks the tab in the same way.
        if (data.m_MyPlayer.m_bLevel < CGameTable.s_GuildData.Join_Level || data.m_GuildMyData.m_nGuildUID == 0)
        {
            Lock("msg_Guild_Contents_join");
            SetTimeText(0);
            return true;
        }

        // Someone who joined 20 hours ago still has 4 hours to wait: the panel stays up and the
        // label shows those 4 hours.
        long wait = GameTimer.GetServerRemainTime(data.m_GuildMyData.m_tMyJoinTime + Day);
        if (wait <= 0)
            return false;

        Lock("msg_Guild_Contents_delay");
        SetTimeText(wait);
        return true;
    }

    private void Lock(string reason)
    {
        m_LockPanel.SetActive(true);
        m_LockText.Text = CLocalization.GetValue(reason);
    }

    private void Take(CNetData.CMissionData record)
    {
        if (!IsInTable(record.m_nIdx))
            return;

        // A mission that is already held gets the new record in its old entry, so a repeated list
        // adds no duplicates.
        if (FindEntry(record.m_nIdx) is { } known)
            known.m_NetGuildMissionData = record;
        else
            m_ListUserGuildMissionList.Add(new(record, CGameTable.s_GuildMissionData.GetValue(record.m_nIdx)));

        if (m_tEndDate < 1)
            m_tEndDate = record.m_tEndDate;
    }

    /// <summary>
    /// Splits seconds into days, hours and minutes and leaves out a unit that is zero: 93784 gives
    /// 1 day, 2 hours and 3 minutes. At 0 or less both labels are hidden.
    /// </summary>
    private void SetTimeText(long seconds)
    {
        TimeTextTitle.SetActive(seconds > 0);
        TimeText.SetActive(seconds > 0);

        var text = new StringBuilder();
        if (seconds >= Day)
            text.Append($"{seconds / Day}{CLocalization.Format("sys_day")} ");
        if (seconds % Day >= Hour)
            text.Append($"{seconds % Day / Hour}{CLocalization.Format("sys_hour")} ");
        if (seconds % Hour >= Minute)
            text.Append($"{seconds % Hour / Minute}{CLocalization.Format("sys_minute")}");
        TimeText.Text = text.ToString();
    }

    private GuildMissionData? FindEntry(uint index) =>
        m_ListUserGuildMissionList.Find(entry => entry.m_NetGuildMissionData.m_nIdx == index);

    /// <summary>
    /// Null when no row shows the entry; callers then change the data alone.
    /// </summary>
    private CUIGuildMainSlot? RowOf(GuildMissionData entry) =>
        m_UIMainView.Rows<CUIGuildMainSlot>().FirstOrDefault(row => row.m_GuildMissionData == entry);

    /// <summary>A guild mission's progress with its row of the table.</summary>
    public sealed class GuildMissionData(CNetData.CMissionData record, CGameTable.SGuildMissionData row)
    {
        public CNetData.CMissionData m_NetGuildMissionData = record;
        public readonly CGameTable.SGuildMissionData m_GuildMissionTable = row;
    }
}
