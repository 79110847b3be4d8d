namespace Qel;

partial class CGameTable
{
    /// <summary>The attendance groups.</summary>
    public sealed class CAttendanceGroupSet : TableNodeDictionary<int, SAttendanceGroupSet?>
    {
        protected override SAttendanceGroupSet? ReadData(int key) => SetPosition(key) is { } row ? new(row) : null;

        /// <summary>A group among those read so far, without reading another.</summary>
        public SAttendanceGroupSet? FindRead(int key) => DicContainer?.GetValueOrDefault(key);
    }

    /// <summary>One attendance group.</summary>
    public sealed class SAttendanceGroupSet(CTableReader row)
    {
        public int Group_Index { get; } = row.ReadInt();
        public EAttendanceType Attendance_Type { get; } = row.ReadEnum<EAttendanceType>();
        public string Group_Name { get; } = row.ReadLocalName();
        public int Check_Sequence { get; } = row.ReadInt();
        public int Attendance_MaxDate { get; } = row.ReadInt();
        public int Attendance_Level { get; } = row.ReadInt();
        public string Date_Start { get; } = row.ReadString();
        public string Date_End { get; } = row.ReadString();

        /// <summary>False for a group that lacks a start or an end.</summary>
        public bool IsRunning(DateTime now) =>
            AttendanceDates.TryParse(Date_Start, out var start)
            && AttendanceDates.TryParse(Date_End, out var end)
            && start <= now
            && now < end;
    }
}
