namespace Qel;

partial class CGameTable
{
    /// <summary>The seasons of the pass.</summary>
    public sealed class CSeasonpassGroup : TableLoadDictionary<uint, SSeasonpassGroup>
    {
        protected override uint LoadData(CTableReader reader, out SSeasonpassGroup data) => (data = new(reader)).Index;
    }

    /// <summary>When a season runs, and until when its rewards can be taken.</summary>
    public readonly struct SSeasonpassGroup(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public DateTime Open_Time { get; } = ReadTime(row);
        public DateTime Close_Time { get; } = ReadTime(row);
        public DateTime Close_Time_Reward { get; } = ReadTime(row);

        private static DateTime ReadTime(CTableReader row) =>
            DateTime.TryParse(row.ReadString(), out var time) ? time : GameTimer.UNIX_LOCAL_TIME;
    }
}
