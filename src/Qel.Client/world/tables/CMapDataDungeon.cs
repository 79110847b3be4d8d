/*
 * Finds dungeon rows by map index and builds their values from the reader that Row returns. The
 * map table acts as a filter: a dungeon row with no matching map is no key here, even if this
 * table holds it. MapData therefore has to be loaded before IsKey is asked.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The dungeons, by map index.</summary>
    public sealed class CMapDataDungeon : TableNodeDictionary<uint, SMapDataDungeon>
    {
        /// <summary>A row counts only while the map table has its map.</summary>
        public override bool IsKey(uint key) => MapData.IsKey(key) && base.IsKey(key);

        protected override SMapDataDungeon ReadData(uint key) => new(Row(key));
    }

    /// <summary>How a dungeon is cleared and what it pays.</summary>
    public readonly struct SMapDataDungeon(CTableReader row)
    {
        /// <summary>
        /// The properties consume the row from left to right in the order written. A new column
        /// must be added at its own place in the row, or the values after it come from the wrong
        /// cells.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public EMapType MapType { get; } = row.ReadEnum<EMapType>();
        public int Dungeon_PlayTime { get; } = row.ReadInt();
        public EObjectBaseType Dungeon_Clear_Type { get; } = row.ReadEnum<EObjectBaseType>();
        public uint Wave_Id { get; } = row.ReadUInt();
        public uint Wave_CoolTime { get; } = row.ReadUInt();
        public uint End_Teleport_Map_Id { get; } = row.ReadUInt();
        public uint End_Teleport_Potal_ID { get; } = row.ReadUInt();
        public int Clear_reward_ID { get; } = row.ReadInt();
        public int Join_reward_ID { get; } = row.ReadInt();
        public int Choice_reward_ID { get; } = row.ReadInt();
        public uint Score_reward_ID { get; } = row.ReadUInt();
        public int Tier { get; } = row.ReadInt();
        public int DungeonStart_Count { get; } = row.ReadInt();
        public int DungeonMid_Count { get; } = row.ReadInt();
        public uint Boss_Batch_Index { get; } = row.ReadUInt();
        public string Boss_Name { get; } = row.ReadLocalName();
        public int Open_Day { get; } = row.ReadInt();
    }
}
