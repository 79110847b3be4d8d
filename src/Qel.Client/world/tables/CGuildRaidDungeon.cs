/*
 * Finds guild raid rows by map index and turns each into a read-only value. IsKey asks the map
 * table first, so MapData has to be loaded before a key can count here, and a raid whose map is
 * absent is no key. ReadData passes the reader from Row to the struct, which takes its cells one
 * after another.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The guild raids, by map index.</summary>
    public sealed class CGuildRaidDungeon : TableNodeDictionary<uint, SGuildRaidDungeon>
    {
        /// <summary>A row counts only while the map table has its map.</summary>
        public override bool IsKey(uint key) => MapData.IsKey(key) && base.IsKey(key);

        protected override SGuildRaidDungeon ReadData(uint key) => new(Row(key));
    }

    /// <summary>What opens a raid, how it is cleared and what it pays.</summary>
    public readonly struct SGuildRaidDungeon(CTableReader row)
    {
        /// <summary>
        /// Initializers run in the order they are written and each takes the next cell, so this
        /// order is the table's column order. Moving, adding or dropping a property shifts the
        /// cells read by those below it.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public EMapType MapType { get; } = row.ReadEnum<EMapType>();
        public string Name { get; } = row.ReadLocalName();
        public string BannerImage { get; } = row.ReadString();
        public EGuildRaidTierType RaidTier { get; } = row.ReadEnum<EGuildRaidTierType>();
        public int GuildLvLimit { get; } = row.ReadInt();
        public int Open_KeyId1 { get; } = row.ReadInt();
        public int Open_KeyId1_Count { get; } = row.ReadInt();
        public int Open_KeyId2 { get; } = row.ReadInt();
        public int Open_KeyId2_Count { get; } = row.ReadInt();
        public int Portal_BatchID { get; } = row.ReadInt();
        public EDungeonModeType DunGeonMode { get; } = row.ReadEnum<EDungeonModeType>();
        public EObjectBaseType ClearTargetType { get; } = row.ReadEnum<EObjectBaseType>();
        public int ClearTargetID { get; } = row.ReadInt();
        public int LimitTime { get; } = row.ReadInt();
        public int Wave_ID { get; } = row.ReadInt();
        public int Wave_CoolTime { get; } = row.ReadInt();
        public uint End_Teleport_Map_ID { get; } = row.ReadUInt();
        public int End_Teleport_Potal_ID { get; } = row.ReadInt();
        public int RewardGuildExp { get; } = row.ReadInt();
        public int Reward_GuildCoin { get; } = row.ReadInt();
        public uint Boss_Batch_Index { get; } = row.ReadUInt();
        public uint Siege_Portal_BatchID { get; } = row.ReadUInt();
    }
}
