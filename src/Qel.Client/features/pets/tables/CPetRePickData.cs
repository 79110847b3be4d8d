namespace Qel;

partial class CGameTable
{
    /// <summary>The terms of drawing again, by grade.</summary>
    public sealed class CPetRePickData : TableNodeDictionary<uint, SPetRePickData>
    {
        protected override SPetRePickData ReadData(uint key) => new(Row(key));
    }

    /// <summary>How often a pet of one grade may be drawn again, and at what prices.</summary>
    public readonly struct SPetRePickData(CTableReader row)
    {
        public int Pet_Grade { get; } = row.ReadInt();
        public int Re_Pick_Count { get; } = row.ReadInt();
        public EPropertType Money_Type { get; } = row.ReadEnum<EPropertType>();
        public List<int> Money_Values { get; } = [.. row.ReadMany(5, r => r.ReadInt())];
        public uint PickGroup_ID { get; } = row.ReadUInt();
        public List<int> DisplayGroupID { get; } = ReadPetDisplayGroups(row);
        public int DisplayCount { get; } = row.ReadInt();
    }
}
