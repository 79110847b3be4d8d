namespace Qel;

public partial class CNetData
{
    /// <summary>How far the player has come in one type of attendance.</summary>
    public class StAttendanceInfo : INetRecord
    {
        public int m_nAttendanceType;
        public int m_nAttendanceGroupIndex;

        /// <summary>The last day attended.</summary>
        public int m_nAttendanceDayIndex;

        /// <summary>The days attended in a row.</summary>
        public int m_nAttendanceSeqDayIndex;
        public int m_nAttendanceChkDate;
        public int m_nAttendanceGroupSelectDate;
        public int m_nCheckAble;

        public bool CanCheckIn => m_nCheckAble == 1;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nAttendanceType);
            mg.Get(out m_nAttendanceGroupIndex);
            mg.Get(out m_nAttendanceDayIndex);
            mg.Get(out m_nAttendanceSeqDayIndex);
            mg.Get(out m_nAttendanceChkDate);
            mg.Get(out m_nAttendanceGroupSelectDate);
            mg.Get(out m_nCheckAble);
        }
    }
}
