/*
 * Turns the attendance table rows of one group into filled slots: day rewards, rewards for days in
 * a row and, in the premium view, totals. SetGroupIndex stores the group, and RefreshUI picks the
 * daily or premium path from that group's type. Both paths fetch the group's rows once, split them
 * by tag and refill the slot lists. The outer manager searches those lists by day to play its
 * stamps, so a refresh has to come before a check-in effect. The day counters come from the
 * manager's Records and can also be redrawn alone.
 */
using System.Collections;

namespace Qel;

partial class CUIDailyAttendanceManager
{
    /// <summary>The rewards of the group on show, in its daily or its premium view, with the day counters.</summary>
    public sealed class CDailyRewardSlot
    {
        public SceneObject? m_DailyAttendanceInfoRoot;
        public Transform m_trDailyContent;
        public CUIAttendanceRewardSlot m_slot;
        public List<SceneObject> m_listDailyNotice = [];
        public SceneObject? m_PremiumAttendanceInfoRoot;
        public ScrollView? m_ScrollRect;
        public Transform m_PremiumAttendanceContentTransform;
        public CUIAttendanceRewardSlot_Premium m_PremiumAttendanceSlot;
        public Label? m_endDateText;
        public List<SceneObject> m_listPremiumNotice = [];
        public Transform m_trContinueContent;
        public Label m_txtContinueDay;
        public SceneObject? m_AccumulateRewardRoot;
        public Transform m_trAccumulateContent;
        public Label m_txtAccumulateDay;
        public SceneObject? m_EventButtonsRoot;

        /// <summary>
        /// RefreshUI_Daily refills this list and RefreshUI_Premium the next one. Neither empties
        /// the other's, so after a switch of view the hidden view's list still holds its last
        /// slots. Each refill assigns a new list, so a reference taken earlier keeps the old one.
        /// </summary>
        public List<CUIAttendanceRewardSlot> m_listDailySlot = [];
        public List<CUIAttendanceRewardSlot_Premium> m_listDailySlot_Premium = [];
        public List<CUIAttendanceRewardSlot> m_listContinueSlot = [];
        public List<CUIAttendanceRewardSlot> m_listAccumulateSlot = [];
        /// <summary>
        /// Key for the row filter, the end date and the scroll target. Changing it redraws nothing
        /// by itself; RefreshUI has to follow, as in SetGroupIndex.
        /// </summary>
        public int m_nGroupIdx;

        /// <summary>Runs what must wait a frame; the panel that owns this part.</summary>
        internal Component? Owner { get; set; }

        public void SetGroupIndex(int _nGroupIdx)
        {
            m_nGroupIdx = _nGroupIdx;
            RefreshUI();
        }

        public void RefreshUI()
        {
            // A group that is not found gives null, which matches no case, so the view stays as it
            // was.
            switch (CGameTable.AttGroupSet.FindRead(m_nGroupIdx)?.Attendance_Type)
            {
                case EAttendanceType.PREMIUM:
                    RefreshUI_Premium();
                    break;
                case EAttendanceType.DAILY:
                    RefreshUI_Daily();
                    break;
            }
        }

        public void RefreshUI_Daily()
        {
            var rows = RowsOfGroup();
            m_DailyAttendanceInfoRoot?.SetActive(true);
            m_PremiumAttendanceInfoRoot?.SetActive(false);
            // Plain and special rows go into one strip, so a special day keeps its place by day
            // count.
            SetDaily(Tagged(rows, EAttendanceTag.NONE, EAttendanceTag.SPECIAL));
            SetContinuous(Tagged(rows, EAttendanceTag.CONTINUOUS));
            UpdateAdditionalRewardUI(EAttendanceType.DAILY);
            m_AccumulateRewardRoot?.SetActive(false);
            m_EventButtonsRoot?.SetActive(true);
            ShowNotices(isPremium: false);
        }

        public void RefreshUI_Premium()
        {
            var rows = RowsOfGroup();
            m_DailyAttendanceInfoRoot?.SetActive(false);
            m_PremiumAttendanceInfoRoot?.SetActive(true);
            SetPremium(Tagged(rows, EAttendanceTag.NONE, EAttendanceTag.SPECIAL));
            m_endDateText?.Text = CLocalization.Format("Text_SpecialAttendance_ExpirationDate", EndDateText());
            SetContinuous(Tagged(rows, EAttendanceTag.CONTINUOUS));
            m_AccumulateRewardRoot?.SetActive(true);
            m_EventButtonsRoot?.SetActive(false);
            SetAccumulate(Tagged(rows, EAttendanceTag.ACCUMULATE));
            UpdateAdditionalRewardUI(EAttendanceType.PREMIUM);
            ShowNotices(isPremium: true);
            // Has to come after SetPremium, because the slot to scroll to is looked up in the list
            // filled there.
            ScrollToLastAttendedDay();
        }

