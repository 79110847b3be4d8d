/*
 * Keeps the guild's mission records and shows them as slots, with a chooser for setting new
 * missions. Open asks for the list when no records are held; SetGuildMissionData takes a list,
 * fills the dictionary and builds or refills one slot view per row of s_GuildShareData. Later
 * changes edit a single record in place and redraw its slot through UpdateGuildMissionData, so
 * they need the list first and find nothing after Close has emptied it. Records count slots from 0
 * while the table's SlotId counts from 1, hence the slot + 1 in those calls.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The guild's co-operative missions, one slot each, with the time left in the mission week and the chooser in which
/// the master sets a mission.
/// </summary>
public sealed class CUIGuildMission : CUIPopup
{
    /// <summary>
    /// Twenty-four hours in seconds, compared with the difference between server time and the
    /// member's join time.
    /// </summary>
    private const long JoinAgeSeconds = 86400;

    public CUIDictionaryView m_GuildMissionView;
    public CUIGuildMissionPopup m_GuildMissionPopup;
    public Label m_MissionEndTimeData;
    public SceneObject m_MissionEndTime;

    /// <summary>The records by slot, held while the window is open.</summary>
    public readonly Dictionary<int, CNetData.CGuildShareMission> m_DicUserMissionList = [];

    /// <summary>
    /// Evaluated afresh on each use, so it follows the views as they are added or released; each
    /// view must carry a CUIGuildMissionSlot.
    /// </summary>
    private IEnumerable<CUIGuildMissionSlot> Slots =>
        m_GuildMissionView.Dictionary.Values.Select(slot => slot.Require<CUIGuildMissionSlot>());

    /// <summary>
    /// The IsInitial check keeps a repeated call from releasing slot views that are already built.
    /// </summary>
    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.GuildMission;
        UseEscape = true;
        base.UIInitial();
        initGuildMissionView();
    }

    public void initGuildMissionView()
    {
        m_GuildMissionView.ReleaseAllObject();
        ViewGuildMissionPopup(false);
    }

    /// <summary>
    /// Asks for the list only while no records are held. Close empties them, so each opening after
    /// a close fetches fresh data.
    /// </summary>
    public override void Open()
    {
        base.Open();
        if (m_DicUserMissionList.Count == 0)
            Net.cs_guild_sharemission_list_req(GuildMissionRules.PlayerUID, GuildMissionRules.GuildUID);
    }

    /// <summary>
    /// Does nothing while the window is hidden; while it is visible, a new request goes out only if
    /// the records have been cleared first.
    /// </summary>
    public void ReOpen()
    {
        if (IsVisible())
            Open();
    }

    public override void Close()
    {
        GuildMissionDataClear();
        base.Close();
    }

    public void GuildMissionDataClear() => m_DicUserMissionList.Clear();

    /// <summary>The back key closes the chooser first.</summary>
    public override bool Escape()
    {
        if (!m_GuildMissionPopup.Node.IsActive)
            return base.Escape();
        // Returning true reports the key as used, so the window itself stays open until the next
        // press.
        ViewGuildMissionPopup(false);
        return true;
    }

    /// <summary>
    /// An empty list only puts the signal out: the records and slots already there stay as they
    /// were. Otherwise the old records are replaced as a whole, and if two share a slot, the later
    /// one wins.
    /// </summary>
    public void SetGuildMissionData(List<CNetData.CGuildShareMission> records)
    {
        UISignal.SetSignal(UISignal.ESignalType.Tap_GuildCOMission, false);
        if (records.Count == 0)
        {
            Log.Info("GuildMissionData Null Net");
            return;
        }

        m_DicUserMissionList.Clear();
        foreach (var record in records)
            m_DicUserMissionList[record.m_nSlot] = record;

        // The running place serves both as the view's key and as the record's slot, so the table's
        // rows must come in SlotId order: the row with SlotId 3 has to be third, at place 2, to
        // meet the record whose m_nSlot is 2.
        uint place = 0;
        foreach (int key in CGameTable.s_GuildShareData.GetKeyEnumerator())
        {
            var head = CGameTable.s_GuildShareData.GetValue(key);
            // Views are reused by place, so a second list refills the slots instead of adding more
            // of them.
            var slot = m_GuildMissionView.GetObject(place) ?? m_GuildMissionView.AddObject(place);
            var record = m_DicUserMissionList.GetValueOrDefault((int)place);
            if (record is null)
                AddSlot(slot.Require<CUIGuildMissionSlot>(), head);
            else
                AddUserSlot(slot.Require<CUIGuildMissionSlot>(), head, record);
            // The empty slot's tap opens the chooser through this reference, so it has to be set
            // for each view, with or without a record.
            slot.Require<CUIGuildMissionSlot>().MissionLevelSlot.m_Window = this;
            place++;
        }

        // Worked out once per list. On a Wednesday at 12:00 the next Monday is 5 days ahead, and
        // its 05:00 is 4 days, 17 hours and 0 minutes away.
        m_MissionEndTimeData.Text = GuildMissionWeek.Text(
            GuildMissionWeek.TimeLeft(GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime()))
        );
        SetGuildMissionAlarm();
    }

    public void AddUserSlot(
        CUIGuildMissionSlot slot,
        CGameTable.SGuildShareHead head,
        CNetData.CGuildShareMission record
    ) => slot.SetDataSlot(head, record);

    public void AddSlot(CUIGuildMissionSlot slot, CGameTable.SGuildShareHead head) => slot.SetDataSlot(head, null);

    /// <summary>Lit for a member of a day or more while some mission waits for its reward.</summary>
    public void SetGuildMissionAlarm()
    {
        // Exactly 86400 seconds already counts: a member who joined 90000 seconds ago qualifies,
        // one who joined 3600 seconds ago does not, whatever rewards are waiting.
        bool isMemberLongEnough = GameTimer.GetServerTime() - Data.GuildMyData.m_tMyJoinTime >= JoinAgeSeconds;
        bool hasReward = m_DicUserMissionList.Values.Any(record =>
            record.m_nShareMissionIdx > 0 && record.m_nState == (int)EGuildShareMissionState.GUMS_COMPLETE
        );
        UISignal.SetSignal(UISignal.ESignalType.Tap_GuildCOMission, isMemberLongEnough && hasReward);
    }

    public void ShowGuildMissionPopup(CGameTable.SGuildShareHead head)
    {
        ViewGuildMissionPopup(true);
        m_GuildMissionPopup.SetData(head, m_DicUserMissionList);
    }

    public void ViewGuildMissionPopup(bool isShown) => m_GuildMissionPopup.Node.SetActive(isShown);

    /// <summary>
    /// Here slotId counts from 1, like SlotId in the table; without a matching view the call has no
    /// effect. With change set, the slot may show its stamp; without it, the slot is redrawn
    /// plainly.
    /// </summary>
    public void UpdateGuildMissionData(int slotId, CNetData.CGuildShareMission record, bool change)
    {
        if (Slots.FirstOrDefault(slot => slot.GetGuildMissionSlot == slotId) is not { } slot)
            return;
        if (change)
            slot.ChangeDataSlot(record);
        else
            slot.AddDataSlot(record);
    }

    /// <summary>
    /// Closes the chooser even when the slot is unknown. The record is a shared object, so writing
    /// to it also updates the dictionary and the slot that holds it. The slot is marked open as
    /// well, because setting a mission in a closed slot pays for it in the same request.
    /// </summary>
    public void AddGuildMissionData(int slot, int missionIdx)
    {
        ViewGuildMissionPopup(false);
        if (!m_DicUserMissionList.TryGetValue(slot, out var record))
        {
            Log.Info($"AddGuildMissionData Add Error {slot} : {missionIdx}");
            return;
        }
        (record.m_nShareMissionIdx, record.m_nState, record.m_nSlotOpen) = (
            missionIdx,
            (int)EGuildShareMissionState.GUMS_ING,
            1
        );
        UpdateGuildMissionData(slot + 1, record, change: false);
    }

    /// <summary>
    /// Ignored unless the slot still holds the named mission, so a late answer cannot alter its
    /// successor. On completion with a target of 100, a count of 95 is raised to 100, while a count
    /// of 120 stays.
    /// </summary>
    public void ChangeGuildMissionData(int slot, int missionIdx, int state)
    {
        if (!m_DicUserMissionList.TryGetValue(slot, out var record))
        {
            Log.Info($"ChangeGuildMissionData Add Error {slot} : {missionIdx}");
            return;
        }
        if (record.m_nShareMissionIdx != missionIdx)
        {
            Log.Info($"ChangeGuildMissionData Not MissionData User {slot} : Change {missionIdx}");
            return;
        }
        record.m_nState = state;
        // The answer carries no count, and a complete mission has reached its target: without this, its reward could
        // not be collected before the list is asked for again.
        if (state == (int)EGuildShareMissionState.GUMS_COMPLETE && GuildMissionRules.Mission(missionIdx) is { } row)
            record.m_nIngCnt = Math.Max(record.m_nIngCnt, row.Contents_Count);
        UpdateGuildMissionData(slot + 1, record, change: true);
    }

    /// <summary>
    /// Empties the mission but leaves m_nSlotOpen alone, so a slot that was paid for stays open and
    /// shows its difficulty again without a price.
    /// </summary>
    public void ClearGuildMissionData(int slot)
    {
        if (!m_DicUserMissionList.TryGetValue(slot, out var record))
        {
            Log.Info($"ClearGuildMissionData Add Error {slot}");
            return;
        }
        (record.m_nShareMissionIdx, record.m_nIngCnt, record.m_nState) = (0, 0, (int)EGuildShareMissionState.GUMS_NONE);
        UpdateGuildMissionData(slot + 1, record, change: true);
    }

    /// <summary>
    /// The mission id stays in the record, so the slot keeps showing the collected mission and the
    /// chooser keeps leaving it out. The alarm is worked out again because another slot may still
    /// have a reward waiting.
    /// </summary>
    public void GetRewardGuildMissionData(int slot)
    {
        if (!m_DicUserMissionList.TryGetValue(slot, out var record))
        {
            Log.Info($"GetRewardGuildMissionData Add Error {slot}");
            return;
        }
        record.m_nState = (int)EGuildShareMissionState.GUMS_DONE;
        UpdateGuildMissionData(slot + 1, record, change: true);
        SetGuildMissionAlarm();
    }

    /// <summary>
    /// Opens the slot without setting a mission; an empty slot is redrawn with its price hidden.
    /// </summary>
    public void OpenGuildMissionSlotData(int slot)
    {
        if (!m_DicUserMissionList.TryGetValue(slot, out var record))
        {
            Log.Info($"OpenGuildMissionSlotData Add Error {slot}");
            return;
        }
        record.m_nSlotOpen = 1;
        UpdateGuildMissionData(slot + 1, record, change: true);
    }
}
