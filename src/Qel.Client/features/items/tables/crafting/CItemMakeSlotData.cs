namespace Qel;

partial class CGameTable
{
    /// <summary>One material slot of a recipe.</summary>
    public sealed class CItemMakeSlotData
    {
        private const int Substitutes = 5;

        public CItemMakeSlotData(CTableReader row)
        {
            var main = new CItemMakeSlotSubData(row.ReadUInt(), row.ReadInt(), row.ReadInt());
            var substitutes = row.ReadMany(Substitutes, r => new CItemMakeSlotSubData(
                r.ReadUInt(),
                main.Enchant_Value,
                r.ReadInt()
            ));
            DataList = [.. substitutes.Prepend(main).Where(material => material.ItemID != 0)];
        }

        /// <summary>The main material, then those that may stand in for it.</summary>
        public List<CItemMakeSlotSubData> DataList { get; }
    }

    /// <summary>A material that a slot accepts.</summary>
    public sealed record CItemMakeSlotSubData(uint ItemID, int Enchant_Value, int ItemCount);
}