        /// <summary>
        /// Reads the record anew and touches only the labels, so the manager can call it for a
        /// stored record without refilling slots.
        /// </summary>
        public void UpdateAdditionalRewardUI(EAttendanceType type)
        {
            var record = Records.Find(type);
            switch (type)
            {
                case EAttendanceType.PREMIUM:
                    m_txtContinueDay.Text = DaysText("Text_AttendanceContinueDay", record?.m_nAttendanceSeqDayIndex);
                    m_txtAccumulateDay.Text = DaysText("Text_AttendanceTotalDay", record?.m_nAttendanceDayIndex);
                    break;
                case EAttendanceType.DAILY:
                    m_txtContinueDay.Text = DaysText("Text_AttendanceContinueDay", record?.m_nAttendanceSeqDayIndex);
                    break;
            }
        }

        public void SetDaily(IEnumerable<CGameTable.SAttendance> rows) =>
            m_listDailySlot = Fill(rows, m_trDailyContent, m_slot);

        public void SetPremium(IEnumerable<CGameTable.SAttendance> rows) =>
            m_listDailySlot_Premium = Fill(rows, m_PremiumAttendanceContentTransform, m_PremiumAttendanceSlot);

        public void SetContinuous(IEnumerable<CGameTable.SAttendance> rows) =>
            m_listContinueSlot = Fill(rows, m_trContinueContent, m_slot);

        public void SetAccumulate(IEnumerable<CGameTable.SAttendance> rows) =>
            m_listAccumulateSlot = Fill(rows, m_trAccumulateContent, m_slot);

        /// <summary>Fills a parent's slots in row order, and hides those it has beyond the rows.</summary>
        private static List<T> Fill<T>(IEnumerable<CGameTable.SAttendance> rows, Transform parent, T template)
            where T : CUIAttendanceRewardSlot
        {
            // ToList runs the lazy Select here, so the slots are filled before the surplus is
            // dealt with. Three rows fill positions 0 to 2 and pass a count of 3 to SyncSlotCount;
            // no rows pass 0. SetSlot does not return T, hence the cast.
            var slots = rows.Select((row, i) => (T)CUIUtile.GetPoolIndex(parent, i, template).SetSlot(row)).ToList();
            CUIUtile.SyncSlotCount(parent, slots.Count, template);
            return slots;
        }

        /// <summary>
        /// Copied into a list so that one refresh scans the whole table once, while Tagged filters
        /// the copy two or three times.
        /// </summary>
        private List<CGameTable.SAttendance> RowsOfGroup() =>
            [.. CGameTable.s_AttendanceData.ListContainer.Where(row => row.Attendance_Group == m_nGroupIdx)];

        /// <summary>The rows of the tags, by day; rows of one day keep the table's order.</summary>
        private static IEnumerable<CGameTable.SAttendance> Tagged(
            List<CGameTable.SAttendance> rows,
            params EAttendanceTag[] tags
        ) => rows.Where(row => tags.Contains(row.Special_Tag)).OrderBy(row => row.Attendance_Count);

        /// <summary>
        /// A null count, which callers pass when there is no record, is shown as 0.
        /// </summary>
        private static string DaysText(string key, int? days) => CLocalization.Format(key, days ?? 0);

        /// <summary>
        /// Both checks must pass before a date is formatted: the group has to be found and its
        /// Date_End has to parse.
        /// </summary>
        private string EndDateText() =>
            CGameTable.AttGroupSet.FindRead(m_nGroupIdx) is { } group
            && AttendanceDates.TryParse(group.Date_End, out var end)
                ? StringHelper.DateFormat(end, 0, 5)
                : "";

        private void ShowNotices(bool isPremium)
        {
            m_listDailyNotice.ForEach(notice => notice.SetActive(!isPremium));
            m_listPremiumNotice.ForEach(notice => notice.SetActive(isPremium));
        }

        private void ScrollToLastAttendedDay()
        {
            // Matched by group and not by type, so a premium group on show that the player has no
            // record for is left unscrolled.
            var record = Records.Values.FirstOrDefault(record => record.m_nAttendanceGroupIndex == m_nGroupIdx);
            if (record is null || m_ScrollRect is null || Owner is null)
                return;

            // A day index of 5 looks for the slot whose Attendance_Count is 4. An index of 1 looks
            // for 0, and if no row has that count nothing scrolls.
            var slot = m_listDailySlot_Premium.FirstOrDefault(slot => IsDay(slot, record.m_nAttendanceDayIndex - 1L));
            if (slot is not null)
                Owner.Run(ScrollNextFrame(m_ScrollRect, slot.Node));
        }

        private static IEnumerator ScrollNextFrame(ScrollView view, SceneObject slot)
        {
            // The slots were filled in the same call that asked for the scroll, so the view gets a
            // frame before it moves. This class is no Component, which is why the coroutine runs
            // on Owner.
            yield return Wait.NextFrame;
            view.SetHorizontalScrollPosition(slot);
        }
    }
}
