namespace Qel;

partial class CGameTable
{
    /// <summary>The kinds of rune, by item index.</summary>
    public sealed class RuneData : TableNodeDictionary<uint, SRuneData>
    {
        /// <summary>0 for an unknown rune, and -1 while the table is empty.</summary>
        public int GetGradeFromRuneIndex(uint runeIndex) => Count == 0 ? -1 : GetValue(runeIndex).RuneGrade;

        protected override SRuneData ReadData(uint key) => new(Row(key));
    }

    /// <summary>Where a rune fits and what it gives.</summary>
    public readonly struct SRuneData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EItemType ItemType { get; } = row.ReadEnum<EItemType>();
        public EItemSubType ItemSubType { get; } = row.ReadEnum<EItemSubType>();
        public EItemEquipSlot RuneEquipType { get; } = SItemDataAccessory.ToSlot(row.ReadEnum<EItemTableEquipSlot>());
        public int RuneGrade { get; } = row.ReadInt();
        public int EffectID { get; } = row.ReadInt();
        public string TempName { get; } = "";
    }
}
