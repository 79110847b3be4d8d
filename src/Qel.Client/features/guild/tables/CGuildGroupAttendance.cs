namespace Qel;

partial class CGameTable
{
    /// <summary>What members get for yesterday's attendance.</summary>
    public sealed class CGuildGroupAttendance : TableNodeDictionary<int, SGuildGroupAttendance>
    {
        /// <summary>The index of the first row whose range holds the count, or 0.</summary>
        public int GetAttendanceGroup(int _nYesterdayAttendCnt, out SGuildGroupAttendance _data)
        {
            _data = GetKeyEnumerator()
                .Select(GetValue)
                .FirstOrDefault(row => row.Count_Min <= _nYesterdayAttendCnt && _nYesterdayAttendCnt <= row.Count_Max);
            return _data.Index;
        }

        protected override SGuildGroupAttendance ReadData(int key) => new(Row(key));
    }

    /// <summary>The reward for a range of attendance counts.</summary>
    public readonly struct SGuildGroupAttendance(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public int Count_Min { get; } = row.ReadInt();
        public int Count_Max { get; } = row.ReadInt();
        public int Reward_Money_type { get; } = row.ReadInt();
        public int Reward_Money_value { get; } = row.ReadInt();
        public int Reward_Item_ID { get; } = row.ReadInt();
        public int Reward_Item_Count { get; } = row.ReadInt();
    }
}
