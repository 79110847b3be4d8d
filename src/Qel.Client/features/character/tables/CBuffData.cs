/*
 * Reads the buff table, one row per key, and answers whether a buff contains a given kind of
 * effect. A row holds just the indexes of its effects; their types live in the effect table, which
 * must be loaded before IsInEffectType is asked.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>Every state that the server can put on an actor.</summary>
    public sealed class CBuffData : TableNodeDictionary<uint, SBuffData>
    {
        protected override SBuffData ReadData(uint key) => new(Row(key));
    }

    /// <summary>A buff, a debuff, damage over time or an abnormal state.</summary>
    public readonly struct SBuffData(CTableReader row)
    {
        /// <summary>
        /// The initializers run from top to bottom and each takes the next column, so the order of
        /// these properties is the file's column order. Moving one, or adding one in between,
        /// misreads those after it.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public EBuffType Buff_Type { get; } = row.ReadEnum<EBuffType>();
        public EBuffKind Buff_Kind { get; } = row.ReadEnum<EBuffKind>();
        public uint Buff_Group_ID { get; } = row.ReadUInt();
        public string Name { get; } = row.ReadLocalName();
        public string Buff_Disc { get; } = row.ReadLocalName();
        public int Buff_Grade { get; } = row.ReadInt();
        public bool Buff_Delete { get; } = row.ReadBoolean();
        public bool Dead_Delete { get; } = row.ReadBoolean();
        /// <summary>
        /// Ten columns are taken whether used or not; a 0 marks an empty place, which AnyOfType
        /// skips.
        /// </summary>
        public uint[] Effect_Id { get; } = row.ReadMany(10, r => r.ReadUInt());
        public string Icon { get; } = row.ReadString();
        public string Effect_Path { get; } = row.ReadString();

        /// <summary>Seconds; 0 for a buff that runs until the server ends it.</summary>
        public float Buff_Time { get; } = row.ReadUInt() * FLOAT_CONVERT;
        public float Buff_Time_Max { get; } = row.ReadUInt() * FLOAT_CONVERT;
        public int Effect_Broadcasting { get; } = row.ReadInt();
        public EBuffDelType Effect_AutoDel { get; } = row.ReadEnum<EBuffDelType>();
        public bool Display_Icon { get; } = row.ReadBoolean();
        public bool Display_Party_Icon { get; } = row.ReadBoolean();
        public EBuffCategoryType BuffCategoryType { get; } = row.ReadEnum<EBuffCategoryType>();
        public int Buff_Goods1 { get; } = row.ReadInt();
        public int Buff_Goods2 { get; } = row.ReadInt();
        public int Condition_Group { get; } = row.ReadInt();

        /// <summary>
        /// A default SBuffData has no array, which turns into an empty span and answers false.
        /// </summary>
        public bool IsInEffectType(EEffectOptionType t) => EffectData.AnyOfType(Effect_Id, t);
    }
}
