namespace Qel;

public partial class CNetData
{
    /// <summary>The player's attendance, and the red dots that follow it.</summary>
    public class CAttendanceData
    {
        public readonly AttendanceRecords dicAtt = new();

        public CAttendanceData() => dicAtt.Changed.Subscribe(_ => OnValueUpdated());

        /// <summary>Whether a check-in is due, or a daily group is still to be chosen.</summary>
        public bool IsPossibleAttendance() =>
            dicAtt.Values.Any(record => record.CanCheckIn) || dicAtt.Find(EAttendanceType.DAILY) is null;

        private void OnValueUpdated()
        {
            bool isPremiumDue = dicAtt.Find(EAttendanceType.PREMIUM) is { CanCheckIn: true };
            UISignal.SetSignal(UISignal.ESignalType.Btn_Attendance, IsPossibleAttendance());
            UISignal.SetSignal(UISignal.ESignalType.Tab_Attendance_Premium, isPremiumDue);
        }
    }
}
