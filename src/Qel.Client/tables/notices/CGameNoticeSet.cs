namespace Qel;

partial class CGameTable
{
    /// <summary>When each group of repeating notices is shown.</summary>
    public sealed class CGameNoticeSet : TableLoadList<SGameNoticeSet>
    {
        protected override int LoadData(CTableReader reader, out SGameNoticeSet data)
        {
            data = new SGameNoticeSet(reader);
            return 0;
        }
    }

    /// <summary>A notice group's time window, in server time, and its colour.</summary>
    public readonly struct SGameNoticeSet(CTableReader row)
    {
        public uint GroupID { get; } = row.ReadUInt();
        public DateTime Start_Time { get; } = row.ReadDateTime();
        public DateTime End_Time { get; } = row.ReadDateTime();
        public string Color { get; } = row.ReadString();
    }
}
