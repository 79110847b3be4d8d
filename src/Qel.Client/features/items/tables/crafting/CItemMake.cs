/*
 * Reads recipes by item and enchant level, and flattens them into one sorted list.
 * SetSortDictionary walks the indexed positions and parses each recipe, so it has to run after the
 * table is indexed and again when the table changes; until then m_listMakeItems is empty. A
 * rebuild refills the same list object, so whoever holds it sees the new content.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The recipes, by the item made and its enchant level.</summary>
    public sealed class CItemMake : TableNodeDualDictionary<uint, int, SItemMake?>
    {
        /// <summary>All recipes, in the order of the crafting list.</summary>
        public List<CItemMakeProperty> m_listMakeItems { get; } = [];

        public void SetSortDictionary()
        {
            // Place travels beside the entry because CItemMakeProperty does not carry SortNumber.
            List<(CItemMakeProperty Entry, int Place)> entries = [];
            HashSet<(uint, int)> seen = [];
            foreach (var (index, levels) in m_dicSrcPosition)
            {
                foreach (int level in levels.Keys)
                {
                    SItemMake recipe = GetValue(index, level)!;
                    // The check uses the item and level in the row, not the key. Two keys whose
                    // rows both make item 50 at level 3 leave only the first one met; the other is
                    // logged and left out.
                    if (seen.Add((recipe.Item_Id, recipe.Result_Enchant_Value)))
                        entries.Add((new CItemMakeProperty(index, level, recipe), recipe.SortNumber));
                    else
                        Log.Error($"아이템 제작 인덱스, 강화 키 중복 Index : {index}, Power : {level}");
                }
            }
            m_listMakeItems.Clear();
            // The sort is stable, so recipes with equal SortNumber keep the order in which they
            // were met.
            m_listMakeItems.AddRange(entries.OrderBy(each => each.Place).Select(each => each.Entry));
        }

        protected override SItemMake? ReadData(uint key, int level) =>
            SetPosition(key, level) is { } row ? new(row) : null;
    }

    /// <summary>One recipe.</summary>
    public sealed class SItemMake(CTableReader row)
    {
        /// <summary>
        /// Initializers take cells from top to bottom, and ReadSlots takes its share between
        /// Failed_Rate and Open_Time.
        /// </summary>
        public uint Item_Id { get; } = row.ReadUInt();
        public int Result_Enchant_Value { get; } = row.ReadInt();
        public int Make_Type { get; } = row.ReadInt();
        public int MakeSubType { get; } = row.ReadInt();
        public int SortNumber { get; } = row.ReadInt();
        public EUseClass Use_Class { get; } = row.ReadEnum<EUseClass>();
        public EPropertType Money_Type { get; } = row.ReadEnum<EPropertType>();
        public int Money_Value { get; } = row.ReadInt();
        public int MakeSoulUse { get; } = row.ReadInt();
        public int MakeSpiritUs { get; } = row.ReadInt();
        public int Failed_Rate { get; } = row.ReadInt();

        /// <summary>Only the slots that hold a material.</summary>
        public List<CItemMakeSlotData> MakeSlotData { get; } = ReadSlots(row);
        public string Open_Time { get; } = row.ReadString();
        public string Closing_Time { get; } = row.ReadString();
        public byte Limit_Type { get; } = row.ReadByte();
        public uint Limit_Amount { get; } = row.ReadUInt();
        public byte Reset_Type { get; } = row.ReadByte();

        /// <summary>
        /// All five slots are read before empty ones are dropped, so Open_Time starts at its own
        /// cell. A slot takes 3 cells for the main material and 5 times 2 for substitutes, 13 in
        /// all, which makes 65 for the five.
        /// </summary>
        private static List<CItemMakeSlotData> ReadSlots(CTableReader row) =>
            [.. row.ReadMany(5, r => new CItemMakeSlotData(r)).Where(slot => slot.DataList.Count > 0)];
    }
}
