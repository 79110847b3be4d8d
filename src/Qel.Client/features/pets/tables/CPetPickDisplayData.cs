namespace Qel;

partial class CGameTable
{
    /// <summary>The pets that a draw shows besides its result.</summary>
    public sealed class CPetPickDisplayData : TableNodeDictionary<int, SPetPickDisplayData>
    {
        protected override SPetPickDisplayData ReadData(int key) => new(Row(key));
    }

    /// <summary>One group of pets. The settings give the width of the row.</summary>
    public readonly struct SPetPickDisplayData(CTableReader row)
    {
        public uint Group_Id { get; } = row.ReadUInt();
        public List<uint> Pet_Ids { get; } = row.ReadIds(PetConfig.Pet_DISPLAY_COUNT);
    }
}
