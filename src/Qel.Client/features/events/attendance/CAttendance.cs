namespace Qel;

partial class CGameTable
{
    /// <summary>The rewards of all attendance groups.</summary>
    public sealed class CAttendance : TableLoadList<SAttendance>
    {
        protected override int LoadData(CTableReader reader, out SAttendance data) => (data = new(reader)).Index;
    }

    /// <summary>The reward for a day or, by its tag, for a number of days.</summary>
    public sealed class SAttendance(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public int Attendance_Group { get; } = row.ReadInt();
        public uint Attendance_Count { get; } = row.ReadUInt();
        public ERewardType Reward_Type { get; } = row.ReadEnum<ERewardType>();
        public int Reward_Id { get; } = row.ReadInt();
        public int Reward_Count { get; } = row.ReadInt();
        public EAttendanceTag Special_Tag { get; } = row.ReadEnum<EAttendanceTag>();
    }
}
