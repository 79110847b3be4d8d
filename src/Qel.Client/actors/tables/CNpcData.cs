/*
 * Turns the rows of the NPC table into read-only values looked up by a uint key. The property
 * initializers of SNpcData share one reader and run in the order written, so that order must match
 * the table's columns.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The NPCs that talk and trade.</summary>
    public sealed class CNpcData : TableNodeDictionary<uint, SNpcData>
    {
        protected override SNpcData ReadData(uint key) => new(Row(key));
    }

    /// <summary>One NPC.</summary>
    public readonly struct SNpcData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EObjectBaseType Npc_Type { get; } = row.ReadEnum<EObjectBaseType>();
        public string Name { get; } = row.ReadLocalName();
        /// <summary>
        /// A second localized text directly after the name; it has to be read even where no job is
        /// shown, to bring the reader to ResPatch.
        /// </summary>
        public string JobName { get; } = row.ReadLocalName();
        public string ResPatch { get; } = row.ReadString();
        public bool Is_Target { get; } = row.ReadBoolean();
        public bool Is_Damage { get; } = row.ReadBoolean();

        /// <summary>The sound played when the NPC's shop opens.</summary>
        public string Shop_Open { get; } = row.ReadString();
        public uint Talk_Id { get; } = row.ReadUInt();
        public string Res_Img_Patch { get; } = row.ReadString();
        public string Res_Spine_Patch { get; } = row.ReadString();
        public string Res_Small_Img_Patch { get; } = row.ReadString();
        public bool Is_Rotation { get; } = row.ReadBoolean();
        public uint Use_Type { get; } = row.ReadUInt();
        /// <summary>
        /// The last cell taken, so a new column at the end of the row belongs after it.
        /// </summary>
        public uint Team_Attach { get; } = row.ReadUInt();
    }
}
