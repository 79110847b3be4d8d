/*
 * Builds the group list under one toggle group, with the daily groups first and the premium group
 * after them. CreateGroupSlot takes pooled slots by position, syncs the slot count, then joins
 * each slot to the toggle group and fills it. The manager's Initialize calls it on every run, so
 * it rebuilds both lists each time.
 */
namespace Qel;

partial class CUIDailyAttendanceManager
{
    /// <summary>One slot for each daily group, then one for the premium group the player has or may buy.</summary>
    public sealed class CGroupSelector
    {
        public ToggleGroup m_trGroupContent;
        public CUIAttendanceGroupSlot m_slotGroupSelect;
        public CUIAttendanceGroupSlot_Premium m_slotGroupSelect_Premium;
        public List<CUIAttendanceGroupSlot> m_listGroupSlot = [];
        public List<CUIAttendanceGroupSlot_Premium> m_listPremiumGroupSlot = [];

        public void CreateGroupSlot()
        {
            var content = m_trGroupContent.Node.Transform;
            var dailyGroups = AttendanceHelper.s_Instance.GetDailyGroupIdx().ToList();
            m_listGroupSlot = [.. dailyGroups.Select((_, i) => CUIUtile.GetPoolIndex(content, i, m_slotGroupSelect))];

            // The group in the player's premium record goes before the one the helper offers. A
            // result of 0 means no premium group and adds no slot.
            int premiumGroup = Records.Find(EAttendanceType.PREMIUM)?.m_nAttendanceGroupIndex
                ?? AttendanceHelper.s_Instance.GetPremiumGroupIdx();
            m_listPremiumGroupSlot.Clear();
            if (premiumGroup != 0)
                m_listPremiumGroupSlot.Add(
                    CUIUtile.GetPoolIndex(content, dailyGroups.Count, m_slotGroupSelect_Premium)
                );
            // Two daily groups and a premium one take positions 0, 1 and 2, so the count passed is
            // 3.
            CUIUtile.SyncSlotCount(content, dailyGroups.Count + m_listPremiumGroupSlot.Count, m_slotGroupSelect);

            for (int i = 0; i < dailyGroups.Count; i++)
            {
                m_listGroupSlot[i].m_tg.Group = m_trGroupContent;
                m_listGroupSlot[i].SetSlot(dailyGroups[i]);
            }
            foreach (var premium in m_listPremiumGroupSlot)
            {
                premium.m_tg.Group = m_trGroupContent;
                premium.SetSlot(premiumGroup);
            }
        }
    }
}
