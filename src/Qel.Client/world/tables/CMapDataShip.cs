/*
 * Builds ship rows by map index; the NPC teleport window uses their keys to tell ship warps from
 * others and Set_ScheduleTime to show the time left.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The ship maps.</summary>
    public sealed class CMapDataShip : TableNodeDictionary<uint, SMapDataShip>
    {
        protected override SMapDataShip ReadData(uint key) => new(Row(key));
    }

    /// <summary>A ship's timetable and where it lands.</summary>
    public readonly struct SMapDataShip(CTableReader row)
    {
        /// <summary>
        /// Read in column order, so keep the sequence.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public int Set_ScheduleTime { get; } = row.ReadInt();
        public uint PortalIndex_Arrival { get; } = row.ReadUInt();
        public string ShipMove_File { get; } = row.ReadString();
        public string Ship_Loading_Img { get; } = row.ReadString();
    }
}
