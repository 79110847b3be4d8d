/*
 * Reads the title table, turning the row of a key into an STitle on demand of the base dictionary.
 * The struct takes its values straight from the row reader as it is constructed.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The titles.</summary>
    public sealed class CTitle : TableNodeDictionary<uint, STitle>
    {
        protected override STitle ReadData(uint key) => new(Row(key));
    }

    /// <summary>One title, and how it is obtained.</summary>
    public readonly struct STitle(CTableReader row)
    {
        /// <summary>
        /// Property initializers run in the order in which they are written, and each takes the
        /// next value from the row. The order of the properties is therefore the order of the
        /// columns, and moving one would misread those after it.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public ETitleType Title_Type { get; } = row.ReadEnum<ETitleType>();
        public ETitleCategory Category { get; } = row.ReadEnum<ETitleCategory>();
        public EItemGrade Grade { get; } = row.ReadEnum<EItemGrade>();
        public ETitleShowType List_Show_Type { get; } = row.ReadEnum<ETitleShowType>();
        public string Name { get; } = row.ReadLocalName();
        public string Discript { get; } = row.ReadLocalName();
        public ETitleGetType Get_Type { get; } = row.ReadEnum<ETitleGetType>();

        /// <summary>The achievement or quest that awards it.</summary>
        public uint Get_Link_ID { get; } = row.ReadUInt();
        public string Get_Link_Desc { get; } = row.ReadLocalName();
        public ETitleEquipType Equip_Type { get; } = row.ReadEnum<ETitleEquipType>();

        /// <summary>The least date means no end.</summary>
        public DateTime Effective_End_Day { get; } = row.ReadDateTime();
        /// <summary>
        /// Read last, so a column added at the end of the row belongs after it.
        /// </summary>
        public uint Buff_ID { get; } = row.ReadUInt();
    }
}
